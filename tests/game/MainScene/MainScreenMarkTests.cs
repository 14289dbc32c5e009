/*
 * Checks the small signs on the home screen: the marks on the quest and mail buttons, the single
 * ad badge, and the bar that accompanies the main screen. The mark and badge tests write straight
 * into the player's data, which does not redraw anything by itself. They therefore call
 * UpdateNewIcons or UpdateADAlert after each change and only then read whether the nodes are
 * active.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class MainScreenMarkTests : HomeTest
{
    private UIMain Main => Game.Find<UIMain>();

    /// <summary>
    /// The mark is the child node New below the named menu button. ActiveSelf reads that node's own
    /// switch, whatever its parents do.
    /// </summary>
    private bool IsMarked(string button) => Main.Node.Find($"Menu/{button}")!.Find("New")!.ActiveSelf;

    [Fact]
    public void The_quest_mark_shows_what_the_stars_can_start_or_finish_and_the_mail_mark_follows_the_mail()
    {
        // The first quest's price sets the boundary: one star less leaves the button unmarked,
        // exactly the price marks it. The empty clear list keeps timed quests out of this part.
        var first = QuestManager.Current.CurrentQuestDataList[0];
        Player.QuestClearList = [];
        (Player.Star, Player.PostInfos) = (first.needStar - 1, []);
        Main.UpdateNewIcons();
        Assert.False(IsMarked("QuestButton"));
        Assert.False(IsMarked("MailButton"));

        (Player.Star, Player.PostInfos) = (first.needStar, [new PostInfo()]);
        Main.UpdateNewIcons();
        Assert.True(IsMarked("QuestButton"));
        Assert.True(IsMarked("MailButton"));

        // A running timed quest counts once its time is up, whatever the stars.
        Player.Star = 0;
        var running = new QuestClearInfo { QuestID = first.id, ClearTime = TimeUtility.ServerBaseUtcNow.AddMinutes(1) };
        Player.QuestClearList = [running];
        Main.UpdateNewIcons();
        Assert.False(IsMarked("QuestButton"));
        // The list holds this same object, so moving its time to now is enough. The clock has
        // reached it by the next update.
        running.ClearTime = TimeUtility.ServerBaseUtcNow;
        Main.UpdateNewIcons();
        Assert.True(IsMarked("QuestButton"));
    }

    [Fact]
    public void One_ad_badge_shows_at_most_the_shop_first_then_the_gacha_then_a_growing_gift_box()
    {
        Node Badge(string path) => Main.Node.Find(path)!.Find("AdBadge")!;
        var (shop, gacha, giftBox) = (Badge("ShopAdButton"), Badge("Side/GachaButton"), Badge("Events/GiftBoxButton"));
        void UseUp(ADType type)
        {
            // Books requests until the player has none left for this type, so the test need not
            // know the limit.
            while (Player.CanRequestAD(type) == ADAvailableType.Available)
                Player.AddAdRequestInfo(type);
        }

        (Player.LastClearedStage, Player.GiftBox) = (
            6,
            new GiftBoxInfo { Level = 2, GiftTime = TimeUtility.ServerBaseUtcNow.AddHours(1) }
        );
        Main.UpdateADAlert();
        // All three places could offer an ad here, yet only the shop's badge shows. Using up the
        // shop's ads hands it to the gacha.
        Assert.Equal((true, false, false), (shop.ActiveSelf, gacha.ActiveSelf, giftBox.ActiveSelf));
        Assert.Equal(ADType.kShopGold, Main.CurrentAlertADType);

        UseUp(ADType.kShopGold);
        Main.UpdateADAlert();
        Assert.Equal((false, true, false), (shop.ActiveSelf, gacha.ActiveSelf, giftBox.ActiveSelf));

        // One stage lower takes the gacha out as well, and the badge falls to the gift box with
        // its hour still to wait.
        Player.LastClearedStage = 5;
        Main.UpdateADAlert();
        Assert.Equal((false, false, true), (shop.ActiveSelf, gacha.ActiveSelf, giftBox.ActiveSelf));

        // A box at its first level, or one ready to open, has nothing for an ad to shorten.
        foreach (
            var box in new[]
            {
                new GiftBoxInfo { Level = 1, GiftTime = TimeUtility.ServerBaseUtcNow.AddHours(1) },
                new GiftBoxInfo { Level = 3 },
            }
        )
        {
            Player.GiftBox = box;
            Main.UpdateADAlert();
            Assert.Equal(ADType.kInvalid, Main.CurrentAlertADType);
            Assert.False(giftBox.ActiveSelf);
        }
    }

    [Fact]
    public void The_bar_comes_back_with_the_main_screen_after_a_story_sent_both_away()
    {
        UI.Close(UIType.kMain);
        UI.Close(UIType.kCurrency);
        Game.Settle();
        Assert.False(MainBar.IsShown);

        // Only the main screen is opened again. The bar has to follow without a call of its own.
        UI.Open(UIType.kMain);
        Game.Settle();
        Assert.True(MainBar.IsShown);
        Assert.True(IsHomeInReach);
    }
}
