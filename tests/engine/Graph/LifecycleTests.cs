/*
 * Fixes the order in which components wake, enable, start, disable and are destroyed, above all
 * when a handler changes the tree in the middle of it. Probes made by Noting write down their
 * events, and On hooks an action to one of them. AssertNoted compares the events since its last
 * call, so each call covers just the steps before it. Start and update need Game.Step; the other
 * events happen inside the call that causes them.
 */
namespace Mellowtail.Engine.Tests.Graph;

public sealed class LifecycleTests : WorldTest
{
    [Fact]
    public void WakeEnableAndDisableHappenInsideTheCallAndStartOnceLater()
    {
        var node = Spawn();
        node.Add(Noting("a"));
        AssertNoted("a.wake", "a.enable");

        node.SetActive(false);
        AssertNoted("a.disable");
        // The node was disabled before its first step, so its start is held back until it is
        // active again.
        Game.Step();
        AssertNoted();

        node.SetActive(true);
        Game.Step();
        AssertNoted("a.enable", "a.start");

        node.SetActive(false);
        node.SetActive(true);
        Game.Step();
        node.Destroy();
        // Start is missing here because it has already run once; enabling again does not repeat
        // it.
        AssertNoted("a.disable", "a.enable", "a.disable", "a.destroy");
    }

    [Fact]
    public void ACopyWakesAtOnceButItsInactivePartsOnlyWhenActivated()
    {
        var template = new Template(() =>
            new Node("popup").With(Noting("popup")).Holding(new Node("panel").Inactive().With(Noting("panel")))
        );

        var copy = template.Instantiate();
        AssertNoted("popup.wake", "popup.enable");
        Assert.Equal("popup", copy.Name);

        copy.SetActive(false);
        copy["panel"].SetActive(true);
        // Under an inactive parent the panel just records that it wants to be active, and wakes
        // once the popup is active too.
        Assert.Equal((true, false), (copy["panel"].ActiveSelf, copy["panel"].ActiveInHierarchy));
        copy.SetActive(true);
        AssertNoted("popup.disable", "popup.enable", "panel.wake", "panel.enable");
    }

    [Fact]
    public void ANodeDestroyedWhileWakingEnablesNothing()
    {
        Spawn(Noting("a").On("wake", self => self.Node.Destroy()), Noting("b"));
        Game.Step();

        // Destroy takes effect inside the handler, before a's wake is noted. There is no disable
        // because a was never enabled, and b never woke, so it notes nothing.
        AssertNoted("a.destroy", "a.wake");
        Assert.Empty(World.Scene.Roots);
    }

    [Fact]
    public void EnableWaitsUntilWakeHasReturned()
    {
        Spawn(Noting("a").On("wake", self => self.Enabled = true));

        AssertNoted("a.wake", "a.enable");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChildPutAwayByItsParentsDisableIsDisabledToo(bool byMovingIt)
    {
        var shelf = Spawn().Inactive();
        var child = new Node().With(Noting("child").On("update", _ => Note("child.update")));
        // Both ways make the child inactive while its parent is already being switched off. It
        // must be disabled exactly once, neither missed nor told twice.
        Action<Probe> putAway = byMovingIt ? _ => child.SetParent(shelf) : _ => child.SetActive(false);
        var parent = Spawn(new Probe().On("disable", putAway)).Holding(child);

        parent.SetActive(false);
        Game.Step();

        AssertNoted("child.wake", "child.enable", "child.disable");
    }

    [Fact]
    public void AChildMovedOutByItsWakingParentStillWakes()
    {
        var (elsewhere, child) = (Spawn(), new Node().With(Noting("child")));

        // The whole tree is added in one call, so the child leaves while the waking of that tree
        // is still under way.
        World.Scene.Add(new Node().With(new Probe().On("wake", _ => child.SetParent(elsewhere))).Holding(child));

        AssertNoted("child.wake", "child.enable");
    }

    [Fact]
    public void ChildrenCanBeDestroyedWhileWalkedAndStayReadable()
    {
        var parent = Spawn().Holding(new Node("a").With(new Probe()), new Node("b"), new Node("c"));
        var probe = parent["a"].Require<Probe>();

        // Each Destroy takes the child out of the collection being walked, which must neither
        // throw nor skip a sibling.
        foreach (var child in parent.Children)
            child.Destroy();

        Assert.Empty(parent.Children);
        Assert.Null(probe.IfAlive());
        Assert.Equal("a", probe.Node.Name);
        // Adding to a destroyed node does not throw; it returns a component that is already dead.
        Assert.False(probe.Node.Add<Probe>().IsAlive());
    }

    [Fact]
    public void ANodeRescuedFromADyingTreeLivesOn()
    {
        var (safety, rescued) = (Spawn(), new Node());
        // The rescued node is still a child when Destroy begins, and is moved out by its sibling's
        // destroy event.
        var doomed = Spawn()
            .Holding(new Node().With(new Probe().On("destroy", _ => rescued.SetParent(safety))), rescued);

        doomed.Destroy();

        Assert.True(rescued.IsAlive() && rescued.ActiveInHierarchy);
    }
}
