/*
 * Covers how one scene replaces another: the order of events, what survives and what happens when
 * a root fails. Define registers a scene as next from a list of functions that build its roots,
 * Load or LoadAsync asks for it, and Game.Step carries the change out. Define has to come first,
 * because loading looks the scene up by that name.
 */
namespace Mellowtail.Engine.Tests.Graph;

public sealed class SceneLoadTests : WorldTest
{
    [Fact]
    public void TheOldSceneEndsThenTheWholeNewOneWakesBeforeAnyOfItStarts()
    {
        // The first root looks for the second while waking, which works only if all the roots are
        // in the scene before any wakes.
        Define(
            () => new Node().With(Noting("a").On("wake", _ => Assert.NotNull(World.Scene.Find("b")))),
            () => new Node("b").With(Noting("b"))
        );
        Spawn(new Probe().On("destroy", _ => Note("old.destroy")));

        World.Scene.Load("next");
        // Load by itself changes nothing; the old scene lives until the next step.
        AssertNoted();
        Game.Step();

        AssertNoted("old.destroy", "a.wake", "a.enable", "b.wake", "b.enable", "a.start", "b.start");
    }

    [Fact]
    public void OnlyRootsOutliveAScene()
    {
        Define();
        var (root, nested) = (Spawn(), new Node());
        Spawn().Holding(nested);
        root.KeepAcrossScenes();
        // This has no effect on a node with a parent, so nested goes down with its parent.
        nested.KeepAcrossScenes();

        World.Scene.Load("next");
        Game.Step();

        Assert.Equal([root], World.Scene.Roots.ToArray());
        Assert.False(nested.IsAlive());
    }

    [Fact]
    public void ProgressReachesOneOnlyWhenTheSceneHasReplacedTheOldOne()
    {
        Define(() => new Node(), () => new Node(), () => new Node("last"));
        var old = Spawn();

        var load = World.Scene.LoadAsync("next");
        Game.Step();
        // One step leaves the three roots partly loaded, and the old scene must stay alive
        // meanwhile.
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.True(old.IsAlive());

        Game.RunUntil(() => load.Progress >= 1);
        Assert.False(old.IsAlive());
        Assert.NotNull(World.Scene.Find("last"));
    }

    [Fact]
    public void ARootThatFailsToBuildLeavesTheRestToLoad()
    {
        Define(() => throw new FormatException(), () => new Node("rest"));

        World.Scene.Load("next");

        // The exception is reported as a fault of the step, just once, and does not stop the roots
        // after it.
        Assert.IsType<FormatException>(Assert.Single(Game.CollectFaults(() => Game.Step())));
        Assert.NotNull(World.Scene.Find("rest"));
    }

    [Fact]
    public void ARootThatItsBuilderPutInTheSceneIsNotEndedWithTheOldOne()
    {
        // Instantiate puts the node in the scene at once, while the old one is still there. It
        // must not be swept out with the old roots, nor be added a second time.
        Define(() => new Template(() => new Node("eager")).Instantiate());

        World.Scene.Load("next");
        Game.Step();

        Assert.True(Assert.Single(World.Scene.Roots).IsAlive());
    }

    private void Define(params Func<Node>[] roots) => Game.World.Services.Resources.Add("next", new Scene(roots));
}
