/*
 * Checks what the shop offers a player: gold for watching an ad, products by stage, purchase count
 * and day, and the reduced shop where purchases are blocked. The ad test runs against a server and
 * confirms the gold with a fresh login, while the others change the player and clock on the
 * client. What the shop shows is settled when it opens, so the helpers close and reopen it after
 * each change before reading its slots.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class ShopTests
{
    private const int AdGold = 50;
    private const int AdDelayMinutes = 15;
    /// <summary>
    /// Product IDs as the shop's tiles report them. Housewarming is the predecessor:
    /// GrandHousewarming goes on sale only after it has sold out.
    /// </summary>
    private const int Housewarming = 103;
    private const int GrandHousewarming = 104;
    private const int DailyBasket = 101;
    private const int DressUp = 105;

    private static bool IsAdPanelShown => World.Scene.FindAll<PlaceholderAdPanel>().Any();

    private static UIShopPopup Shop => UIManager.Current.GetUI<UIShopPopup>(UIType.kShopPopup)!;

    [Fact]
    public void Gold_for_an_ad_reaches_the_server_and_coins_stand_in_the_ads_place_until_its_delay_is_over()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        var gold = player.Coin;
        game.Click(TestGame.Named(game.Find<Mellowtail.MainScene.UIMain>().Node, "ShopAdButton"));
        game.RunFor(0.5f);
        Assert.True(Shop.IsActive());
        Assert.True(Shown("ADButton"));
        Assert.Contains(AdGold.ToString("N0"), game.ShownTexts(Shop.Node));

        game.Click(TestGame.Named(Shop.Node, "ADButton"));
        game.RunUntil(() => !IsAdPanelShown, withinSeconds: 10);
        game.RunFor(0.1f);
        // The gold is granted through the server, so its answer must be in before the coins and
        // the fresh login are compared.
        session.RunUntilAnswered();

        Assert.False(Shown("ADButton"));
        Assert.True(Shown("Coins2"));
        Assert.Equal(gold + AdGold, player.Coin);
        Assert.Equal(player.Coin, session.LogInAfresh().Gold);

        // Reopening alone must not bring the ad back; only the clock does, one minute past its
        // delay of 15.
        Reopen(game);
        Assert.False(Shown("ADButton"));
        game.Clock.Advance(TimeSpan.FromMinutes(AdDelayMinutes + 1));
        Reopen(game);
        Assert.True(Shown("ADButton"));
    }

    [Fact]
    public void Offers_follow_their_unlock_stage_predecessor_and_period_and_only_full_slots_show_once_extended()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        var unlock = LogicDataManager.Current.LimitedIAPDataStorage.GetLimitedIAPData(Housewarming)!.unlockLevel;

        // One stage short of the unlock the offer is missing; at exactly that stage it stands
        // first.
        player.LastClearedStage = unlock - 1;
        Assert.Equal([DailyBasket, 102], OnSale(game));
        // Fewer products than slots still show three slots before show-more.
        Assert.Equal(3, ShownSlots());

        player.LastClearedStage = unlock;
        Assert.Equal([Housewarming, DailyBasket, 102], OnSale(game));
        // None of them ends, so none tells how long it is left on sale.
        Assert.DoesNotContain(
            Shop.Node.GetAllInChildren<Label>(),
            label => label.Node.Parent!.Name == "LimitedTime" && label.Node.ActiveInHierarchy
        );

        // Sold out, an offer gives way to the one that follows it; the daily basket comes back the next day.
        player.BuyIAPCount(Housewarming);
        player.BuyIAPCount(DailyBasket);
        player.LastClearedStage = 30;
        Assert.Equal([GrandHousewarming, 102, DressUp], OnSale(game));
        // A day later the basket's purchase no longer counts against it, whereas Housewarming
        // stays sold out and does not return.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([GrandHousewarming, DailyBasket, 102, DressUp], OnSale(game));

        game.Click(TestGame.Named(Shop.Node, "ShowMore"));
        game.RunFor(1);
        Assert.True(Shop.IsExtended);
        // Extended, the shop drops empty slots and shows just the four that hold a product.
        Assert.Equal(4, ShownSlots());
        Assert.True(Shown("Coins3") && Shown("Coins2"));
        Assert.False(Shown("ShowMore") || Shown("ADButton"));

        // A product's button says that nothing is sold.
        game.Click(TestGame.Named(TestGame.Named(Shop.Node, "Slot (0)"), "Price"));
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("shop_ui_purchase_unavailable"), game.ShownTexts());
    }

    [Fact]
    public void Where_purchases_are_blocked_the_shop_offers_only_the_ad()
    {
        var options = TestGame.Options();
        // The region has to be set before the game starts, so it goes in through the options; only
        // the region of the device is changed.
        options.Platform.Device = options.Platform.Device with { Region = "cn" };
        using var game = TestGame.In(SceneType.kMain, options);

        Reopen(game);

        Assert.False(Shown("Normal"));
        Assert.True(Shown("BlockADButton"));
        Assert.Contains(AdGold.ToString("N0"), game.ShownTexts(Shop.Node));
    }

    // The products in their slots, in order, after the list has been rebuilt and the shop opened.
    private static List<int> OnSale(TestGame game)
    {
        // The product list is rebuilt before opening, because the stage, purchases and clock were
        // changed directly.
        Shop.SetInfo(false);
        Reopen(game);
        return
        [
            .. Enumerable
                .Range(0, 6)
                .SelectMany(slot => TestGame.Named(Shop.Node, $"Slot ({slot})").Children)
                .Where(tile => tile.ActiveSelf)
                .Select(tile => tile.Require<UIShopItem>().IAPID),
        ];
    }

    /// <summary>
    /// Counts slots that are really visible, filled or not, unlike OnSale, which counts the
    /// products in them.
    /// </summary>
    private static int ShownSlots() =>
        Enumerable.Range(0, 6).Count(slot => TestGame.Named(Shop.Node, $"Slot ({slot})").ActiveInHierarchy);

    private static bool Shown(string name) => TestGame.Named(Shop.Node, name).ActiveInHierarchy;

    private static void Reopen(TestGame game)
    {
        if (Shop.IsActive())
            Shop.Close();
        UIManager.Current.Open(UIType.kShopPopup);
        game.RunFor(0.5f);
    }
}
