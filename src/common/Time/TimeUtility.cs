using System.Globalization;

namespace VQCore.Data;

/// <summary>The game clock and the reset moments that daily and weekly limits are measured against. All UTC.</summary>
/// <remarks><see cref="DateTime.MinValue"/> stands for "no date" throughout.</remarks>
public static class TimeUtility
{
    private static TimeProvider s_deviceClock = TimeProvider.System;
    private static TimeSpan s_serverLead;

    /// <summary>The device's own clock, which the player can set.</summary>
    public static DateTime DeviceUtcNow => s_deviceClock.GetUtcNow().UtcDateTime;

    /// <summary>The device's clock corrected to the server's time at login; uncorrected before that.</summary>
    public static DateTime ServerBaseUtcNow => DeviceUtcNow + s_serverLead;

    /// <summary>Starts over on the given device clock, as before any login.</summary>
    public static void Reset(TimeProvider deviceClock)
    {
        s_deviceClock = deviceClock;
        s_serverLead = TimeSpan.Zero;
    }

    public static void SetServerBaseTime(DateTime serverBaseTime) => SetServerBaseTime(serverBaseTime, DeviceUtcNow);

    public static void SetServerBaseTime(DateTime serverBaseTime, DateTime localBaseTime) =>
        s_serverLead = serverBaseTime - localBaseTime;

    /// <summary>The latest <paramref name="resetHour"/> o'clock that is not after the reference.</summary>
    public static DateTime CalculateLastHourResetTime(DateTime referenceTime, int resetHour)
    {
        if (referenceTime == DateTime.MinValue)
            return referenceTime;

        var reset = referenceTime.Date + new TimeOnly(resetHour, 0).ToTimeSpan();
        return reset > referenceTime ? reset.AddDays(-1) : reset;
    }

    /// <summary>The latest daily reset on <paramref name="resetDay"/> that is not after the reference.</summary>
    public static DateTime CalculateLastWeeklyResetTime(DateTime referenceTime, DayOfWeek resetDay, int resetHour)
    {
        if (referenceTime == DateTime.MinValue)
            return referenceTime;

        var reset = CalculateLastHourResetTime(referenceTime, resetHour);
        return reset.AddDays(-((reset.DayOfWeek - resetDay + 7) % 7));
    }

    /// <summary>Whole seconds since 1970, rounded toward zero.</summary>
    public static long GetUnixTimestamp(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetTimeFromTimestamp(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Reads the compact form "yyyyMMddHHmm".</summary>
    public static DateTime GetDateTimeByTimeString(string text) =>
        new(
            Digits(text, 0, 4),
            Digits(text, 4),
            Digits(text, 6),
            Digits(text, 8),
            Digits(text, 10),
            0,
            DateTimeKind.Utc
        );

    /// <summary>Reads the compact form "ddHHmm".</summary>
    public static TimeSpan GetTimeSpanByTimeString(string text) =>
        new(Digits(text, 0), Digits(text, 2), Digits(text, 4), 0);

    private static int Digits(string text, int start, int length = 2) =>
        int.Parse(text.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);
}
