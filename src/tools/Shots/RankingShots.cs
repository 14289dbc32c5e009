/*
 * Builds the shots of the ranking and the level-clear event. AtHome first raises the player to the
 * stage that enables the ranking, then fills in the home and runs the shot's step. Both events
 * depend on the game clock, so some shots advance it to a season's end and let the managers work
 * out their current data again.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The power-block ranking's join offer and ranking, and the level-clear event's tiers.</summary>
internal static class RankingShots
{
    public static IEnumerable<Shot> All =>
        [
            AtHome("ranking_join", _ => UIManager.Current.Open(UIType.kPowerBlockRankingJoin)),
            AtHome("ranking_list", game => ShowRanking(game, afterPlay: false)),
            AtHome("ranking_reward", game => ShowRanking(game, afterPlay: true)),
            AtHome("levelclear_tiers", _ => ShowLevelClear(score: 10, claimed: [3])),
            AtHome(
                "levelclear_next_season",
                game =>
                {
                    // The two reward groups take turns season by season.
                    var season = LevelClearEventManager.Current;
                    season.UpdateCurrentData();
                    // Moves the clock by exactly the time left, so it stands at the season's end.
                    // ShowLevelClear then updates the manager, which picks the season for the new
                    // time.
                    game.Clock.Advance(season.LevelClearEventData!.endTime - TimeUtility.ServerBaseUtcNow);
                    ShowLevelClear(score: 30, claimed: [3, 7, 12]);
                }
            ),
        ];

    private static Shot AtHome(string name, Action<TestGame> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                // The cleared stage is set before the update below, so that the ranking is worked
                // out for a player who has reached it.
                ClientDataManager.Current.LastClearedStage = LogicDataManager.Constants.PowerBlockRankingEnableLevel;
                PowerBlockRankingManager.Current.UpdateCurrentData();
                SceneShots.ShowPlayer(game);
                show(game);
                game.RunFor(1.2f);
            }
        );

    // The player joins the group, with a few power blocks made; after the play time the reward waits to be claimed.
    private static void ShowRanking(TestGame game, bool afterPlay)
    {
        var ranking = PowerBlockRankingManager.Current;
        QLPNetworkManager.Current.GetPowerBlockRankingList(() => { });
        // The list comes with the server's answer, so nothing below can run before it is there.
        game.RunUntil(() => ranking.RankingBoomerangUserInfos is not null);
        var mine = ranking.RankingBoomerangUserInfos!.Single(row => row.UID == ClientDataManager.Current.UserUID);
        // The score of 12 is kept in two places, the player's row and the season info, and both
        // must agree.
        mine.Score = ranking.CurrentRankingBoomerangSeasonInfo!.Score = 12;
        mine.Nickname = ClientDataManager.Current.Nickname = "Juniper";
        // Ranks are worked out again, since the score was changed after the list arrived.
        ranking.UpdateRankData(ranking.RankingBoomerangUserInfos);
        if (afterPlay)
            game.Clock.Advance(ranking.CurrentRankingBoomerangData!.endTime - TimeUtility.ServerBaseUtcNow);
        UIManager.Current.Open(UIType.kPowerBlockRanking);
    }

    private static void ShowLevelClear(int score, List<int> claimed)
    {
        var season = LevelClearEventManager.Current;
        // The first update makes SeasonID current before it is written into the new record. The
        // second, after the list is replaced, lets the manager take up the score and the claimed
        // tiers.
        season.UpdateCurrentData();
        ClientDataManager.Current.LevelClearEventSeasonList =
        [
            new LevelClearEventSeasonInfo
            {
                Season = season.SeasonID,
                Score = score,
                ReceivedRewardClearCountList = claimed,
            },
        ];
        season.UpdateCurrentData();
        UIManager.Current.Open(UIType.kLevelClearEvent);
    }
}
