/*
 * Checks how a popup nested in another popup handles the back key, reopening and its owner's
 * closing. The constructor builds the panel under the owner's node, opens the owner before the
 * panel and lets both settle, so a test starts with the two open and at rest. The tests then run
 * game time in small steps to act in the middle of a closing.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;

namespace Mellowtail.Game.Tests.App;

public sealed class PanelTests : HomeTest
{
    private readonly UIPopupInPopup m_panel = new();
    private readonly BlankPopup m_owner = new();

    public PanelTests()
    {
        Kit.Panel(m_panel, "common_ui_title_alarm", width: 400, Kit.Space(0, 100))
            .SetParent(BlankPopup.Place(m_owner).Node);
        m_owner.Open();
        m_panel.Open();
        Game.Settle();
    }

    [Fact]
    public void A_panel_uses_the_back_key_until_it_is_gone_and_a_second_press_does_not_hold_it_up()
    {
        Assert.True(m_panel.OnBackPressed());
        Game.RunFor(0.2f);
        Assert.True(m_panel.OnBackPressed());
        Game.RunFor(0.15f);

        // This is 0.2 + 0.15 = 0.35 s after the first press. A second press that restarted the
        // closing would still have the panel holding the key here.
        Assert.False(m_panel.OnBackPressed());
        Assert.True(m_owner.Node["Frame/Close"].CanBeClicked());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_panel_that_is_opened_right_after_being_closed_stays_open(float secondsSinceFirstClose)
    {
        m_panel.Close();
        Game.RunFor(secondsSinceFirstClose);

        m_panel.Close();
        m_panel.Open();
        Game.Settle();

        Assert.True(m_panel.Node["Frame"].CanBeClicked());
    }

    [Fact]
    public void A_panel_that_closes_along_with_its_owner_does_not_come_back_with_it()
    {
        m_owner.Close();
        Game.Step();
        // The owner is already closing by now, so the panel's own closing may be cut off when the
        // owner goes.
        m_panel.Close();
        Game.Settle();

        m_owner.Open();

        Assert.False(m_panel.Node.ActiveSelf);
    }
}
