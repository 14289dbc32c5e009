/*
 * Plays a small rig and checks its poses, skins, signals and queue. The constructor puts the
 * player on a node with a skin of squares whose sizes differ, so a drawn quad can be told by its
 * width. Signals and completions go to Note, where their order can be checked.
 */
namespace Mellowtail.Engine.Tests.Rigs;

public sealed class RigTests : WorldTest
{
    private static readonly Rig s_rig = new()
    {
        Bones = [new("body", null, Vector2.Zero), new("head", "body", new(0, 50))],
        Slots = [new("coat", "body"), new("ears", "head"), new("eyes", "head")],
        Skins = new Dictionary<string, Skin>(),
        Animations = new Dictionary<string, Clip>
        {
            ["idle"] = new(0.5f),
            ["wave"] = new Clip(0.5f).Signal(0.25f, "hello"),
            ["nap"] = new Clip(1).Rotate("body", (0, 90)).Attach("eyes", (0, "shut")),
            ["vanish"] = new Clip(1).Fade("body", (0, 0.5f)),
        },
    };

    private readonly RigPlayer m_player = new();

    public RigTests()
    {
        var skin = new Skin()
            .With("eyes", Square(6))
            .With("eyes", Square(2), variant: "shut")
            .With("ears", Square(10))
            .With("coat", Square(40));
        Spawn().Add(m_player).SetRig(s_rig, skin);
        // Subscribed before a test adds its own handler, so a completion is noted before that
        // handler plays something else.
        m_player.Signalled += Note;
        m_player.Completed += name => Note($"{name} done");
    }

    [Fact]
    public void ALaterSkinReplacesWholeSlots()
    {
        // The null hides the ears. The new eyes replace the slot with its "shut" variant, so
        // although "nap" asks for that variant, the size is 8 and not 2.
        m_player.Skin = Skin.Merge(m_player.Skin, new Skin().With("ears", null).With("eyes", Square(8)));
        m_player.Play("nap");

        StepAndDraw();

        Assert.Equal([40, 8], Device.Quads.Select(quad => (int)MathF.Round(quad.Bounds.Size.X)));
        Assert.Single(Device.Quads.Select(quad => quad.Batch).Distinct());
    }

    [Fact]
    public void AnAnimationPosesBonesAndSwapsAttachmentsUntilTheNextOne()
    {
        m_player.Node.At(100, 0);

        m_player.Play("nap");
        StepAndDraw();
        // A quarter turn of the body carries the head from (0, 50) to (-50, 0), and the node adds
        // 100.
        AssertNear(new(50, 0), Device.Quads[^1].Place);
        Assert.Equal(2, MathF.Round(Device.Quads[^1].Bounds.Size.X));

        m_player.Play("vanish");
        StepAndDraw();
        // "vanish" neither turns nor attaches, so the head and the open eyes of size 6 must be
        // back. The body's fade reaches the eyes through the head.
        AssertNear(new(100, 50), Device.Quads[^1].Place);
        Assert.Equal((6, 0.5f), (MathF.Round(Device.Quads[^1].Bounds.Size.X), Device.Quads[^1].Color.A));
    }

    [Fact]
    public void QueuedAnimationsFollowAtTheEndOfALap()
    {
        m_player.Play("idle", loop: true);
        m_player.Queue("wave");
        m_player.Queue("idle", loop: true);
        Assert.False(m_player.Play("unknown"));

        // "idle" ends its lap at 0.5 s, "wave" signals at 0.75 s and ends at 1 s, and the second
        // "idle" completes laps at 1.5 s and 2 s. The refused "unknown" disturbs nothing.
        Game.RunFor(2.1f);

        AssertNoted("idle done", "hello", "wave done", "idle done", "idle done");
    }

    [Fact]
    public void AnAnimationPlayedOnCompletionForgetsTheQueue()
    {
        m_player.Play("wave");
        m_player.Queue("nap");
        m_player.Completed += name => m_player.Play(name == "wave" ? "idle" : "unknown");

        // "wave" and "idle" take 1 s together, so a "nap" left in the queue would have time to
        // finish and be noted.
        Game.RunFor(3);

        AssertNoted("hello", "wave done", "idle done");
    }
}
