namespace Mellowtail.Engine;

/// <summary>What the game asks of the machine and the window that it runs in.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }
    string Clipboard { get; set; }
    int TargetFrameRate { get; set; }

    /// <summary>False leaves the screen to sleep as the system's settings say.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Opens a web or mail address outside the game; false when it was refused or nothing can open it.</summary>
    bool OpenUrl(string url);

    /// <summary>Ends the process with status 0 once the present frame is over.</summary>
    void Quit();
}
