/*
 * Checks the currency bar: its life countdown, the gold display, where its buttons lead and which
 * bar is in sight when popups bring their own. Tests change the player's data directly, then let
 * the bar update or click its parts. SetLives turns a wanted waiting time into the refresh time
 * that the player's data stores.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Stage;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.App;

public sealed class CurrencyTests : HomeTest
{
    [Fact]
    public void The_countdown_leaves_nothing_of_one_mode_in_the_next()
    {
        (int Lives, int NextLifeIn, double UnlimitedMinutes, string Shown)[] states =
        [
            (3, 0, 0, "00:00|3"),
            (5, 0, 0, "Max|5"),
            (5, 0, 0.5, "00:00|"),
            (4, 3700, 0, "1h|4"),
            (4, 3599, 0, "59:59|4"),
            (4, 7 * 60 + 7, 0, "07:07|4"),
            (4, 0, 2 * 60 + 7, "02:07|"),
            (4, 0, (24 + 2) * 60, "1d 2h|"),
            (4, 0, 2 * 60 + 7, "02:07|"),
            (2, 7 * 60, 0, "07:00|2"),
            (2, -1, 0, "00:00|2"),
        ];

        // These states are shown as they are set: the stage session's refill would otherwise take back a life
        // whose refill time lies beyond one refill period.
        GameManager.Instance?.Node.Destroy();
        var lives = MainBar.Node["Bar/Lives/Face"];
        foreach (var state in states)
        {
            // The clock moves before the state is set, so the second does not eat into the values,
            // and the step of zero length adds no time either.
            Game.Clock.Advance(TimeSpan.FromSeconds(1));
            SetLives(state.Lives, state.NextLifeIn);
            Player.UnlimitedLife = TimeUtility.ServerBaseUtcNow.AddMinutes(state.UnlimitedMinutes);
            Game.Step(0);

            var (countdown, count) = (Game.ShownTexts(lives["Countdown"]), Game.ShownTexts(lives["life"]));
            Assert.Equal(state.Shown, $"{string.Concat(countdown)}|{string.Concat(count)}");
        }
    }

    /// <summary>
    /// Starting from 100, the rows are a gain, a gain shown as an initial value, and a loss. Only
    /// the first may sound, though the number changes in all of them.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, false, "1,234,567", true)]
    [InlineData(150, true, "150", false)]
    [InlineData(40, false, "40", false)]
    public void Only_a_gain_of_gold_is_heard(int gold, bool isInit, string shown, bool isHeard)
    {
        Player.Coin = 100;
        UI.UpdateCurrency(isInit: true);

        Player.Coin = gold;
        UI.UpdateCurrency(isInit);

        Assert.Equal([shown], Game.ShownTexts(MainBar.Node["Bar/Gold"]));
        Assert.Equal(isHeard, Game.PlayedSounds.Contains(SoundType.out_reward_gain));
    }

    /// <summary>
    /// With 5 lives there is nothing to sell, so the click opens nothing; the gold button opens the
    /// shop even while a life is missing.
    /// </summary>
    [Theory]
    [InlineData("Lives", 5, false, false)]
    [InlineData("Lives", 4, true, false)]
    [InlineData("Gold", 4, false, true)]
    public void Gold_leads_to_the_shop_and_missing_lives_to_an_offer(string part, int lives, bool offer, bool shop)
    {
        var offerPopup = BlankPopup.Registered<UIBuyLifePopup>(UIType.kBuyLifePopup);
        var shopPopup = BlankPopup.Registered<UIShopPopup>(UIType.kShopPopup);
        SetLives(lives);

        Game.Click(MainBar.Node[$"Bar/{part}"]);

        Assert.Equal((offer, shop), (offerPopup.IsActive(), shopPopup.IsActive()));
    }

    [Fact]
    public void A_popups_own_bar_sells_lives_only_when_it_is_allowed_to()
    {
        var offer = BlankPopup.Registered<UIBuyLifePopup>(UIType.kBuyLifePopup);
        var popup = BlankPopup.Place(new PopupWithBar());
        // With no lives left, the permission alone decides whether the offer opens.
        SetLives(0);
        popup.Open();
        Game.RunFor(1);

        // The forbidden click has to come first, since the allowed one leaves the offer open.
        foreach (var isAllowed in new[] { false, true })
        {
            popup.Bar.SetLifeButtonEventActive(isAllowed);
            Game.Click(popup.Bar.Node["Bar/Lives"]);
            Assert.Equal(isAllowed, offer.IsActive());
        }
    }

    [Fact]
    public void Nested_popups_show_one_bar_at_a_time_and_give_the_others_back_in_turn()
    {
        var (outer, inner) = (BlankPopup.Place(new PopupWithBar()), BlankPopup.Place(new PopupWithBar()));
        UI.InitUI();
        (Action Act, UICurrency Shown)[] steps =
        [
            (outer.Open, outer.Bar),
            (outer.Open, outer.Bar),
            (inner.Open, inner.Bar),
            (inner.Close, outer.Bar),
            (outer.Close, MainBar),
        ];

        foreach (var (act, shown) in steps)
        {
            act();
            Game.RunFor(1);
            // Exactly one bar may be in sight after each step, and the shop alert of the main
            // screen goes along with the main bar.
            Assert.Equal([shown], World.Scene.FindAll<UICurrency>().Where(IsInSight));
            Assert.Equal(shown == MainBar, Game.Find<UIMain>().IsADAlertShopActive);
        }
    }

    [Fact]
    public void A_bar_that_has_slid_away_stays_away_until_it_is_opened()
    {
        MainBar.PlayCloseAnimation();
        Game.Settle();
        // Closing a bar that is already away must not bring it back into view, not even for the
        // start of another slide.
        MainBar.PlayCloseAnimation();
        Assert.False(IsInSight(MainBar));

        UI.Open(UIType.kCurrency);
        Game.Settle();
        Assert.True(IsInSight(MainBar));
    }

    /// <summary>
    /// A closed bar stays in the scene and only slides past the screen's edge, so its position
    /// tells, not whether it is active.
    /// </summary>
    private static bool IsInSight(UICurrency bar) => bar.Node["Bar"].ScreenRect().Bottom < Screen.Height;

    /// <summary>
    /// The next life is due one refill period after LastRefreshTime, so the period is taken off the
    /// wanted wait. With a period of 20 minutes and a wait of 420 seconds, that is 420 - 1200 =
    /// -780, a refresh 13 minutes ago.
    /// </summary>
    private static void SetLives(int lives, int nextLifeIn = 60) =>
        Player.LifeInfo = new RefreshableInfo
        {
            Value = lives,
            LastRefreshTime = TimeUtility.ServerBaseUtcNow.AddSeconds(
                nextLifeIn - 60 * LogicDataManager.Constants.LifeRefreshMinute
            ),
        };

    /// <summary>
    /// Shows its own bar while it is open and gives it back on closing, which is what the nesting
    /// test relies on.
    /// </summary>
    private sealed class PopupWithBar : BlankPopup
    {
        protected override void OpenInit() => UI.OpenCurrency(Bar);

        protected override void CloseAction() => UI.CloseCurrency(Bar);
    }
}
