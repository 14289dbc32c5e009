/*
 * Checks when toggles report a change and how a group keeps at most one of them on. Tab makes a
 * toggle in the shared group and notes each of its changes by name, so the order of the notes is
 * the order of the reports. Tab subscribes first, so its note comes before any handler that a test
 * adds.
 */
namespace Mellowtail.Engine.Tests.UI;

public sealed class ToggleTests : WorldTest
{
    private readonly ToggleGroup m_group = new();

    [Fact]
    public void AToggleThatHasNeverBeenActiveReportsEachChangeAtOnce()
    {
        var toggle = Tab("a");
        toggle.CheckMark = new Node();

        toggle.IsOn = true;
        toggle.IsOn = true;

        AssertNoted("a on");
        Assert.True(toggle.CheckMark.ActiveSelf);
    }

    [Fact]
    public void TheOldOneGoesOffFirstAndOnlyCodeCanLeaveNoneOn()
    {
        var (a, b) = (Tab("a"), Tab("b"));
        OnCanvas(a.Node.At(-100, 0), b.Node);

        Game.Click(a.Node);
        Game.Click(b.Node);
        Game.Click(b.Node);
        AssertNoted("a on", "a off", "b on");

        b.IsOn = false;
        Assert.Null(m_group.Selected);
    }

    [Fact]
    public void AHandlerMayRefuseAChoiceByChoosingAgain()
    {
        var (open, locked) = (Tab("open"), Tab("locked"));
        open.IsOn = true;
        // With |= the handler acts only when locked goes on; on the nested "locked off" it leaves
        // open as it is.
        locked.ValueChanged += isOn => open.IsOn |= isOn;

        locked.IsOn = true;

        AssertNoted("open on", "open off", "locked on", "locked off", "open on");
        Assert.Same(open, m_group.Selected);
    }

    [Fact]
    public void AnExceptionInTheOldOnesHandlerDoesNotSilenceTheNewOne()
    {
        var (a, b) = (Tab("a"), Tab("b"));
        a.IsOn = true;
        // Added only after a is on, so it throws just once, when b pushes a off.
        a.ValueChanged += _ => throw new FormatException();

        Assert.Single(Game.CollectFaults(() => b.IsOn = true));
        AssertNoted("a on", "a off", "b on");
    }

    private Toggle Tab(string name)
    {
        var toggle = Pad(80, 80).Add(new Toggle { Group = m_group });
        toggle.ValueChanged += isOn => Note($"{name} {(isOn ? "on" : "off")}");
        return toggle;
    }
}
