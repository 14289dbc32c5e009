/*
 * Checks how entries to a jigsaw event are paid for and what its stages leave in the account. The
 * tests enter and clear stage 1 of one event through requests, then log in again and read tickets,
 * gold, lives and progress from the login result. Both start from a new player, and their counts
 * rely on the three tickets that a day gives.
 */
using Mellowtail.Content;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Tests.Stage;

public class JigsawPlayTests
{
    // The event under way at the fixture's start.
    private static readonly int s_event = new LogicTables(new LogicDataSource(ContentFolder.Locate()))
        .JigsawEventDataStorage.JigsawEventDataDict.Values.First(e =>
            e.endTime > new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc)
        )
        .eventID;

    /// <summary>
    /// With both flags off the entry uses a daily ticket; gold or ad selects another way to pay.
    /// </summary>
    private static StageEnterRequestMessage Enter(bool gold = false, bool ad = false) =>
        new()
        {
            Stage = 1,
            PlayType = PlayType.KJigsaw,
            EventID = s_event,
            IsGold = gold,
            IsAD = ad,
        };

    [Fact]
    public async Task DailyTicketsRunOutThenGoldAndAdsPayAndTheResetGivesThemBack()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var gold = player.Login!.Gold;

        // Uses up the day's tickets. The next plain entry goes through SendAsync because it is
        // meant to be refused, and OkAsync would fail the test.
        for (var ticket = 0; ticket < 3; ticket++)
            await player.OkAsync<StageEnterResultMessage>(Enter());
        var (none, _) = await player.SendAsync<StageEnterResultMessage>(Enter());
        await player.OkAsync<StageEnterResultMessage>(Enter(gold: true));
        await player.OkAsync<StageEnterResultMessage>(Enter(ad: true));

        var login = await player.LoginAsync();
        Assert.Equal(RequestErrorType.kJigsawEventTicketNotEnough, none);
        // No daily tickets remain, one gold entry leaves a gold count of 2, and 150 gold is gone
        // in total, so the ad entry and the refused one cost nothing.
        Assert.Equal(
            (0, 2, gold - 150),
            (login.JigsawTicketInfo!.Count, login.JigsawGoldTicketInfo!.Count, login.Gold)
        );
        // A whole day passes the daily reset whatever the time of day at the start.
        fixture.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, (await player.LoginAsync()).JigsawTicketInfo!.Count);
    }

    [Fact]
    public async Task AClearedJigsawStageIsRecordedOnceAndAFailCostsNoLife()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var lives = player.Login!.LifeInfo!.Value;

        // Two wins show that a repeat adds no second record, and the fail comes last to test the
        // lives. The three rounds use exactly the day's three tickets, so a fourth plain entry
        // would be refused.
        foreach (var success in new[] { true, true, false })
        {
            await player.OkAsync<StageEnterResultMessage>(Enter());
            await player.OkAsync<StageClearResultMessage>(
                new StageClearRequestMessage
                {
                    Stage = 1,
                    Score = 2,
                    IsSuccess = success,
                    PlayType = PlayType.KJigsaw,
                    EventID = s_event,
                }
            );
        }

        var login = await player.LoginAsync();
        var clear = Assert.Single(login.StageClearInfos);
        Assert.Equal((1, s_event, PlayType.KJigsaw), (clear.Stage, clear.EventID, clear.PlayType));
        Assert.Equal(lives, login.LifeInfo!.Value);
        // A jigsaw win of stage 1 must not count as progress in the normal stages.
        Assert.Equal(0, login.LastClearStage);
    }
}
