using VQCore.Data;

namespace Mellowtail.Net;

/// <summary>A status block of the server-status document: the server's state and the release's settings.</summary>
public sealed class ServerStatusData
{
    public string notice { get; private init; } = "";
    public ServerStateType state { get; private init; }
    public int minDataVersion { get; private init; }

    /// <summary>As a version number.</summary>
    public int minClientVersion { get; private init; }
    public bool japanLive { get; private init; }
    public string adEnable { get; private init; } = "";
    public string interstitialDisable { get; private init; } = "";
    public int interstitialLevel { get; private init; }
    public int LastLevel { get; private init; }

    /// <exception cref="PListException">A key is missing or of the wrong type.</exception>
    public static ServerStatusData LoadFromPlist(PList plist) =>
        new()
        {
            notice = plist.GetString("notice"),
            state = (ServerStateType)plist.GetInt("state"),
            minDataVersion = plist.GetInt("minDataVersion"),
            minClientVersion = plist.GetParsed("minClientVersion", VQCore.Version.ParseVersion),
            japanLive = plist.GetInt("japanLive") == 1,
            adEnable = plist.GetString("adEnable"),
            interstitialDisable = plist.GetString("interstitialDisable"),
            interstitialLevel = plist.GetInt("interstitialLevel"),
            LastLevel = plist.GetInt("LastLevel"),
        };
}
