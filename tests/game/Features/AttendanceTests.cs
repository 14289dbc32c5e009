/*
 * Checks which attendance campaign is on show, how many of its tiles are stamped and when a stamp
 * is due. The first two tests write the player's AttendanceList by hand and read the outcome
 * through AttendanceManager or the popup. The last two rely on the stamp that a login takes, and
 * the final one moves the game clock and logs in again for each further day. The hand-written
 * records carry a campaign id, a day count and the time of the last stamp, and the expectations
 * follow from these and the server's present time.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.App;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The shipped campaigns: 1 is the welcome week, once only; 2 is the weekly round that follows it.</summary>
public sealed class AttendanceTests : HomeTest
{
    private const int Welcome = 1;
    private const int Weekly = 2;

    /// <summary>
    /// A record reads id:day:when, and a space parts two records. "1:7:yesterday 2:4:today" is a
    /// finished campaign 1 beside campaign 2 at day 4, stamped today, so 2 is open and nothing is
    /// due. With no records at all, campaign 1 opens with its stamp due.
    /// </summary>
    [Theory]
    [InlineData("", "1", "1")]
    [InlineData("1:3:today", "1", "")]
    [InlineData("1:3:yesterday", "1", "1")]
    // The welcome week stays on show on the day of its last stamp, and the weekly round starts the day after.
    [InlineData("1:7:today", "1", "")]
    [InlineData("1:7:yesterday", "2", "2")]
    [InlineData("1:7:yesterday 2:7:yesterday", "2", "2")]
    [InlineData("1:7:yesterday 2:4:today", "2", "")]
    public void Campaigns_open_in_turn_and_a_stamp_is_due_once_a_day(string records, string open, string due)
    {
        // Read once, so that the records share one moment. A full day back crosses one daily
        // boundary at whatever hour the test runs.
        var now = TimeUtility.ServerBaseUtcNow;
        Player.AttendanceList =
        [
            .. records
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(record => record.Split(':'))
                .Select(parts => new AttendanceInfo
                {
                    AttendanceID = int.Parse(parts[0]),
                    Day = int.Parse(parts[1]),
                    RewardLastcheck = parts[2] == "today" ? now : now.AddDays(-1),
                }),
        ];
        var attendance = AttendanceManager.Current;
        attendance.UpdateAttendanceData();

        Assert.Equal(open, string.Join(" ", attendance.CurrentAttendanceList.Select(campaign => campaign.dataID)));
        Assert.Equal(
            due,
            string.Join(" ", attendance.CurrentAttendanceList.Where(attendance.isGetRewardAble).Select(c => c.dataID))
        );
    }

    [Fact]
    public void A_weekly_round_past_its_last_day_shows_an_empty_row_and_a_finished_one_a_full_row()
    {
        var now = TimeUtility.ServerBaseUtcNow;
        // Kept in a variable because the list holds this same object, and the test changes its
        // RewardLastcheck later without rebuilding the list.
        var weekly = new AttendanceInfo
        {
            AttendanceID = Weekly,
            Day = 7,
            RewardLastcheck = now.AddDays(-1),
        };
        Player.AttendanceList =
        [
            new()
            {
                AttendanceID = Welcome,
                Day = 7,
                RewardLastcheck = now.AddDays(-2),
            },
            weekly,
        ];
        var popup = UI.GetUI<UIAttendancePopup>(UIType.kAttendancePopup)!;
        var campaign = LogicDataManager.Current.AttendanceDataStorage.AttendanceDataDict[Weekly];

        popup.SetInfo(campaign);
        Assert.DoesNotContain(popup.AttendanceItems, tile => tile.IsStamped);

        // Day stays at 7 and only the time of the stamp moves. The same count draws no stamps when
        // it dates from yesterday, and all of them when it dates from today. SetInfo has to run
        // again to redraw the tiles.
        weekly.RewardLastcheck = now;
        popup.SetInfo(campaign);
        Assert.All(popup.AttendanceItems, tile => Assert.True(tile.IsStamped));
    }

    [Fact]
    public void The_welcome_weeks_stamp_was_taken_from_the_server_on_arrival_and_tomorrow_is_announced()
    {
        var record = Assert.Single(Player.AttendanceList!, record => record.AttendanceID == Welcome);
        Assert.Equal(1, record.Day);
        var notifications = KORVNotificationManager.Current;
        Assert.True(notifications.IsAttendanceReward);
        // One past the day just stamped: the record stands at 1, so day 2 is announced, with the
        // campaign table's own reward object.
        Assert.Equal(2, notifications.AttendanceDay);
        var campaign = LogicDataManager.Current.AttendanceDataStorage.AttendanceDataDict[Welcome];
        Assert.Same(campaign.dayData[2].reward, notifications.AttendacneRewardData);
    }

    [Fact]
    public void A_week_of_visits_stamps_the_welcome_week_day_by_day_and_then_the_weekly_round_begins()
    {
        var notifications = KORVNotificationManager.Current;
        // Read after the arrival's stamp, so the sum below covers days two to eight only: 200 +
        // 400 + 50 = 650.
        var coins = Player.Coin;
        // Starts at 2 because the arrival took the first stamp. Day 8 is the weekly round's first,
        // hence one stamp there.
        for (var day = 2; day <= 8; day++)
        {
            Game.Clock.Advance(TimeSpan.FromDays(1));
            Game.LogIn();

            var popup = UI.GetUI<UIAttendancePopup>(UIType.kAttendancePopup)!;
            var (campaign, stamped) = day <= 7 ? (Welcome, day) : (Weekly, 1);
            Assert.Equal(campaign, popup.AttendanceData!.dataID);
            Assert.Equal(stamped, popup.AttendanceItems.Count(tile => tile.IsStamped));
            Assert.Equal(stamped, Assert.Single(Player.AttendanceList!, r => r.AttendanceID == campaign).Day);
            // Tomorrow's reward is announced while the welcome week has days left.
            Assert.Equal(day < 7, notifications.IsAttendanceReward);
        }
        // Gold came on the welcome week's second and sixth days and on the weekly round's first, and the
        // seventh day brought its costume.
        Assert.Equal(coins + 200 + 400 + 50, Player.Coin);
        Assert.NotNull(Player.GetCostumeInInventory(304));

        // A fresh login on the same day finds the same records on the server, and no stamp due.
        var shown = Player.AttendanceList!.Select(record => (record.AttendanceID, record.Day)).ToList();
        Game.LogIn();
        Assert.Equal(shown, Player.AttendanceList!.Select(record => (record.AttendanceID, record.Day)));
    }
}
