/*
 * Plays two wins and a loss in an end-contents season and follows what they add to three separate
 * tallies: the season's points, the level-clear count and the boomerang score. The player joins
 * the end-contents run and the boomerang ranking before the first stage. The clock stands still
 * while the stages are played and then jumps past the season's end, where entering a stage must
 * fail.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Events;

public class EventProgressTests
{
    [Fact]
    public async Task EndContentsStagesScoreTheWinsAndTheStreakAndEveryClearCountsForTheSeasons()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var now = fixture.Clock.Now;
        var season = Backstage.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.Values.First(s =>
            s.startTime <= now && now <= s.endTime
        );
        var constants = Backstage.Constants;
        await player.OkAsync<EndContentsDataResult>(new EndContentsDataRequest { EventID = season.eventID });
        await player.OkAsync<RankingBoomerangResultMessage>(new RankingBoomerangRequestMessage());

        // Enters the stage and then clears it, with both calls expected to succeed even for a
        // loss. A win reports 4 boomerangs and a loss none.
        async Task<StageClearResultMessage> Play(int stageNum, bool win)
        {
            await player.OkAsync<StageEnterResultMessage>(
                new StageEnterRequestMessage
                {
                    Stage = stageNum,
                    PlayType = PlayType.kEndContents,
                    EventID = season.eventID,
                }
            );
            return await player.OkAsync<StageClearResultMessage>(
                new StageClearRequestMessage
                {
                    Stage = stageNum,
                    IsSuccess = win,
                    PlayType = PlayType.kEndContents,
                    EventID = season.eventID,
                    Boomerang = win ? 4 : 0,
                }
            );
        }

        var first = await Play(1, win: true);
        var second = await Play(2, win: true);
        var lost = await Play(3, win: false);

        Assert.Equal(constants.EndContentsWinPoints, first.EndContentsPoint);
        // The extra 1 is the streak bonus for a second win in a row: with W points per win, the
        // total goes from W to 2W + 1.
        Assert.Equal(first.EndContentsPoint + constants.EndContentsWinPoints + 1, second.EndContentsPoint);
        Assert.Equal(100, second.StageReward!.Gold);
        Assert.Equal(second.EndContentsPoint, lost.EndContentsPoint);
        var run = (
            await player.OkAsync<EndContentsDataResult>(new EndContentsDataRequest { EventID = season.eventID })
        ).PlayInfo!;
        // The loss adds no clear and takes no points away, but it sets the winning streak back to
        // 0.
        Assert.Equal((2, second.EndContentsPoint, 0), (run.ClearCount, run.Point, run.WinContinuous));

        var login = await player.LoginAsync();
        Assert.Equal(2, login.LevelClearEventSeasonList.Single().Score);
        // Two wins with 4 boomerangs each make 8.
        Assert.Equal(8, login.RankingBoomerangSeasonList.Single().Score);

        // A season that is over takes no more stages, so its ranking stays as it ended.
        fixture.Clock.Advance(season.endTime - fixture.Clock.Now + TimeSpan.FromSeconds(11));
        // The clock now stands 11 seconds past endTime, and the refusal already comes on entering,
        // before any result could be sent.
        var late = await player.SendAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage
            {
                Stage = 4,
                PlayType = PlayType.kEndContents,
                EventID = season.eventID,
            }
        );
        Assert.Equal(RequestErrorType.kEndContentsNotTime, late.Code);
    }
}
