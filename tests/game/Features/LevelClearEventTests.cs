/*
 * Follows a level-clear season from its start to the next one, and checks how the popup lays out
 * each tier's reward. Both tests move the clock into a season first and open the popup by the main
 * screen's button, which OpenPopup refreshes beforehand. Stage clears and claims go to the server
 * in the first test, and a fresh login shows what it recorded; the second reads only the game's
 * data tables.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The level-clear event as a player meets it on the main screen, against the real server.</summary>
public sealed class LevelClearEventTests
{
    private static UIMain Main => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
    private static Node Button => Main.Node["Events/LevelClearEventButton"];

    [Fact]
    public void A_season_counts_clears_pays_a_tier_once_and_ends_into_the_next()
    {
        using var session = ServerGame.Start();
        var (game, player, levelClear) = (session.Game, session.Player, LevelClearEventManager.Current);
        var season = StartOfNextSeason(game);
        var popup = OpenPopup(game);
        Assert.Equal(season.eventID, levelClear.SeasonID);
        Assert.Equal("0/3", popup.Items[0].Progress);
        Close(game, popup);

        // These clears bypass the main screen, so the button has to be refreshed afterwards before
        // its mark can appear.
        for (var stage = 1; stage <= 3; stage++)
            session.ClearStage(stage);
        Main.UpdateLevelClearEvent();
        game.RunFor(0.2f);
        Assert.True(Button["New"].ActiveSelf);
        OpenPopup(game);
        Assert.True(popup.Items[0].IsClaimable);
        // The count is not used up by a tier: the same three clears fill the first and stand as 3
        // of 7 for the second.
        Assert.Equal("3/7", popup.Items[1].Progress);

        game.Click(popup.Items[0].Node["GetReward"]);
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        var reward = game.Find<UIReward>();
        // The popup must stay open beneath the reward screen, because its first item is checked
        // again once that is dismissed.
        Assert.True(reward.IsActive() && popup.IsActive());
        game.RunFor(2);
        game.Click(reward.Node);
        game.Settle();
        Assert.True(popup.Items[0].IsClaimed);
        Assert.False(levelClear.HasAnyReward());

        var server = session.LogInAfresh();
        var record = server.LevelClearEventSeasonList.Single(record => record.Season == season.eventID);
        Assert.Equal(3, record.Score);
        // Claimed tiers are recorded by the clears they required, so the list holds 3 and not a
        // position.
        Assert.Equal([3], record.ReceivedRewardClearCountList);
        Assert.Equal(player.Coin, server.Gold);

        // The season runs out while its popup is open.
        game.Clock.Advance(season.endTime - TimeUtility.ServerBaseUtcNow);
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("event_messege_end"), game.ShownTexts());
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.Settle();
        Assert.False(popup.IsActive());

        OpenPopup(game);
        Assert.NotEqual(season.eventID, levelClear.SeasonID);
        Assert.Equal(0, levelClear.ClearCount);
        Assert.Equal("0/3", popup.Items[0].Progress);
    }

    [Fact]
    public void Each_tier_shows_a_package_as_its_parts_and_a_costume_by_its_name()
    {
        using var game = TestGame.In(SceneType.kMain);
        var storage = LogicDataManager.Current;
        var seasons = storage.LevelClearEventDataStorage.LevelClearEventDataDict.Values;
        var now = TimeUtility.ServerBaseUtcNow;
        // Two seasons in a row, so that every reward group that takes turns is seen.
        foreach (var season in seasons.Where(season => season.endTime > now).Take(2))
        {
            // Waits only for a season still to come. One already running gives a negative span,
            // and the clock then stays where it is.
            game.Clock.Advance(
                season.startTime - TimeUtility.ServerBaseUtcNow is { Ticks: > 0 } wait ? wait : TimeSpan.Zero
            );
            var popup = OpenPopup(game);
            var tiers = storage.LevelClearEventRewardGroupDataStorage.LevelClearEventRewardGroupDataDict[
                season.rewardGroup
            ];
            // Pairs items and tiers by position, so the popup must list them in the table's order.
            foreach (var (item, tier) in popup.Items.Zip(tiers.rewardData.Values))
            {
                // A package of three parts is expected to use layout 2 and show three rewards; any
                // other reward counts as one part and uses layout 0.
                var parts =
                    tier.reward.RewardType == RewardType.kPackage
                        ? storage.PackageTableDataStorage.PackageTableDataDict[tier.reward.RewardId].rewardList.Count
                        : 1;
                Assert.Equal(parts - 1, item.ActiveLayoutIndex);
                Assert.Equal(parts, item.ShownRewards.Count());
                if (tier.reward.RewardType == RewardType.kCostume)
                    Assert.Contains(
                        Texts.Get(storage.CostumeDataStorage.GetCostumeData(tier.reward.RewardId)!.name),
                        game.ShownTexts(item.Node)
                    );
            }
            Close(game, popup);
        }
    }

    /// <summary>
    /// Refreshes the event before clicking, so that a season reached by moving the clock is taken
    /// up.
    /// </summary>
    private static UILevelClearEventPopup OpenPopup(TestGame game)
    {
        Main.UpdateLevelClearEvent();
        game.RunFor(0.2f);
        game.Click(Button);
        game.Settle();
        var popup = game.Find<UILevelClearEventPopup>();
        Assert.True(popup.IsActive());
        return popup;
    }

    private static void Close(TestGame game, UILevelClearEventPopup popup)
    {
        // Takes the first node of that name in the popup's tree, so the popup's own close button
        // has to come before any other.
        game.Click(popup.Node.Tree().First(node => node.Name == "Close"));
        game.Settle();
    }

    /// <summary>
    /// Picks the first season in the table's order that has not begun, moves the clock to its start
    /// and returns it for comparison.
    /// </summary>
    private static LevelClearEventData StartOfNextSeason(TestGame game)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var next = LogicDataManager.Current.LevelClearEventDataStorage.LevelClearEventDataDict.Values.First(season =>
            season.startTime > now
        );
        game.Clock.Advance(next.startTime - now);
        return next;
    }
}
