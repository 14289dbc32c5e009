/*
 * Stamps the seven-day welcome board one day at a time and checks that the weekly board opens only
 * afterwards. The order of claims and clock moves carries the test: a board takes one stamp a day,
 * and the weekly board needs the welcome board finished on an earlier day.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class AttendanceTests
{
    private const int WelcomeWeek = 1;
    private const int EveryWeek = 2;

    [Fact]
    public async Task EachDayIsStampedOnceAndTheWelcomeWeekLeadsToTheWeeklyBoard()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        async Task<(RequestErrorType Code, AttendanceRewardResult? Result)> Claim(int board) =>
            await player.SendAsync<AttendanceRewardResult>(new AttendanceRewardRequest { AttendanceID = board });

        var first = await Claim(WelcomeWeek);
        Assert.Equal([301], first.Result!.RewardResult!.CostumeInfos.Select(c => c.CostumeID));
        Assert.Equal(RequestErrorType.kAttendanceRewardNotTime, (await Claim(WelcomeWeek)).Code);
        Assert.Equal(RequestErrorType.kAttendancePreAttendanceNotFinish, (await Claim(EveryWeek)).Code);

        // Day 1 was stamped above, so six more days complete the board.
        for (var day = 2; day <= 7; day++)
        {
            fixture.Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal(RequestErrorType.kNoError, (await Claim(WelcomeWeek)).Code);
        }
        // The seventh stamp was set today, and the weekly board still stays shut until tomorrow.
        Assert.Equal(RequestErrorType.kAttendancePreAttendanceNotFinish, (await Claim(EveryWeek)).Code);

        fixture.Clock.Advance(TimeSpan.FromDays(1));
        // A new day has come, but the board has no eighth day to stamp.
        Assert.Equal(RequestErrorType.kAttendanceInvalidDay, (await Claim(WelcomeWeek)).Code);
        Assert.Equal(50, (await Claim(EveryWeek)).Result!.RewardResult!.Gold);

        var login = await player.LoginAsync();
        Assert.Equal([(WelcomeWeek, 7), (EveryWeek, 1)], login.AttendanceList.Select(a => (a.AttendanceID, a.Day)));
        Assert.Contains(login.CostumeList, c => c.CostumeID == 304);
    }
}
