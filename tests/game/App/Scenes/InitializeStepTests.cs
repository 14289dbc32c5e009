/*
 * Checks how a scene transition runs its named initialization steps, in a bare headless world
 * without the game. SlowMaster stands in for the scene's entry object and holds each step open
 * until the test reports on it, while MeteredCover records the progress values and ends its
 * animation at once.
 */
using Mellowtail.App;

namespace Mellowtail.Game.Tests.App;

public sealed class InitializeStepTests
{
    [Fact]
    public void Steps_run_one_after_another_and_share_the_second_half_of_the_progress()
    {
        using var world = new Headless();
        var master = World.Scene.Add(SceneKit.Master<SlowMaster>()).Require<SlowMaster>();
        var cover = World.Scene.Add(new Node()).Add(new MeteredCover());
        var isComplete = false;

        cover.StartTransition(["A", "B"], () => isComplete = true);
        world.RunFor(1);
        Assert.Equal(["A"], master.Started);

        // Finishing A starts B within the same call, and that replaces Report, so the next line
        // already speaks for B.
        master.Report(true, 1);
        master.Report(false, 0.5f);
        Assert.Equal(["A", "B"], master.Started);

        master.Report(true, 1);
        // Steps fill the range from 0.5 to 1 in equal shares: A done gives 0.5 + 0.5 / 2 = 0.75,
        // and B at half gives 0.5 + 0.5 * 1.5 / 2 = 0.875.
        Assert.Equal([0.5f, 0.75f, 0.875f, 1], cover.Progress);
        world.RunFor(0.45f);
        Assert.False(isComplete);
        world.RunFor(0.05f);
        Assert.True(isComplete);
    }

    [Fact]
    public void A_scene_without_an_entry_object_skips_its_steps()
    {
        using var world = new Headless();
        var cover = World.Scene.Add(new Node()).Add(new MeteredCover());
        var isComplete = false;

        cover.StartTransition(["A"], () => isComplete = true);

        world.RunUntil(() => isComplete, withinSeconds: 1);
        Assert.Equal([1], cover.Progress);
    }

    private sealed class SlowMaster : SceneMaster
    {
        public List<string> Started { get; } = [];
        public StepReport Report { get; private set; } = null!;

        public override void SceneInitialize(StepReport taskDone) => Report = taskDone;

        public override Action<StepReport> FindStep(string name)
        {
            Started.Add(name);
            // Whatever the name, the step only stores its callback, so Report belongs to the step
            // started last.
            return SceneInitialize;
        }
    }

    private sealed class MeteredCover : SceneTransition
    {
        public List<float> Progress { get; } = [];

        public override void SetProgressValue(float p) => Progress.Add(p);

        public override void PlayAnimation() { }

        public override void EndAnimation(Action AnimationDone) => AnimationDone();
    }
}
