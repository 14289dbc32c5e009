/*
 * Checks TimeUtility's game clock, its search for the last daily and weekly reset, and its
 * conversions of timestamps and compact strings. The clock is static state: Reset gives it a time
 * source, and SetServerBaseTime then fixes a lead over that source. DeviceClock lets a test move
 * time by hand.
 */
using System.Globalization;
using VQCore.Data;

namespace Mellowtail.Tests;

public class TimeUtilityTests
{
    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    [Fact]
    public void The_game_clock_keeps_the_lead_that_the_server_had_at_login()
    {
        var device = new DeviceClock { Now = At("2026-05-10 12:00") };
        TimeUtility.Reset(device);
        Assert.Equal(device.Now, TimeUtility.ServerBaseUtcNow);

        // The server is three hours ahead here, so ten minutes later the device's 12:10 reads as
        // 15:10. A second Reset drops that lead.
        TimeUtility.SetServerBaseTime(At("2026-05-10 15:00"));
        device.Now += TimeSpan.FromMinutes(10);
        Assert.Equal(At("2026-05-10 15:10"), TimeUtility.ServerBaseUtcNow);

        TimeUtility.Reset(device);
        Assert.Equal(device.Now, TimeUtility.ServerBaseUtcNow);
    }

    /// <summary>
    /// 2024-05-13 is a Monday. At 04:00 that day the new week has begun, while at 03:00 the last
    /// weekly reset is still 05-06. The minimum date has no earlier reset to go back to, so it is
    /// returned itself.
    /// </summary>
    [Theory]
    [InlineData("2024-05-15 03:59", "2024-05-14 04:00", "2024-05-13 04:00")]
    [InlineData("2024-05-13 04:00", "2024-05-13 04:00", "2024-05-13 04:00")]
    [InlineData("2024-05-13 03:00", "2024-05-12 04:00", "2024-05-06 04:00")]
    [InlineData("2024-05-12 23:00", "2024-05-12 04:00", "2024-05-06 04:00")]
    [InlineData("0001-01-01 00:00", "0001-01-01 00:00", "0001-01-01 00:00")]
    public void The_last_reset_is_never_after_the_reference(string reference, string daily, string weekly)
    {
        Assert.Equal(At(daily), TimeUtility.CalculateLastHourResetTime(At(reference), 4));
        Assert.Equal(At(weekly), TimeUtility.CalculateLastWeeklyResetTime(At(reference), DayOfWeek.Monday, 4));
    }

    /// <summary>
    /// One and a half seconds before 1970 gives -1, where rounding down would give -2. The year
    /// 2040 lies beyond what a signed 32-bit count of seconds can hold.
    /// </summary>
    [Fact]
    public void Timestamps_round_toward_zero()
    {
        Assert.Equal(-1, TimeUtility.GetUnixTimestamp(At("1969-12-31 23:59:58.5")));
        Assert.Equal(
            At("2040-01-01"),
            TimeUtility.GetTimeFromTimestamp(TimeUtility.GetUnixTimestamp(At("2040-01-01 00:00:00.9")))
        );
    }

    /// <summary>
    /// The digits run year, month, day, hour, minute; a span has two each for days, hours and
    /// minutes.
    /// </summary>
    [Fact]
    public void Compact_times_are_read_by_position()
    {
        Assert.Equal(At("2024-05-10 12:30"), TimeUtility.GetDateTimeByTimeString("202405101230"));
        Assert.Equal(new TimeSpan(1, 2, 30, 0), TimeUtility.GetTimeSpanByTimeString("010230"));
    }

    private sealed class DeviceClock : TimeProvider
    {
        public DateTime Now { get; set; }

        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    }
}
