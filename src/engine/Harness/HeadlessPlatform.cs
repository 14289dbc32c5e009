namespace Mellowtail.Engine;

/// <summary>A platform without a window, which only notes what it is asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public DeviceInfo Device { get; set; } = new("headless", "Headless", "None", 4096, SystemLanguage.English, "US");
    public string Clipboard { get; set; } = "";
    public int TargetFrameRate { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool HasQuit { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether a browser opens the addresses asked for, as <see cref="OpenUrl"/> answers.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void Quit() => HasQuit = true;
}
