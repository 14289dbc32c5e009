using VQCore.Logic;

namespace VQCore.Data;

/// <summary>
/// When daily counters and purchase limits start over. The client and the server both ask, so that they agree on
/// what is available. Every time is UTC; the reset hour is the game's daily refresh hour.
/// </summary>
public static class ResetClock
{
    /// <summary>A counter last checked before the latest daily reset starts over.</summary>
    public static bool IsBeforeDailyReset(DateTime lastCheck, DateTime now, int resetHour) =>
        lastCheck < TimeUtility.CalculateLastHourResetTime(now, resetHour);

    /// <summary>
    /// A counter starts over once a whole day has passed since the reset before its last check. It agrees with
    /// <see cref="IsBeforeDailyReset"/> at every moment except the reset itself.
    /// </summary>
    public static bool IsDayOver(DateTime lastCheck, DateTime now, int resetHour) =>
        TimeUtility.CalculateLastHourResetTime(lastCheck, resetHour).AddDays(1) < now;

    /// <summary>Whether the purchases of a limited product counted at <paramref name="lastCheck"/> have lapsed.</summary>
    public static bool IsPurchaseCountOver(IAPBuyType buyType, DateTime lastCheck, DateTime now, int resetHour) =>
        buyType switch
        {
            IAPBuyType.kDaily => IsBeforeDailyReset(lastCheck, now, resetHour),
            IAPBuyType.kWeekly => lastCheck
                < TimeUtility.CalculateLastWeeklyResetTime(now, DayOfWeek.Monday, resetHour),
            // The year counts too: a purchase of last March does not hold this March's limit.
            IAPBuyType.kMonthly => lastCheck < now && (lastCheck.Year, lastCheck.Month) != (now.Year, now.Month),
            _ => false,
        };
}
