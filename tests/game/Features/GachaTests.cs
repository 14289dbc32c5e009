/*
 * Drives the gacha popup by clicks and clock moves, checking what it shows against the player's
 * data. Two tests run on a ServerGame session and end by logging in afresh, so that the client's
 * coupons, and in one of them gold and costumes too, are compared with the server's figures. The
 * other two run in TestGame alone and feed the popup a prepared draw or a chosen set of visible
 * boxes. Each test starts its game first, because the screens and the player are then reached
 * through statics such as UIManager.Current. Clock.Advance jumps over long waits, and the RunFor
 * after it gives the screen frames in which to notice.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class GachaTests
{
    /// <summary>
    /// Compared with both the popup's SelectedStockID and a box's index, so it relies on the two
    /// using the same numbers.
    /// </summary>
    private const int SurpriseBox = 1;
    private const int WafflesBox = 2;
    /// <summary>
    /// Gold for five draws at once. One draw is shown at 300, so five bought singly would come to
    /// 1500 rather than 1350.
    /// </summary>
    private const int SurpriseFivePrice = 1350;

    /// <summary>
    /// Searches the live scene at each call, so it can be polled until the placeholder ad has gone.
    /// </summary>
    private static bool IsAdPanelShown => World.Scene.FindAll<PlaceholderAdPanel>().Any();

    [Fact]
    public void From_stage_six_the_main_screen_opens_the_gacha_and_draws_for_a_coupon_and_gold_agree_with_the_server()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        var main = UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
        // The button is checked before each clear, so the last check sees five cleared stages and
        // still expects it hidden. Only the opening after the loop follows the sixth clear.
        for (var stage = 1; stage <= 6; stage++)
        {
            main.Open();
            Assert.False(TestGame.Named(main.Node, "GachaButton").ActiveSelf);
            session.ClearStage(stage);
            // The stage session counts the clear once the server has taken it.
            player.StageClear();
        }
        main.Open();
        game.RunFor(0.5f);

        game.Click(TestGame.Named(main.Node, "GachaButton"));
        game.RunFor(1.6f);
        var gacha = UIManager.Current.GetUI<UIGachaPopup>(UIType.kGacha)!;
        Assert.True(gacha.IsActive());
        Assert.Equal(SurpriseBox, gacha.SelectedStockID);
        Assert.Equal(1, player.GetFreeCouponCount());

        // The new player's coupon pays for one draw, which the confirmation asks about first.
        game.Click(Texts.Get("gacha_ui_butten_free"));
        Assert.Contains(
            Texts.Format("gacha_popup_messege_confirm", Texts.Get("gacha_ui_cloth_title_random_cloth")),
            game.ShownTexts()
        );
        // The confirmation carries the same text as the button that opened it, so this second
        // click is the one that spends the coupon.
        game.Click(Texts.Get("gacha_ui_butten_free"));
        session.RunUntilAnswered();
        // The back key waits out the box's opening.
        game.PressBack();
        game.RunFor(1.2f);
        Assert.True(Shown(gacha, "ResultPanel/OneGachaResult"));
        Assert.Equal(0, player.GetFreeCouponCount());

        game.PressBack();
        game.RunFor(0.2f);
        Assert.False(Shown(gacha, "ResultPanel"));
        Assert.False(Shown(gacha, "YesADButtonSet/Free"));
        // With no coupon left the free button gives way to the price of a single draw.
        Assert.Contains("300", game.ShownTexts(TestGame.Named(gacha.Node, "YesADButtonSet")));

        // Short of gold, five draws send nothing; a few more stages earn it.
        var gold = player.Coin;
        // Guards the next steps: with 1350 gold or more the clicks would buy the draws instead of
        // being turned down.
        Assert.True(gold < SurpriseFivePrice);
        game.Click(Texts.Get("gacha_ui_butten_five"));
        game.Click(Texts.Get("gacha_ui_butten_five"));
        session.RunUntilAnswered();
        // Read after the wait for answers, so a draw that had been sent by mistake would already
        // have changed the gold.
        Assert.Equal(gold, player.Coin);
        Assert.True(Shown(gacha, "ConfirmPanel"));
        // The shop offers the gold instead.
        var shop = UIManager.Current.GetUI(UIType.kShopPopup)!;
        Assert.True(shop.IsActive());
        shop.Close();
        game.RunFor(Kit.CloseSeconds + 0.1f);
        // Goes on from stage 7, as six are already cleared, and stops at the first total that
        // covers the price.
        for (var stage = 7; player.Coin < SurpriseFivePrice; stage++)
            session.ClearStage(stage);

        gold = player.Coin;
        // One click is enough here, because the confirmation panel stayed open behind the shop.
        game.Click(Texts.Get("gacha_ui_butten_five"));
        session.RunUntilAnswered();
        game.RunFor(1.2f);
        Assert.True(Shown(gacha, "ResultPanel/MultiGachaResult"));
        // Counts active items only, since GetAllInChildren may also return items that are not on
        // show.
        Assert.Equal(5, gacha.Node.GetAllInChildren<UIGachaResultItem>().Count(item => item.Node.ActiveInHierarchy));
        Assert.Equal(gold - SurpriseFivePrice, player.Coin);

        var server = session.LogInAfresh();
        Assert.Equal(player.Coin, server.Gold);
        // Single also requires the server to keep exactly one coupon entry, even when its count is
        // zero.
        Assert.Equal(0, server.ItemInfos.Single(item => item.ItemID == (int)ItemType.GachaCoupon).Count);
        // Both sides are sorted by costume ID, so only the costumes and their counts matter and
        // not the order of the lists.
        Assert.Equal(
            player.CostumeInventory.OrderBy(c => c.ID).Select(c => (c.ID, c.Count)),
            server.CostumeList.OrderBy(c => c.CostumeID).Select(c => (c.CostumeID, c.Count))
        );

        // Opened from the main screen, the gacha goes back to it; opened from the wardrobe, to the wardrobe.
        game.PressBack();
        // The first back press closes the result panel and the second leaves the gacha, each
        // needing its own time to finish.
        game.RunFor(0.2f);
        game.PressBack();
        game.RunFor(1.6f);
        var wardrobe = UIManager.Current.GetUI<UICostume>(UIType.kCostume)!;
        Assert.False(gacha.IsActive());
        Assert.False(wardrobe.IsActive());
        game.Click(TestGame.Named(main.Node, "CostumeButton"));
        game.RunFor(1.6f);
        game.Click(TestGame.Named(wardrobe.Node, "Gacha"));
        game.RunFor(1.6f);
        Assert.True(gacha.IsActive() && !wardrobe.IsActive());
        game.Click(TestGame.Named(gacha.Node, "Close"));
        game.RunFor(1.6f);
        Assert.True(!gacha.IsActive() && wardrobe.IsActive());
    }

    [Fact]
    public void A_drawn_costume_already_owned_adds_a_copy_without_the_new_mark_and_new_ones_are_marked_for_the_wardrobe()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        var gacha = Open(game);
        var rows = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.Values;
        // Makes sure the first costume is owned whatever the starting inventory holds. The copies
        // are counted after this, so the added one is part of the baseline.
        player.AddCostume(new Costume(rows.First().ID, 1, 1));
        var owned = player.GetCostumeInInventory(rows.First().ID)!;
        var copies = owned.Count;
        var fresh = rows.First(row => player.GetCostumeInInventory(row.ID) is null);

        // Runs the popup's own routine on a fixed result, so the order of owned and new costumes
        // is known and no request is needed.
        gacha.StartRoutine(gacha.StartMultiGacha(Drawn(owned.ID, fresh.ID, fresh.ID, owned.ID, fresh.ID)));
        game.RunFor(1.2f);

        var items = gacha
            .Node.GetAllInChildren<UIGachaResultItem>()
            .Where(item => item.Node.ActiveInHierarchy)
            .ToList();
        // Newness is judged against the inventory before the draw: all three copies of the fresh
        // costume are marked, not just the first.
        Assert.Equal([false, true, true, false, true], items.Select(item => item.IsNewItem()));
        // The owned costume came up twice and the fresh one three times, hence two more copies of
        // one and three of the other.
        Assert.Equal(copies + 2, owned.Count);
        Assert.Equal(3, player.GetCostumeInInventory(fresh.ID)!.Count);
        Assert.True(player.IsNewGachaCostume(fresh.ID) && player.IsNewCostumeAvailable(fresh.char_id, fresh.parts));

        game.Click(items[1].Node);
        Assert.Contains(Texts.Get(fresh.name), game.ShownTexts(TestGame.Named(gacha.Node, "DetailInformation")));
    }

    /// <summary>
    /// The text only labels a failure. The number is the stock ID expected after the expiry, and it
    /// also decides which other boxes are made visible; 0 stands for no choice.
    /// </summary>
    public static TheoryData<string, int> Expiries =>
        new()
        {
            { "the surprise box is on sale", SurpriseBox },
            { "the surprise box has gone", WafflesBox },
            { "no other box is on sale", 0 },
        };

    [Theory]
    [MemberData(nameof(Expiries))]
    public void When_the_chosen_box_ends_its_sale_the_choice_moves_to_a_box_on_sale_or_nothing_can_be_drawn(
        string other,
        int chosen
    )
    {
        using var game = TestGame.In(SceneType.kMain);
        var gacha = Open(game);
        var boxes = gacha.Node.GetAllInChildren<GachaBox>();
        // A box without an end date holds DateTime.MaxValue. Single makes the test fail unless
        // exactly one box has a real end.
        var week = boxes.Single(box => box.expireTime != DateTime.MaxValue);
        foreach (var box in boxes.Where(box => box != week))
            box.Node.SetActive(
                chosen switch
                {
                    SurpriseBox => true,
                    WafflesBox => box.index != SurpriseBox,
                    _ => false,
                }
            );
        // Picks the expiring box and opens its confirmation, so the sale ends while a draw is
        // waiting to be confirmed.
        gacha.OnClickGachaBox(week, false);
        gacha.OnClickOneGacha(false);
        var left = week.expireTime - TimeUtility.ServerBaseUtcNow;
        Assert.Contains($"{(int)left.TotalDays}d ", week.remainTimeText.Text);

        // Stops two hours before the end. The 1.1 seconds that follow let the timer tick once and
        // leave about 01:59:58, which the shortened text matches without fixing the last digit.
        game.Clock.Advance(left - TimeSpan.FromHours(2));
        game.RunFor(1.1f);
        Assert.Contains("01:59:5", week.remainTimeText.Text);
        Assert.DoesNotContain("d ", week.remainTimeText.Text);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.RunFor(1.1f);

        Assert.False(week.Node.ActiveSelf, other);
        Assert.False(Shown(gacha, "ConfirmPanel"));
        Assert.Equal(chosen, gacha.SelectedStockID);
        // Each box brings its own button set, the surprise box the one with ads and the waffles
        // box the one without. When nothing is chosen both are hidden.
        Assert.Equal(chosen == SurpriseBox, Shown(gacha, "YesADButtonSet"));
        Assert.Equal(chosen == WafflesBox, Shown(gacha, "NoADButtonSet"));
    }

    [Fact]
    public void Five_ads_fill_the_gauge_for_a_coupon_with_a_wait_between_them_and_then_none_is_left_for_the_day()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        var gacha = Open(game);
        var gauge = TestGame.Named(TestGame.Named(gacha.Node, "YesADButtonSet"), "AD");

        for (var view = 1; view <= 5; view++)
        {
            game.Click(gauge);
            game.RunUntil(() => !IsAdPanelShown, withinSeconds: 10);
            game.RunFor(0.1f);
            session.RunUntilAnswered();
            // The first view announces four more to go and the fourth announces one; the fifth
            // announces the coupon instead.
            var message =
                view < 5 ? Texts.Format("gacha_ad_messege_ad_ok", 5 - view) : Texts.Get("gacha_ad_messege_ad_chance");
            Assert.Contains(message, game.ShownTexts());
            game.Click(Texts.Get("common_ui_text_confirm"));
            game.RunFor(0.5f);
            // The count runs 1, 2, 3, 4 and then returns to 0, as the full gauge is exchanged for
            // the coupon.
            Assert.Equal(view % 5, player.GetGachaADViewCount());

            Assert.True(Shown(gacha, "YesADButtonSet/DisabledAD"));
            if (view == 5)
                break;
            // The wait between ads is five minutes. After four of them and a little running time,
            // between 50 and 59 seconds remain, and the next minute brings the button back.
            game.Clock.Advance(TimeSpan.FromMinutes(4));
            game.RunFor(1.1f);
            Assert.StartsWith("00:00:5", Text(gacha, "YesADButtonSet/DisabledAD/Timer"));
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.RunFor(1.1f);
            Assert.True(Shown(gacha, "YesADButtonSet/AD"));
        }

        game.RunFor(1.1f);
        Assert.Equal(Texts.Get("gacha_ui_ad_butten_end"), Text(gacha, "YesADButtonSet/DisabledAD/Available"));
        // The coupon a new player starts with plus the one from the gauge.
        Assert.Equal(2, player.GetFreeCouponCount());
        Assert.True(Shown(gacha, "YesADButtonSet/Free"));
        var server = session.LogInAfresh();
        Assert.Equal(2, server.ItemInfos.Single(item => item.ItemID == (int)ItemType.GachaCoupon).Count);
    }

    /// <summary>
    /// Opens the popup directly, so the tests using it need not clear the stages that unlock the
    /// main screen's button.
    /// </summary>
    private static UIGachaPopup Open(TestGame game)
    {
        var gacha = UIManager.Current.Open<UIGachaPopup>(UIType.kGacha)!;
        game.RunFor(0.5f);
        return gacha;
    }

    /// <summary>
    /// Keeps one entry per argument, repeats included, because each entry stands for one drawn item
    /// on the result panel.
    /// </summary>
    private static RewardResultInfo Drawn(params int[] costumes) =>
        new()
        {
            CostumeInfos =
            [
                .. costumes.Select(id => new CostumeInfo
                {
                    CostumeID = id,
                    Count = 1,
                    Level = 1,
                }),
            ],
        };

    /// <summary>
    /// ActiveInHierarchy is false as soon as any parent is hidden, so a node left active inside a
    /// closed panel does not count as shown.
    /// </summary>
    private static bool Shown(UIGachaPopup gacha, string path) => gacha.Node["Frame/" + path].ActiveInHierarchy;

    private static string Text(UIGachaPopup gacha, string path) =>
        gacha.Node["Frame/" + path].GetInChildren<Label>(includeInactive: true)!.Text;
}
