/*
 * Checks the life of a popup under the UI manager: opening, stacking, closing, and the backdrop
 * that keeps the home screen out of reach meanwhile. The tests place blank popups that count their
 * openings, then stop the clock partway through a closing or let it settle. IsHomeInReach is the
 * usual final check, since a blocker left behind would make it false.
 */
using Mellowtail.App;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class PopupTests : HomeTest
{
    [Fact]
    public void A_popup_holds_the_screen_from_its_opening_to_the_end_of_its_closing()
    {
        var popup = BlankPopup.Place(new BlankPopup());
        popup.Open();
        Assert.False(IsHomeInReach);
        Game.Settle();
        Assert.Equal((1, 1, false), (popup.Openings, popup.OpenEnds, popup.IsAnimating()));

        Game.Click(popup.Node["Frame/Close"]);
        Game.RunFor(0.2f);
        // Partway through the closing the node is still active and the backdrop still blocks, but
        // the manager no longer counts the popup as open.
        Assert.Equal((true, false, true), (popup.IsActive(), UI.IsPopupOpened(), UI.IsDisableBackActive()));
        Assert.False(popup.Node["Frame/Close"].CanBeClicked());

        Game.Settle();
        Assert.False(popup.IsActive());
        Assert.True(IsHomeInReach);
        // The pet may wander about the home meanwhile; its steps are no part of the popup.
        Assert.Equal(
            [SoundType.ui_popup_move_open, SoundType.ui_popup_closed],
            Game.PlayedSounds.Except([SoundType.ui_button_touched, SoundType.out_dog_step, SoundType.out_cat_step])
        );
    }

    [Fact]
    public void Popups_stack_and_one_that_is_opened_again_comes_to_the_top()
    {
        var (first, second) = (BlankPopup.Place(new BlankPopup()), BlankPopup.Place(new BlankPopup()));
        first.Open();
        second.Open();
        first.Open();
        Game.Settle();
        // Opening a popup that is already open counts as a further opening; it is not ignored.
        Assert.Equal(2, first.Openings);

        // The first popup was opened last, so it has to be on top and take the first back press.
        // The second gets the next one.
        foreach (var top in new[] { first, second })
        {
            Assert.True(top.Node["Frame"].CanBeClicked());
            Assert.False(IsHomeInReach);
            Game.PressBack();
            Game.Settle();
            Assert.False(top.IsActive());
        }
        Assert.True(IsHomeInReach);
    }

    [Fact]
    public void The_backdrop_stays_for_a_popup_that_follows_at_once_and_goes_at_once_with_the_shop()
    {
        var (popup, shop) = (BlankPopup.Place(new BlankPopup()), BlankPopup.Registered<UIShopPopup>(UIType.kShopPopup));
        popup.Open();
        popup.Close();
        // At 0.2 s the closing is still under way, so the shop opens before the backdrop has been
        // taken down.
        Game.RunFor(0.2f);
        shop.Open();
        Game.Settle();
        Assert.True(UI.IsDisableBackActive());

        shop.Close();
        // No game time passes after Close, so the backdrop has to go within the call itself.
        Assert.False(UI.IsDisableBackActive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_that_is_opened_while_it_closes_stays_open(bool hasOwnClosing)
    {
        var popup = BlankPopup.Place(hasOwnClosing ? new SelfClosingPopup() : new BlankPopup());
        popup.Open();
        Game.Settle();

        popup.Close();
        // The popup is caught before its closing ends. If the end of that closing still took
        // effect after the reopening, it would hide the popup again.
        Game.RunFor(0.15f);
        popup.Open();
        Game.Settle();
        Assert.Equal((true, 2), (popup.IsActive(), popup.OpenEnds));

        Game.Click(popup.Node["Frame/Close"]);
        Game.Settle();
        Assert.True(IsHomeInReach);
    }

    [Fact]
    public void A_popup_that_cannot_play_its_closing_through_leaves_no_blocker()
    {
        var popup = BlankPopup.Place(new BlankPopup());
        // Closing a popup that was never opened must not put up a blocker that nothing would take
        // down.
        popup.Close();
        Assert.True(IsHomeInReach);

        popup.Open();
        popup.Close();
        // Switching the node off cuts the closing short, so the blocker has to go without the
        // animation reaching its end.
        popup.Node.SetActive(false);
        Game.Settle();
        Assert.True(IsHomeInReach);
    }

    [Fact]
    public void Closing_all_closes_what_is_active_and_returns_it()
    {
        UI.OpenAlertMessage("Hello");

        var closed = UI.CloseAll().Select(ui => ui.GetUIType());
        Game.Settle();

        // The types are sorted by enum value before the comparison, so the order in which CloseAll
        // returns them does not matter.
        Assert.Equal([UIType.kMessagePopup, UIType.kMain, UIType.kCurrency], closed.Order());
        Assert.Empty(Game.ShownTexts(World.Scene.Find(UIManager.RootName)));
    }

    /// <summary>
    /// Replaces the base closing with the same steps done by hand: it blocks touches, tells the
    /// manager, then starts the animation. This covers popups that override Close without calling
    /// the base.
    /// </summary>
    private sealed class SelfClosingPopup : BlankPopup
    {
        public override void Close()
        {
            UI.PopupTouchDisable();
            UI.ClosePopup(this);
            Animator.Play(AnimatorHash.PopupClose);
        }
    }
}
