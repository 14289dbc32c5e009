using System.ComponentModel;
using System.Diagnostics;

namespace Mellowtail.Engine;

/// <summary>Hands web and mail addresses to the player's browser or mail program.</summary>
/// <param name="launch">Stands in for starting a process.</param>
public sealed class UrlOpener(Action<ProcessStartInfo>? launch = null)
{
    private readonly Action<ProcessStartInfo> m_launch = launch ?? (command => Process.Start(command)?.Dispose());

    /// <summary>Starts the system's opener and does not wait for it.</summary>
    /// <returns>False for anything but an http, https or mailto URL, and when the system has no opener.</returns>
    public bool Open(string url)
    {
        // The address stays out of the log: that of a support mail carries the player's ids.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Refused to open an address that is not an http, https or mailto URL.");
            return false;
        }

        try
        {
            // The canonical form begins with the scheme and has no space or quote, so it cannot pass for an option.
            m_launch(CommandFor(uri.AbsoluteUri));
            return true;
        }
        catch (Win32Exception exception)
        {
            var reason = new Win32Exception(exception.NativeErrorCode).Message;
            Log.Warning($"No program could be started for a {uri.Scheme} address: {reason}");
            return false;
        }
    }

    // On Windows, UseShellExecute asks for the scheme's registered handler; no command interpreter is involved.
    private static ProcessStartInfo CommandFor(string url) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo(url) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
}
