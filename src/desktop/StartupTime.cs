using System.Diagnostics;

namespace Mellowtail.Desktop;

/// <summary>The log entry that says how long the game took to show its first frame.</summary>
public static class StartupTime
{
    public const string Prefix = "First frame drawn; milliseconds since the start: ";

    internal static void Report()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{Prefix}{(DateTime.Now - process.StartTime).TotalMilliseconds:F0}");
    }
}
