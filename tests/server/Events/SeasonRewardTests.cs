/*
 * Checks the claims for two season events: level-clear bands, earned by a number of cleared
 * stages, and jigsaw rewards, tied to single stages. Each test plants the progress with
 * fixture.Edit instead of playing, claims one reward, and then runs a table of further claims with
 * the code expected for each. At the end it plants more progress, so that only the passed end time
 * can explain the last refusal, and moves the clock beyond it.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Events;

public class SeasonRewardTests
{
    [Fact]
    public async Task ALevelClearBandPaysOnceWhenEnoughStagesWereCleared()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var season = Backstage.Tables.LevelClearEventDataStorage.GetSeasonID(fixture.Clock.Now, 0);
        // A score of 7 reaches the bands at 3 and 7 but not the one at 12.
        fixture.Edit(
            player,
            state => state.LevelClearSeasons = [new LevelClearEventSeasonInfo { Season = season, Score = 7 }]
        );
        // The season id is captured once, so claims sent after the end still name the old season.
        Task<(RequestErrorType Code, LevelClearEventRewardResultMessage? Result)> Claim(int clears) =>
            player.SendAsync<LevelClearEventRewardResultMessage>(
                new LevelClearEventRewardRequestMessage { Season = season, ClearCount = clears }
            );

        Assert.Equal(100, (await Claim(3)).Result!.RewardResult!.Gold);
        // The order matters, since 3 was paid just above. A claim for 7 shows that a score equal
        // to the band is enough, 12 is a band still out of reach, and 5 is not a band at all.
        var cases = new (int Clears, RequestErrorType Code)[]
        {
            (7, RequestErrorType.kNoError),
            (3, RequestErrorType.kLevelClearEventRewardAlreadyReceived),
            (12, RequestErrorType.kLevelClearEventNotEnoughScore),
            (5, RequestErrorType.kLevelClearEventInvalidClearCount),
        };
        // The claim's number is put on both sides of the comparison so that a failure shows which
        // case broke.
        foreach (var (clears, code) in cases)
            Assert.Equal((clears, code), (clears, (await Claim(clears)).Code));
        Assert.Equal(
            [3, 7],
            (await player.LoginAsync()).LevelClearEventSeasonList.Single().ReceivedRewardClearCountList
        );

        // Once the season is over its bands are gone, earned or not; a claim sent in its last seconds still counts.
        fixture.Edit(player, state => state.LevelClearSeasons.Single().Score = 30);
        var end = Backstage.Tables.LevelClearEventDataStorage.LevelClearEventDataDict[season].endTime;
        // Lands 5 seconds past the end, where a claim is still accepted; 10 seconds more, 15 in
        // all, is too late.
        fixture.Clock.Advance(end - fixture.Clock.Now + TimeSpan.FromSeconds(5));
        Assert.Equal(RequestErrorType.kNoError, (await Claim(12)).Code);
        fixture.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(RequestErrorType.kLevelClearEventNotSeason, (await Claim(20)).Code);
    }

    [Fact]
    public async Task AJigsawRewardIsPaidOnceForAClearedStageThatCarriesOne()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var now = fixture.Clock.Now;
        var jigsaw = Backstage.Tables.JigsawEventDataStorage.JigsawEventDataDict.Values.First(e =>
            e.startTime <= now && now <= e.endTime
        );
        // Replaces the player's clears with stages 1 to 3, so stage 6 counts as not cleared in the
        // cases below.
        fixture.Edit(
            player,
            state =>
                state.StageClears = [
                    .. new[] { 1, 2, 3 }.Select(stage => new StageClearInfo
                    {
                        Stage = stage,
                        PlayType = PlayType.KJigsaw,
                        EventID = jigsaw.eventID,
                    }),
                ]
        );
        Task<(RequestErrorType Code, JigsawEventRewardResultMessage? Result)> Claim(int stage) =>
            player.SendAsync<JigsawEventRewardResultMessage>(
                new JigsawEventRewardRequestMessage { EventID = jigsaw.eventID, Stage = stage }
            );

        Assert.Equal(200, (await Claim(3)).Result!.RewardResult!.Gold);
        // Stage 3 was paid above, stage 1 is cleared but carries no reward, stage 6 is not cleared
        // yet and stage 10 is not part of the event.
        var cases = new (int Stage, RequestErrorType Code)[]
        {
            (3, RequestErrorType.kJigsawEventRewardAlreadyReceived),
            (1, RequestErrorType.kJigsawEventNotRewardStage),
            (6, RequestErrorType.kJigsawEventStageNotCleared),
            (10, RequestErrorType.kJigsawEventStageNotExists),
        };
        foreach (var (stage, code) in cases)
            Assert.Equal((stage, code), (stage, (await Claim(stage)).Code));
        // The payment is recorded on the stage's own clear entry, where tier 1 marks it as
        // received.
        Assert.Equal(1, (await player.LoginAsync()).StageClearInfos.Single(c => c.Stage == 3).ReceivedRewardTier);

        // The event's last second is still its own; after that its rewards are gone.
        fixture.Edit(
            player,
            state =>
                state.StageClears.AddRange(
                    new[] { 4, 5, 6 }.Select(stage => new StageClearInfo
                    {
                        Stage = stage,
                        PlayType = PlayType.KJigsaw,
                        EventID = jigsaw.eventID,
                    })
                )
        );
        // The clock has not moved since now was read, so this lands exactly 11 seconds past the
        // end. Stage 6 has been cleared by then, which leaves the expiry as the only reason to
        // refuse.
        fixture.Clock.Advance(jigsaw.endTime - now + TimeSpan.FromSeconds(11));
        Assert.Equal(RequestErrorType.kJigsawEventExpired, (await Claim(6)).Code);
    }
}
