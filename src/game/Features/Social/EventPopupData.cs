using System.Globalization;
using VQCore.Data;

namespace Mellowtail.Features;

/// <summary>One notice: a banner of the notice document, or one of the game's own built-in notices.</summary>
public sealed class EventPopupData
{
    /// <summary>An <see cref="EventPopupType"/> for the game's own pictures; any other kind downloads its banner.</summary>
    public int type { get; set; }
    public string path { get; set; } = "";
    public string path2 { get; set; } = "";

    /// <summary>The banner's name in the languages without their own, and the notice's name in the hide-until store.</summary>
    public string resource { get; set; } = "";
    public string resource_kr { get; set; } = "";
    public string resource_jp { get; set; } = "";
    public string resource_tw { get; set; } = "";

    /// <summary>Higher shows first.</summary>
    public int priority { get; set; }

    /// <summary>What a tap on the picture leads to; 0 for nothing.</summary>
    public int shortcut { get; set; }

    /// <summary>The lowest client build that may follow the shortcut; 0 for any.</summary>
    public int version { get; set; }

    /// <summary>The lowest next stage that sees the notice.</summary>
    public int level { get; set; }
    public string url { get; set; } = "";
    public DateTime start_time { get; set; }

    /// <summary>The first moment at which the notice is no longer shown.</summary>
    public DateTime end_time { get; set; }

    /// <summary>Reads one notice; every key must be there, with a value of its kind.</summary>
    public static EventPopupData LoadFromPlist(PList entry) =>
        new()
        {
            type = entry.GetInt("type"),
            path = entry.GetString("path"),
            path2 = entry.GetString("path2"),
            resource = entry.GetString("resource"),
            resource_kr = entry.GetString("resource_kr"),
            resource_jp = entry.GetString("resource_jp"),
            resource_tw = entry.GetString("resource_tw"),
            priority = entry.GetInt("priority"),
            shortcut = entry.GetInt("shortcut"),
            version = entry.GetInt("version"),
            level = entry.GetInt("level"),
            url = entry.GetString("url"),
            start_time = entry.GetParsed("start_time", ParseTime),
            end_time = entry.GetParsed("end_time", ParseTime),
        };

    /// <summary>A notice that the game draws from its own pictures.</summary>
    public static EventPopupData BuiltIn(EventPopupType kind, int shortcut) =>
        new()
        {
            type = (int)kind,
            resource = kind.ToString(),
            shortcut = shortcut,
        };

    private static DateTime ParseTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
