/*
 * Tests a Dropdown by clicking it and its rows in a headless game. Each row is a pad named after
 * its option, so the list finds it by that name.
 */
namespace Mellowtail.Engine.Tests.UI;

public sealed class DropdownTests : WorldTest
{
    private readonly Label m_caption = new();
    private readonly Node m_list = new Node().At(0, -200).With(new StackLayout(Axis.Vertical)).Inactive();
    private readonly Dropdown m_dropdown;

    public DropdownTests()
    {
        m_dropdown = new Dropdown(m_caption, m_list, m_list, (option, _) => Pad(100, 40, new Button()).Named(option))
        {
            Options = ["red", "green", "blue"],
        };
        m_dropdown.ValueChanged += value => Note($"{value}");
        // The list sits below the dropdown's own node, so deactivating that node takes the list
        // off the screen too.
        OnCanvas(Pad(100, 40, m_dropdown, m_caption).Holding(m_list));
    }

    [Fact]
    public void ChoosingARowClosesTheListAndReportsOnlyAChange()
    {
        foreach (var option in new[] { "blue", "blue", "green" })
        {
            Game.Click(m_dropdown.Node);
            Game.Click(m_list[option]);
            Assert.Equal((option, false), (m_caption.Text, m_list.ActiveSelf));
        }

        // Blue is reported once as 2, although chosen twice, then green as 1.
        AssertNoted("2", "1");
        // Index 1 does not exist in the new options, so the value falls back to 0.
        m_dropdown.Options = ["only"];
        Assert.Equal((0, "only"), (m_dropdown.Value, m_caption.Text));
    }

    [Fact]
    public void ASecondClickOrLeavingTheScreenClosesTheList()
    {
        Game.Click(m_dropdown.Node);
        Game.Click(m_dropdown.Node);
        Assert.False(m_list.ActiveSelf);

        Game.Click(m_dropdown.Node);
        m_dropdown.Node.SetActive(false);
        // ActiveSelf ignores the parent, so the list itself must have been closed and not just
        // hidden.
        Assert.False(m_list.ActiveSelf || m_list["red"].Require<Button>().IsActiveAndEnabled);
    }
}
