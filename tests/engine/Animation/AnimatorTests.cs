/*
 * Plays short clips on a spawned node that holds m_body and checks the values, states and events
 * that an Animator produces as the test steps the game's time by hand. Animate builds that pair
 * for each test, and clips reach the child by its name, "body". Handlers leave notes, which the
 * test compares in order at the end. Several tests step in frames longer than a clip or switch
 * nodes off midway, since there the order of tracks, events and state changes matters.
 */
namespace Mellowtail.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Its resting values are x = 10, a white tint, no picture and active; a clip's changes are
    /// measured against these.
    /// </summary>
    private readonly Node m_body = new Node("body").At(10, 0).With(new SpriteRenderer());

    [Fact]
    public void AClipDrivesItsValuesAndTheNextStatePutsThemBack()
    {
        var (picture, sprite) = (Square(8), m_body.Require<SpriteRenderer>());
        var clip = new Clip(1)
            .MoveX("body", (0, 0), (1, 100, Ease.Linear))
            .Tint("body", (0, Color.Black))
            .Pictures("body", (0, null), (0.4f, picture))
            .Show("body", (0, true), (0.4f, false));
        var animator = Animate(new("Open", clip) { Next = "Idle" }, new("Idle", Clip.Rest));

        Game.RunFor(0.5f);
        // Movement is added to the resting place: halfway through, 0 to 100 gives 50, and 10 + 50
        // = 60. The picture and the switching off came at 0.4.
        AssertNear(new(60, 0), m_body.Position);
        Assert.Equal((Color.Black, picture, false), (sprite.Color, sprite.Picture, m_body.ActiveSelf));

        Game.RunFor(0.5f);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(
            (10, Color.White, null, true),
            (m_body.Position.X, sprite.Color, sprite.Picture, m_body.ActiveSelf)
        );
    }

    [Theory]
    [InlineData(false, 0.001f, "first middle last")]
    [InlineData(false, 0.1f, "first middle last")]
    [InlineData(true, 0.001f, "first middle last first middle last first middle")]
    [InlineData(true, 0.1f, "first middle last first middle last first middle")]
    public void EachEventFiresOncePerPassHoweverLongTheFrames(bool loops, float frameSeconds, string expected)
    {
        // Added out of order on purpose: they must fire by time. In 0.1 s the 0.04 s clip runs 2.5
        // times, so a loop gives two full passes and then "first middle", even when a single frame
        // covers it all. Without looping the events fire once, though NormalizedTime still counts
        // on to 2.5.
        var clip = new Clip(0.04f)
            .EventAtEnd<Animator>(_ => Note("last"))
            .Event<Animator>(0, _ => Note("first"))
            .Event<Animator>(0.01f, _ => Note("middle"));
        var animator = Animate(new AnimatorState("A", clip) { Loops = loops });

        // The limit lies a little under 0.1 so that rounding in a hundred small steps cannot add
        // one more frame.
        while (Time.Now < 0.0999)
            Game.Step(frameSeconds);

        AssertNoted(expected.Split(' '));
        Assert.Equal(2.5f, animator.NormalizedTime, 0.01f);
    }

    [Fact]
    public void TheLastEventFiresWhenAFrameEndsAHairShortOfTheClip()
    {
        Animate(new AnimatorState("A", new Clip(1).EventAtEnd<Animator>(_ => Note("end"))));

        for (var frame = 0; frame < 9; frame++)
            Game.Step(0.1f);
        // Stops just before the clip's end; the next step carries it over, and the event must come
        // exactly once.
        Game.Step((float)(1 - Time.Now - 1.0015e-5));
        Game.Step();

        AssertNoted("end");
    }

    [Fact]
    public void EventsOfOneMomentAllFireThoughTheFirstSwitchesOffAndTheSecondThrows()
    {
        var clip = new Clip(0.05f)
            .Event<Animator>(0.02f, animator => animator.Node.SetActive(false))
            .Event<Animator>(0.02f, _ => throw new FormatException())
            .Event<Animator>(0.02f, _ => Note("same moment"))
            .EventAtEnd<Animator>(_ => Note("later"));
        Animate(new AnimatorState("A", clip));

        // One frame spans the whole clip. The exception is collected as a single fault and does
        // not hold back the third event, while the one at 0.05 stays silent because the node went
        // off at 0.02.
        Assert.Single(Game.CollectFaults(() => Game.Step(0.1f)));
        AssertNoted("same moment");
    }

    [Fact]
    public void AStatePlayedByAnEventWinsOverTheOneThatWouldFollow()
    {
        var clip = new Clip(0.1f).EventAtEnd<Animator>(animator => animator.Play("Chosen"));
        var animator = Animate(new("A", clip) { Next = "Usual" }, new("Usual", Clip.Rest), new("Chosen", Clip.Rest));

        Game.RunFor(0.2f);

        Assert.Equal("Chosen", animator.CurrentState);
    }

    [Fact]
    public void AStatePlayedInAnswerToATrackIsNotOverwrittenByTheOldClip()
    {
        // The body's going off at 0.5 calls Play while the clip is still being applied. MoveX is
        // listed after Show, so it would move the body away from 10 if the old clip carried on.
        var clip = new Clip(1).Show("body", (0, true), (0.5f, false)).MoveX("body", (0, 0), (1, 100));
        var animator = Animate(new("A", clip), new("Idle", Clip.Rest));
        m_body.Add(new Probe().On("disable", _ => animator.Play("Idle")));

        Game.RunFor(1);

        Assert.Equal(("Idle", 10), (animator.CurrentState, m_body.Position.X));
    }

    [Fact]
    public void ActivationRestartsAtTheEntryStateUnlessAnotherIsPlayedInThatFrame()
    {
        var animator = Animate(new("Open", new Clip(1)), new("Close", new Clip(1).Scale("body", (0, 0.5f))));
        animator.Play("Close");
        // A name that no state has leaves the current state alone. Play also applies the first
        // values at once, so the scale is 0.5 without a step.
        animator.Play("Unknown");
        Assert.Equal(("Close", 0.5f), (animator.CurrentState, m_body.Scale.X));

        animator.Node.SetActive(false);
        animator.Play("Close");
        // This frame makes the request to the inactive animator lapse, so activation starts at
        // "Open", the first state given. Below, Play and activation share a frame and "Close"
        // holds.
        Game.Step();
        animator.Node.SetActive(true);
        Assert.Equal(("Open", 1), (animator.CurrentState, m_body.Scale.X));

        animator.Node.SetActive(false);
        animator.Play("Close");
        animator.Node.SetActive(true);
        Game.Step();
        Assert.Equal("Close", animator.CurrentState);
    }

    [Fact]
    public void AClipThatSwitchesItsOwnNodeOffFiresItsLastEventAndRestartsAtTheEntryState()
    {
        // The empty path means the animator's own node. It goes off at the same moment as the clip
        // ends, yet the end event still fires, and "Idle" does not survive the next activation.
        var clip = new Clip(0.1f).Show("", (0, true), (0.1f, false)).EventAtEnd<Animator>(_ => Note("end"));
        var animator = Animate(new("Burst", clip) { Next = "Idle" }, new("Idle", Clip.Rest));

        Game.RunUntil(() => !animator.Node.ActiveSelf);
        animator.Node.SetActive(true);

        AssertNoted("end");
        Assert.Equal("Burst", animator.CurrentState);
    }

    [Fact]
    public void ATriggerFollowsOnlyTheCurrentStatesTransitionsAndIsNotRemembered()
    {
        var animator = Animate(
            new AnimatorState("Idle", Clip.Rest).On("Land", "Bounce"),
            new("Bounce", new Clip(1)),
            new("Destroy", new Clip(0.1f)) { Next = "Idle" }
        );

        animator.Play("Destroy");
        animator.SetTrigger("Land");
        Assert.Equal("Destroy", animator.CurrentState);

        // "Destroy" ends after 0.1 s and leads to "Idle". Had the earlier "Land" been remembered,
        // the state would now be "Bounce".
        Game.RunFor(0.2f);
        Assert.Equal("Idle", animator.CurrentState);
        animator.SetTrigger("Land");
        Assert.Equal("Bounce", animator.CurrentState);
    }

    private Animator Animate(params AnimatorState[] states) => Spawn().Holding(m_body).Add(new Animator(states));
}
