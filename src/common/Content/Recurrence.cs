using System.Globalization;
using VQCore.Data;

namespace Mellowtail.Content;

/// <summary>A rule that stands for an event's rows, since the game itself knows only fixed dates.</summary>
/// <remarks>
/// A season begins at "from" and again "everyDays" later, up to <see cref="Horizon"/>. "times" gives each time of the
/// row as a span from that beginning, and the rest of the row comes from "rows", which take turns. A table whose times
/// are written otherwise gives their "format", and one whose other rows take the first ids gives the "firstId".
/// </remarks>
internal sealed class Recurrence(PList rule)
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>No season begins at or after this moment.</summary>
    public static readonly DateTime Horizon = new(2041, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The rows with their ids, which count up from the first and so stay the same for as long as the rule does.</summary>
    public IEnumerable<(string Id, PList Row)> Rows()
    {
        var start = rule.GetParsed("from", text => DateTime.ParseExact(text, TimeFormat, CultureInfo.InvariantCulture));
        var days = rule.GetInt("everyDays");
        var turns = rule.GetList<PList>("rows");
        if (days < 1 || turns.Count == 0)
            throw new PListException("A recurrence needs \"everyDays\" of 1 or more and at least one of \"rows\".");

        var format = rule.TryGetValue("format", out var given) ? (string)given : TimeFormat;
        var firstId = rule.TryGetValue("firstId", out var first) ? (int)first : 1;
        var times = rule.GetDict("times");
        var offsets = times.Keys.Select(key => (key, times.GetParsed(key, ParseSpan))).ToArray();

        for (var season = 0; start < Horizon; season++, start = start.AddDays(days))
        {
            var row = new PList();
            foreach (var (key, offset) in offsets)
                row[key] = (start + offset).ToString(format, CultureInfo.InvariantCulture);
            foreach (var (key, value) in turns[season % turns.Count])
                row[key] = value;
            yield return ((season + firstId).ToString(CultureInfo.InvariantCulture), row);
        }
    }

    private static TimeSpan ParseSpan(string text) =>
        TimeSpan.ParseExact(text, @"d\d\ hh\:mm\:ss", CultureInfo.InvariantCulture);
}
