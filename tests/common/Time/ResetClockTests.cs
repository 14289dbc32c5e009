/*
 * Checks where ResetClock ends one day, week or month and begins the next, with the reset hour at
 * 05:00. One theory gives the same two times to both daily rules, and the other adds a purchase
 * type. Their rows sit just before, on and after each boundary.
 */
using System.Globalization;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Tests;

public class ResetClockTests
{
    private const int ResetHour = 5;

    /// <summary>
    /// Parse leaves the kind unspecified, so the time is marked as UTC without moving its hour.
    /// </summary>
    private static DateTime At(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    /// <summary>
    /// From 06:00 to exactly 05:00 the next day, the reset has come but the day is not yet over;
    /// 05:01 satisfies both.
    /// </summary>
    [Theory]
    // last check, now, since the last reset, a day after the reset before the check
    [InlineData("2027-03-10 04:00", "2027-03-10 05:30", true, true)]
    [InlineData("2027-03-10 06:00", "2027-03-11 04:59", false, false)]
    [InlineData("2027-03-10 06:00", "2027-03-11 05:00", true, false)]
    [InlineData("2027-03-10 06:00", "2027-03-11 05:01", true, true)]
    [InlineData("0001-01-01 00:00", "2027-03-11 05:01", true, true)]
    public void The_two_daily_rules_part_only_at_the_reset_itself(
        string lastCheck,
        string now,
        bool sinceReset,
        bool dayOver
    )
    {
        Assert.Equal(sinceReset, ResetClock.IsBeforeDailyReset(At(lastCheck), At(now), ResetHour));
        Assert.Equal(dayOver, ResetClock.IsDayOver(At(lastCheck), At(now), ResetHour));
    }

    /// <summary>
    /// 2027-03-15 is a Monday, so the week turns there at 05:00. The month turns at midnight on the
    /// first, whatever the reset hour, and the year counts too. A clock set back to an earlier
    /// month ends nothing.
    /// </summary>
    [Theory]
    [InlineData(IAPBuyType.kWeekly, "2027-03-15 04:00", "2027-03-15 05:00", true)]
    [InlineData(IAPBuyType.kWeekly, "2027-03-15 05:00", "2027-03-21 23:00", false)]
    [InlineData(IAPBuyType.kMonthly, "2027-03-31 23:59", "2027-04-01 00:00", true)]
    [InlineData(IAPBuyType.kMonthly, "2027-03-01 00:00", "2027-03-31 23:59", false)]
    [InlineData(IAPBuyType.kMonthly, "2027-03-10 00:00", "2028-03-10 00:00", true)]
    [InlineData(IAPBuyType.kMonthly, "2027-04-02 00:00", "2027-03-10 00:00", false)]
    [InlineData(IAPBuyType.kOnce, "2020-01-01 00:00", "2027-03-10 00:00", false)]
    [InlineData(IAPBuyType.kNoLimit, "2020-01-01 00:00", "2027-03-10 00:00", false)]
    public void A_purchase_count_lapses_with_its_period(
        IAPBuyType buyType,
        string lastCheck,
        string now,
        bool isOver
    ) => Assert.Equal(isOver, ResetClock.IsPurchaseCountOver(buyType, At(lastCheck), At(now), ResetHour));
}
