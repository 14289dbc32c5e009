using System.Globalization;
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The ways in which tables write times. Each has its own mark for "not set". All are UTC.</summary>
internal static class TableTimes
{
    /// <summary>A date and time of an event. "0" is the earliest time, so an event that ends at "0" never opens.</summary>
    public static DateTime GetEventTime(this PList row, string key) =>
        row.GetParsed(key, text => text == "0" ? DateTime.MinValue : Parse(text));

    /// <summary>A date and time of a sale, or <paramref name="open"/> for the empty text.</summary>
    public static DateTime GetSaleTime(this PList row, string key, DateTime open) =>
        row.GetParsed(key, text => text == "" ? open : Parse(text));

    /// <summary>"yyyyMMddHHmm", or <paramref name="open"/> for "0".</summary>
    public static DateTime GetStockTime(this PList row, string key, DateTime open) =>
        row.GetParsed(key, text => text == "0" ? open : TimeUtility.GetDateTimeByTimeString(Exactly(12, text)));

    /// <summary>"ddHHmm", or the longest span for "0".</summary>
    public static TimeSpan GetStockSpan(this PList row, string key) =>
        row.GetParsed(
            key,
            text => text == "0" ? TimeSpan.MaxValue : TimeUtility.GetTimeSpanByTimeString(Exactly(6, text))
        );

    private static string Exactly(int digits, string text) =>
        text.Length == digits ? text : throw new FormatException($"It must be \"0\" or have {digits} digits.");

    private static DateTime Parse(string text) =>
        DateTime.Parse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );
}
