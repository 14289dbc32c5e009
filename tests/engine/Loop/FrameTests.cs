/*
 * Steps a game frame by frame and checks what one frame does: the order of its phases, how it
 * treats new and destroyed components, time, exceptions and memory. The tests build nodes with
 * Spawn or OnCanvas, hang callbacks on a Probe and call Game.Step. Callbacks leave marks through
 * Note, and AssertNoted compares those marks in order.
 */
namespace Mellowtail.Engine.Tests.Loop;

public sealed class FrameTests : WorldTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // Registered in reverse of the expected order, so the order noted cannot come from the
        // order of registration.
        var probe = new Probe()
            .On("late", _ => Note("late"))
            .On("update", _ => Note("update"))
            .On("start", _ => Note("start"));
        var clip = new Clip(1).Event<Probe>(0, _ => Note("animator"));
        Spawn(new Animator(new AnimatorState("A", clip)), probe).TweenAlpha(0, 1).OnStart(() => Note("tween"));
        probe.StartRoutine(Steps());
        Game.World.Post(() => Note("message"));

        Game.Step();

        AssertNoted("message", "start", "update", "routine", "tween", "animator", "late", "end");

        IEnumerator<Wait> Steps()
        {
            // A single Step must serve both waits: this one resumes after the updates, the next
            // after the late callbacks.
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    [Fact]
    public void WhatIsMadeDuringUpdatesStartsFirstAndWhatIsDestroyedIsNotCalled()
    {
        var victim = new Probe().On("update", _ => Note("victim"));
        Spawn(new Probe().On("update", Replace), victim);

        Game.Step();
        AssertNoted();
        Game.Step();
        AssertNoted("start", "update");

        void Replace(Probe self)
        {
            // The victim sits on the same node and comes after this probe, so its update is still
            // due when the node goes. The probe spawned next is made in mid-update and has to wait
            // for the following frame.
            self.Node.Destroy();
            Spawn(new Probe().On("start", _ => Note("start")).On("update", _ => Note("update")));
        }
    }

    [Fact]
    public void AStallIsCappedAndGameTimeIsScaledButTheClockIsNeither()
    {
        var before = Time.UtcNow;
        Time.Scale = 0.5f;

        // Five seconds must exceed MaxFrameSeconds for the cap to show. The scale then halves the
        // capped delta, while UtcNow moves on by the full five seconds.
        Game.Step(5);

        Assert.Equal((World.MaxFrameSeconds, World.MaxFrameSeconds / 2), (Time.UnscaledDelta, Time.Delta));
        Assert.Equal(before.AddSeconds(5), Time.UtcNow);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackAndFailsTheTest()
    {
        // One exception comes from a message and one from an update. The second probe must still
        // be called before Step throws both together.
        Game.World.Post(() => throw new FormatException());
        Spawn(new Probe().On("update", _ => throw new FormatException()), new Probe().On("update", _ => Note("next")));

        var failure = Assert.Throws<AggregateException>(() => Game.Step());

        Assert.Equal(2, failure.InnerExceptions.Count);
        AssertNoted("next");
    }

    [Fact]
    public void AnIdleFrameAllocatesAndRasterisesNothing()
    {
        var sway = new Clip(0.2f).Rotate("", (0, 0), (0.2f, 9)).Event<Animator>(0.1f, _ => { });
        var content = new Node()
            .Sized(300, 0)
            .With(new StackLayout(Axis.Vertical), new SizeFitter { FitsWidth = false });
        for (var row = 0; row < 12; row++)
            content.Holding(new Node().With(new Label($"<color=red>Row</color> {row} 행"), new SizeFitter()));
        var (view, handle, probe) = (new ScrollView(content), new Node(), new Probe());
        OnCanvas(
                Pad(300, 200, new Mask(), view, new Button()).Holding(content),
                Pad(20, 200, new Scrollbar(view, handle)).At(200, 0).Holding(handle),
                new Node()
                    .Sized(300, 0)
                    .With(new StackLayout(Axis.Horizontal), new SizeFitter { FitsWidth = false })
                    .Holding(
                        new Node().With(
                            new Label("Flexible, wrapped and fitted text"),
                            new LayoutElement { Flex = 1 },
                            new SizeFitter { FitsWidth = false }
                        )
                    ),
                new Node().Sized(90, 40).With(new Image(Square(20, border: 5)), probe),
                new Node().With(
                    new SpriteRenderer(Square(20)),
                    new Animator(new AnimatorState("A", sway) { Loops = true })
                ),
                new Node().With(new ParticleSystem(Square(4)) { Rate = 60, Lifetime = 0.2f })
            )
            .TweenAlpha(0.5f, 1)
            .Yoyo();
        probe.StartRoutine(Poll());
        probe.StartRoutine(AwaitForever());
        Game.Send(new InputEvent.PointerMoved(Screen.Area.Center));
        // Warms the scene up, so that what is made on first use exists before counting starts. At
        // 60 a second for 0.2 s about 12 particles are alive, so births and deaths go on through
        // the measured frames.
        StepAndDraw(60);

        var (bytes, textures) = (GC.GetAllocatedBytesForCurrentThread(), Device.TexturesMade);
        StepAndDraw(120);

        // The byte count is read before an assertion runs, since an assertion could itself
        // allocate on this thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(textures, Device.TexturesMade);

        static IEnumerator<Wait> Poll()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                yield return Wait.EndOfFrame;
            }
        }

        static IEnumerator<Wait> AwaitForever()
        {
            yield return Wait.Until(() => false);
        }
    }
}
