/*
 * Drives the timed events (power block ranking, level clear, jigsaw and end contents) through the
 * request facade against the local server. Most tests start a ServerGame, create the event's
 * manager, send requests and then call RunUntilAnswered, because answers arrive only while the
 * game runs. The tie-break test has no server session and hands its rows straight to the ranking
 * manager. Where the server's view matters, a fresh login or a second fetch is compared with what
 * the client holds.
 */
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Tests;

public class EventRequestTests
{
    [Fact]
    public void TheFirstRankingFetchJoinsTheSeasonOnceAndListsTheGroupBestFirst()
    {
        using var session = ServerGame.Start();
        var ranking = PowerBlockRankingManager.Create();
        Assert.True(ranking.UpdateCurrentData());
        var season = ranking.CurrentRankingBoomerangData!.eventID;

        // The first fetch has to join the season and the second finds it already joined. A join on
        // both would leave two records for the season and fail the Assert.Single below.
        for (var fetch = 0; fetch < 2; fetch++)
        {
            var done = false;
            session.Facade.GetPowerBlockRankingList(() => done = true);
            session.RunUntilAnswered();
            Assert.True(done);
        }

        Assert.True(ranking.IsJoinSeason);
        Assert.Single(session.Player.RankingBoomerangSeasonList!, record => record.Season == season);
        var rows = ranking.RankingBoomerangUserInfos!;
        Assert.Contains(rows, row => row.UID == session.Player.UserUID);
        // Only the scores are compared, so rows with equal scores may stand in either order here;
        // the order of ties has its own test.
        Assert.Equal(rows.OrderByDescending(row => row.Score).Select(row => row.Score), rows.Select(row => row.Score));
    }

    [Fact]
    public void ARankingRewardPressedTwiceIsClaimedOnce()
    {
        using var session = ServerGame.Start();
        var ranking = PowerBlockRankingManager.Create();
        Assert.True(ranking.UpdateCurrentData());
        session.Facade.GetPowerBlockRankingList(() => { });
        session.RunUntilAnswered();
        // A stage that made power blocks of the season's kind; the board is not played here.
        session.ClearStageWithPowerBlocks(4);
        // The stage was cleared by raw requests that the client's state does not see, so the same
        // 4 power blocks are added to the client's score by hand to keep it level with the server.
        ranking.AddPowerBlockScore(4);
        // The time left is measured on the server-based clock. Advancing by it plus one minute
        // lands just past endTime, when the reward can be claimed.
        var playEnds = ranking.CurrentRankingBoomerangData!.endTime - TimeUtility.ServerBaseUtcNow;
        session.Game.Clock.Advance(playEnds + TimeSpan.FromMinutes(1));
        Assert.True(ranking.IsAbleGetReward());

        var claims = 0;
        // Both presses are made before the game runs, so the second meets the first still
        // unanswered. One callback must come, and the second press must not show the network
        // error.
        session.Facade.GetPowerBlockRankingReward(_ => claims++);
        session.Facade.GetPowerBlockRankingReward(_ => claims++);
        session.RunUntilAnswered();

        Assert.Equal(1, claims);
        Assert.False(ranking.IsAbleGetReward());
        Assert.DoesNotContain(Texts.Get("error.message.network2"), session.Game.ShownTexts());
    }

    [Fact]
    public void EqualRankingScoresPutWhoeverReachedThemFirstAhead()
    {
        using var game = new TestGame();
        var ranking = PowerBlockRankingManager.Create();
        var start = new DateTime(2027, 3, 10, 0, 0, 0, DateTimeKind.Utc);
        // The rows arrive in neither score nor time order. The two scores of 5 tie, and 01:00
        // beats 02:00, so "early" precedes "late"; "low" has the earliest time of all but only 1
        // point, which shows that score is compared before time.
        List<RankingBoomerangUserInfo> rows =
        [
            new()
            {
                UID = "late",
                Score = 5,
                Lastcheck = start.AddHours(2),
            },
            new()
            {
                UID = "low",
                Score = 1,
                Lastcheck = start,
            },
            new()
            {
                UID = "early",
                Score = 5,
                Lastcheck = start.AddHours(1),
            },
        ];

        ranking.UpdateRankData(rows);

        Assert.Equal(["early", "late", "low"], ranking.RankingBoomerangUserInfos!.Select(row => row.UID));
    }

    [Fact]
    public void ClearsCountForTheLevelClearSeasonAndAClaimedTierIsRecorded()
    {
        using var session = ServerGame.Start();
        var level = LevelClearEventManager.Create();
        // Each clear counts one, so stages 1 to 3 bring ClearCount to 3, which is just the tier
        // claimed below.
        for (var stage = 1; stage <= 3; stage++)
            session.ClearStage(stage);
        Assert.Equal(3, level.ClearCount);

        RewardResultInfo? reward = null;
        session.Facade.GetLevelClearEventReward(level.SeasonID, 3, given => reward = given);
        session.RunUntilAnswered();

        Assert.NotNull(reward);
        Assert.Equal([3], level.LevelClearEventSeasonInfo!.ReceivedRewardClearCountList);
        // The fresh login shows that the score and the claimed tier are stored on the server too,
        // not only in the client's season info.
        var server = session.LogInAfresh().LevelClearEventSeasonList.Single(record => record.Season == level.SeasonID);
        Assert.Equal(3, server.Score);
        Assert.Equal([3], server.ReceivedRewardClearCountList);
    }

    [Fact]
    public void AJigsawRewardPressedTwiceIsClaimedOnce()
    {
        using var session = ServerGame.Start();
        // The event opens further on than the shipped stages reach; only the game itself holds the player back.
        session.Player.LastClearedStage = LogicDataManager.Constants.JigsawEventEnableLevel + 1;
        var jigsaw = JigsawEventManager.Create();
        // ClearJigsawStage sets the stage through StageManager.Current, so the manager has to be
        // created before the loop below.
        StageManager.Create();
        Assert.True(jigsaw.UpdateCurrentData());
        var stages = jigsaw.CurrentData!.jigsawEventStageDataList;
        // The first stage that carries a valid reward is chosen, and each stage up to and
        // including it is then cleared. TakeWhile stops at the first higher number, so this relies
        // on the list being in ascending order.
        var rewarded = stages.First(stage => stage.reward.RewardType != RewardType.kInvalid).jigsawEventStage;
        foreach (var stage in stages.TakeWhile(stage => stage.jigsawEventStage <= rewarded))
            ClearJigsawStage(session, stage.jigsawEventStage, jigsaw.CurrentData.eventID);

        var claims = new List<RewardResultInfo?>();
        session.Facade.GetJigsawEventReward(rewarded, claims.Add);
        session.Facade.GetJigsawEventReward(rewarded, claims.Add);
        session.RunUntilAnswered();

        // Assert.Single returns the one entry, so this line proves both that a single callback
        // came and that it carried a reward.
        Assert.NotNull(Assert.Single(claims));
        Assert.True(jigsaw.IsGetReward(rewarded));
        Assert.DoesNotContain(Texts.Get("error.message.network2"), session.Game.ShownTexts());
    }

    [Fact]
    public void EndContentsClearsAddPointsAndAStreakThatAFailEnds()
    {
        using var session = ServerGame.Start();
        var stages = StageManager.Create().TotalStages;
        for (var stage = 1; stage <= stages; stage++)
            session.ClearStage(stage);
        // The login result brings the client's player data in line with the server after the
        // clears, before the event data is worked out.
        session.Player.ApplyLoginResult(session.LogInAfresh());
        var endContents = EndContentManager.Create();
        Assert.True(endContents.UpdateEndContentEventData());
        var season = endContents.CurerntEndContentsEventData!.eventID;
        var fetched = false;
        session.Facade.GetEndContentInfo(season, () => fetched = true);
        session.RunUntilAnswered();
        Assert.True(fetched);
        // The same object is read after every play, so the test relies on the client updating it
        // in place.
        var run = endContents.EndContentsPlayInfo!;

        var streaks = new List<int>();
        foreach (var isClear in new[] { true, true, false })
        {
            // These are taken before the play, so that a clear can be checked as exactly one more
            // clear and StageClearPoint more points.
            var (clears, points) = (run.ClearCount, run.Point);
            PlayEndContents(session, endContents, isClear);
            streaks.Add(run.WinContinuous);
            if (isClear)
            {
                Assert.Equal((clears + 1, true), (run.ClearCount, endContents.IsClearLoad));
                Assert.Equal(points + endContents.StageClearPoint, run.Point);
                Assert.True(endContents.StageClearPoint > 0);
            }
            else
                Assert.Null(endContents.StageClearReward);
        }

        // Clear, clear, fail: the streak grows to 1 and 2, and the fail sets it back to 0.
        Assert.Equal([1, 2, 0], streaks);
        // A second fetch brings the server's record of the run, which must match the clears,
        // points and streak the client counted by itself.
        session.Facade.GetEndContentInfo(season, () => { });
        session.RunUntilAnswered();
        var server = endContents.EndContentsPlayInfo!;
        Assert.Equal(
            (run.ClearCount, run.Point, run.WinContinuous),
            (server.ClearCount, server.Point, server.WinContinuous)
        );
    }

    /// <summary>
    /// Plays the current end contents stage once, to a clear or a fail. The stage is read anew on
    /// each call, as it can differ from one play to the next, and done must reach 2: one callback
    /// for the enter and one for the stage end.
    /// </summary>
    private static void PlayEndContents(ServerGame session, EndContentManager endContents, bool isClear)
    {
        var stage = endContents.CurrentStageInfo!;
        var season = endContents.CurerntEndContentsEventData!.eventID;
        var done = 0;
        session.Facade.SendStageEnter(
            stage.StageNum,
            PlayType.kEndContents,
            season,
            [],
            () => done++,
            null,
            false,
            false
        );
        session.RunUntilAnswered();
        // The stage-end request works the stage out from the run itself.
        session.Facade.SendStageClear(stage.StageID, 2, isClear, [], PlayType.kEndContents, () => done++, null);
        session.RunUntilAnswered();
        Assert.Equal(2, done);
    }

    /// <summary>
    /// Plays one jigsaw stage to a clear. The current stage is set before the requests, and
    /// JigsawStageClear is called on the player only once both answers are in.
    /// </summary>
    private static void ClearJigsawStage(ServerGame session, int stage, int eventID)
    {
        var done = 0;
        StageManager.Current.SetCurrentStage(PlayType.KJigsaw, stage);
        session.Facade.SendStageEnter(stage, PlayType.KJigsaw, eventID, [], () => done++, null, false, false);
        session.RunUntilAnswered();
        session.Facade.SendStageClear(stage, 2, true, [], PlayType.KJigsaw, () => done++, null);
        session.RunUntilAnswered();
        Assert.Equal(2, done);
        session.Player.JigsawStageClear();
    }
}
