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

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => HasQuit = true;
}
