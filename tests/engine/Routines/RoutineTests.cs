/*
 * Tests when routines, which are iterators that yield waits, go on, stop or fail. They run on one
 * Probe spawned in the world of the base class. After starts a routine that notes its entry once
 * its wait is over, so the journal shows which routines resumed and in what order. Game steps are
 * 1/60 of a second, so 0.1 seconds are 6 frames.
 */
namespace Mellowtail.Engine.Tests.Routines;

public sealed class RoutineTests : WorldTest
{
    private readonly Probe m_owner = new();

    public RoutineTests() => Spawn(m_owner);

    /// <summary>
    /// A wait of zero seconds still costs one frame, and 3 seconds cost 3 × 60 = 180.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(3, 180)]
    public void ARoutineRunsToItsFirstWaitAndGoesOnInTheFrameThatEndsIt(float seconds, int frames)
    {
        var routine = m_owner.StartRoutine(Steps());
        AssertNoted("begun");

        Game.RunUntil(() => routine.IsDone);
        Assert.Equal(frames, Time.Frame);

        IEnumerator<Wait> Steps()
        {
            Note("begun");
            yield return Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void AWaitBegunEarlyInAFrameDoesNotEndInThatFrame()
    {
        // The posted action begins the wait inside the first step, so even zero seconds are not
        // over until the second.
        Game.World.Post(() => After(Wait.Seconds(0), "done"));

        Game.Step();
        AssertNoted();
        Game.Step();
        AssertNoted("done");
    }

    [Fact]
    public void WaitsThatEndTogetherResumeInTheOrderTheyBegan()
    {
        // A wait holds a length and not a deadline, so routines can share it: begun at frame 0 it
        // ends at frame 6, begun at frame 3 at frame 9.
        var shared = Wait.Seconds(0.1f);
        After(Wait.Until(() => Time.Frame == 6), "condition");
        After(shared, "first");
        After(shared, "second");
        Game.RunFor(0.05f);
        After(shared, "later");
        // 0.04 seconds are 2.4 frames, which round up to 3, so this also ends at frame 6 but
        // resumes last, having begun last.
        After(Wait.Seconds(0.04f), "third");

        Game.RunFor(0.05f);
        AssertNoted("condition", "first", "second", "third");
        Game.RunFor(0.05f);
        AssertNoted("later");
    }

    [Fact]
    public void AnAwaiterGoesOnAsSoonAsTheAwaitedRoutineHasEnded()
    {
        var inner = After(Wait.NextFrame, "inner");
        After(inner, "outer");
        Game.Step();
        AssertNoted("inner", "outer");

        // A wait that is already over does not suspend the routine, so both entries are noted
        // without a step.
        After(inner, "ended already");
        After(Wait.Until(() => true), "true already");
        AssertNoted("ended already", "true already");
    }

    [Fact]
    public void AnAwaiterOutlivesTheRoutineItAwaits()
    {
        var inner = After(Wait.Seconds(9), "inner");
        After(inner, "outer");

        // The second Stop must do nothing. The awaiter is released by the stop but goes on only in
        // the next step.
        inner.Stop();
        inner.Stop();
        AssertNoted();
        Game.Step();
        AssertNoted("outer");
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButDisablingDoesNot()
    {
        After(After(Wait.NextFrame, "inner"), "outer");
        m_owner.Node.SetActive(false);
        // The condition is true, so only the inactive node can keep this entry out of the journal.
        Assert.True(After(Wait.Until(() => true), "started while inactive").IsDone);
        m_owner.Node.SetActive(true);

        After(Wait.NextFrame, "disabled");
        m_owner.Enabled = false;
        Game.RunFor(0.1f);

        AssertNoted("disabled");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineEndedFromInsideRunsToItsNextWaitAndNoFurther(bool byDestroying)
    {
        m_owner.StartRoutine(Steps(byDestroying ? m_owner.Node.Destroy : m_owner.StopAllRoutines));
        // Due in the same frame, but the routine before it ends every routine of the owner first,
        // so this is never noted.
        After(Wait.NextFrame, "due in the same frame");

        Game.RunFor(0.1f);

        AssertNoted("rest of the step");

        IEnumerator<Wait> Steps(Action end)
        {
            yield return Wait.NextFrame;
            end();
            Note("rest of the step");
            yield return Wait.Until(() => true);
            Note("next step");
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyTheRoutineThatThrew()
    {
        After(m_owner.StartRoutine(Throw()), "awaiter");
        // The condition is also checked at the start, in frame 0, so it throws only from frame 1
        // on.
        After(Wait.Until(() => Time.Frame > 0 ? throw new FormatException() : false), "broken condition");
        After(Wait.NextFrame, "bystander");

        Assert.Equal(2, Game.CollectFaults(() => Game.RunFor(0.1f)).Count);
        AssertNoted("awaiter", "bystander");

        static IEnumerator<Wait> Throw()
        {
            yield return Wait.NextFrame;
            throw new FormatException();
        }
    }

    private Routine After(Wait wait, string entry)
    {
        return m_owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            Note(entry);
        }
    }
}
