/*
 * Buys lives and items through the two buy popups and checks that client and server agree
 * afterwards, or that neither has moved when a purchase is stopped. A purchase opens the popup,
 * sets its item, clicks Buy, runs until the server has answered and then confirms the notice.
 * Player holds the client's figures, while LogInAfresh brings the server's own, so comparing the
 * two shows whether they have drifted apart. Some tests write Player.Coin or an item count
 * directly to bring about a state that only the client believes in.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class BuyPopupTests
{
    /// <summary>
    /// What the tests expect to be charged. The whistle price buys three at once, so a life and one
    /// whistle purchase together cost 350 gold.
    /// </summary>
    private const int CrossHammerPrice = 500;
    private const int LifePrice = 100;
    private const int WhistlePrice = 250;

    [Fact]
    public void A_life_and_an_item_bought_with_gold_leave_the_client_and_the_server_alike()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        // The life popup offers nothing to buy at full lives, so one has to be missing first. The
        // figures below are read after the loss, which makes lives + 1 the expected result.
        LoseALife(session);
        var (gold, lives, whistles) = (player.Coin, player.LifeInfo!.Value, Whistles(player));

        Bar().OnClickLife();
        session.Game.RunFor(0.5f);
        ClickBuy<UIBuyLifePopup>(session, UIType.kBuyLifePopup);
        session.RunUntilAnswered();
        ConfirmPurchase(session);

        var item = Open<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        item.SetItemInfo(RewardType.kItem, (int)ItemType.ReadyItemLineClear, UIType.kStagePopup);
        session.Game.RunFor(0.5f);
        ClickBuy<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        session.RunUntilAnswered();
        ConfirmPurchase(session);

        Assert.Equal(
            (gold - LifePrice - WhistlePrice, lives + 1, whistles + 3),
            (player.Coin, player.LifeInfo.Value, Whistles(player))
        );
        var server = session.LogInAfresh();
        // ItemID 1 is the server's entry for the item that Whistles counts on the client.
        Assert.Equal(
            (player.Coin, player.LifeInfo.Value, Whistles(player)),
            (server.Gold, server.LifeInfo!.Value, server.ItemInfos.Single(i => i.ItemID == 1).Count)
        );
    }

    [Fact]
    public void A_double_click_buys_once_and_gold_one_short_of_the_price_sends_nothing()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        var gold = player.Coin;
        var item = Open<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        item.SetItemInfo(RewardType.kItem, (int)ItemType.ReadyItemLineClear, UIType.kStagePopup);
        session.Game.RunFor(0.5f);

        // No time runs and no answer comes between the two calls, so the second meets the first
        // purchase still under way. Were both sent, the gold would fall by 500 and not by 250.
        item.OnClickBuytem();
        item.OnClickBuytem();
        session.RunUntilAnswered();
        ConfirmPurchase(session);
        Assert.Equal(gold - WhistlePrice, player.Coin);
        Assert.Equal(player.Coin, session.LogInAfresh().Gold);

        // 249 gold against a price of 250, the closest case that must be turned down. The popup
        // stays open, and neither gold nor whistles change.
        player.Coin = WhistlePrice - 1;
        var whistles = Whistles(player);
        item = Open<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        item.SetItemInfo(RewardType.kItem, (int)ItemType.ReadyItemLineClear, UIType.kStagePopup);
        item.OnClickBuytem();
        session.RunUntilAnswered();
        Assert.True(item.IsActive());
        Assert.Equal((WhistlePrice - 1, whistles), (player.Coin, Whistles(player)));
    }

    [Fact]
    public void A_purchase_the_server_refuses_takes_no_gold_and_gives_nothing()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        // The client believes in gold that the server does not hold.
        player.Coin = 10_000;
        var item = Open<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        item.SetItemInfo(RewardType.kItem, (int)ItemType.IngameItemCrossClear, UIType.kStagePopup);
        session.Game.RunFor(0.5f);
        var hammers = CrossHammers(player);
        session.LogInAfresh();
        player.Coin = 10_000;
        // Spend the server's gold down below the price first.
        NetworkManager.Current.TryStoreStockBuy(7, () => { }, (_, _) => { });
        session.RunUntilAnswered();
        var serverGold = session.LogInAfresh().Gold;
        // Guards the test itself: with 500 gold or more left on the server, the purchase could
        // succeed and the refusal would go untested.
        Assert.True(serverGold < CrossHammerPrice);
        var lives = player.LifeInfo!.Value;

        item.OnClickBuytem();
        session.RunUntilAnswered();

        // The client keeps even its false 10,000, so a refused purchase leaves its balance as it
        // was. The confirmation's title must not appear either, as it belongs to a purchase that
        // went through.
        Assert.Equal((10_000, hammers), (player.Coin, CrossHammers(player)));
        Assert.DoesNotContain(Texts.Get("popup.buyconfirm.title"), session.Game.ShownTexts());
        Assert.Equal(serverGold, session.LogInAfresh().Gold);
        Assert.Equal(lives, player.LifeInfo.Value);
    }

    [Fact]
    public void An_item_that_has_run_out_in_a_stage_can_be_bought_there_and_the_life_popup_asks_no_friends_there()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        StageManager.Create().SetCurrentStage(PlayType.kNormal, 1);
        session.Game.GoTo(SceneType.kGame);
        // Waits until the stage takes input before the item is used.
        session.Game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 10);
        // Only the client's count is emptied. With none left, SetupIngameItem leads to the buy
        // popup, and the purchase brings the count from 0 to 3.
        player.ItemInfos!.Single(i => i.ItemID == (int)ItemType.IngameItemCrossClear).Count = 0;

        GameManager.Current.SetupIngameItem(1);
        session.Game.RunFor(0.5f);
        ClickBuy<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        session.RunUntilAnswered();
        ConfirmPurchase(session);
        Assert.Equal(3, CrossHammers(player));

        var life = Open<UIBuyLifePopup>(session, UIType.kBuyLifePopup);
        life.SetItemInfo(RewardType.kLife, 1, UIType.kInvalid);
        session.Game.RunFor(0.5f);
        Assert.DoesNotContain(Texts.Get("popup.buylife.friends"), session.Game.ShownTexts());
        // The price on screen proves that the popup has been drawn, so the missing friends text
        // above is not merely an empty screen.
        Assert.Contains(LifePrice.ToString("N0"), session.Game.ShownTexts());
    }

    [Fact]
    public void Once_the_lives_have_refilled_the_life_popup_takes_neither_gold_nor_an_ad_and_asks_friends_instead()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        LoseALife(session);
        var gold = player.Coin;
        Bar().OnClickLife();
        game.RunFor(0.5f);
        var life = UIManager.Current.GetUI<UIBuyLifePopup>(UIType.kBuyLifePopup)!;
        Assert.True(life.IsBuyOffered);
        Assert.Contains(Texts.Get("popup.buylife.ad"), game.ShownTexts(life.Node));

        // One life is missing, so a single refresh interval and a minute more fill it. The popup
        // stays open meanwhile and has to notice the change by itself.
        game.Clock.Advance(TimeSpan.FromMinutes(LogicDataManager.Constants.LifeRefreshMinute + 1));
        game.RunFor(1.5f);
        Assert.Equal(LogicDataManager.Constants.MaxLife, player.LifeInfo!.Value);
        Assert.False(life.IsBuyOffered);
        Assert.DoesNotContain(Texts.Get("popup.buylife.ad"), game.ShownTexts(life.Node));
        Assert.Contains(Texts.Get("popup.buylife.full"), game.ShownTexts(life.Node));
        // Calls the handler directly although the popup no longer offers the purchase. The idle
        // network shows that no request left.
        life.OnClickBuytem();
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.Equal(gold, session.LogInAfresh().Gold);

        game.Click(TestGame.Named(life.Node, "Friends"));
        game.RunFor(0.5f);
        Assert.False(life.IsActive());
        Assert.True(UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!.UIFriendPanel.Node.ActiveSelf);
    }

    [Fact]
    public void A_ready_item_bought_from_the_stage_popup_shows_there_at_once()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        // Puts the player at the level from which ready items are enabled, so that the stage popup
        // sells them.
        player.LastClearedStage = LogicDataManager.Constants.ReadyItemEnableLevel;
        var whistles = Whistles(player);
        var stage = UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)!;
        stage.SetInfo(PlayType.kNormal, LogicDataManager.Constants.ReadyItemEnableLevel);
        session.Game.RunFor(0.5f);

        stage.OnClickBuyItem((int)ItemType.ReadyItemLineClear);
        session.Game.RunFor(0.5f);
        ClickBuy<UIBuyItemPopup>(session, UIType.kBuyItemPopup);
        session.RunUntilAnswered();
        ConfirmPurchase(session);

        Assert.Equal(whistles + 3, Whistles(player));
        // Searched for in two steps, so that the count read is the one inside the first boost
        // slot.
        var count = TestGame.Named(TestGame.Named(stage.Node, "BoostItems (0)"), "TextItemCount");
        Assert.Equal(Whistles(player).ToString(), count.Require<Label>().Text);
        Assert.Equal(Whistles(player), session.LogInAfresh().ItemInfos.Single(i => i.ItemID == 1).Count);
    }

    /// <summary>
    /// The popup must have been opened before this, as it is looked up by type and not created
    /// here.
    /// </summary>
    private static void ClickBuy<T>(ServerGame session, UIType type)
        where T : UIPopup => session.Game.Click(TestGame.Named(UIManager.Current.GetUI<T>(type)!.Node, "Buy"));

    private static UICurrency Bar() => UIManager.Current.GetUI<UICurrency>(UIType.kCurrency)!;

    private static T Open<T>(ServerGame session, UIType type)
        where T : class, IUI => UIManager.Current.Open<T>(type)!;

    /// <summary>
    /// Also serves as the check that a purchase succeeded, since the comment is shown only after
    /// the server has accepted it.
    /// </summary>
    private static void ConfirmPurchase(ServerGame session)
    {
        Assert.Contains(Texts.Get("popup.buyconfirm.comment"), session.Game.ShownTexts());
        session.Game.Click(Texts.Get("common_ui_text_confirm"));
        session.Game.RunFor(0.5f);
    }

    /// <summary>
    /// Enters stage 1 and reports it lost, waiting for each answer so that the end never overtakes
    /// the entry. Each success callback adds one to done, so anything short of 2 means a refused
    /// request, and the test stops here instead of at a puzzling count later.
    /// </summary>
    private static void LoseALife(ServerGame session)
    {
        var done = 0;
        session.Facade.SendStageEnter(1, PlayType.kNormal, 0, [], () => done++, null, false, false);
        session.RunUntilAnswered();
        session.Facade.SendStageClear(1, 0, false, [], PlayType.kNormal, () => done++, null);
        session.RunUntilAnswered();
        Assert.Equal(2, done);
        // The stage's own end takes the life from the client's copy; here the server's count stands in for it.
        session.Player.LifeInfo = session.LogInAfresh().LifeInfo;
    }

    private static int Whistles(ClientDataManager player) => player.GetItemCount(ItemType.ReadyItemLineClear);

    private static int CrossHammers(ClientDataManager player) => player.GetItemCount(ItemType.IngameItemCrossClear);
}
