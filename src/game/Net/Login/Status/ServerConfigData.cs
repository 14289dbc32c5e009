using VQCore.Data;

namespace Mellowtail.Net;

/// <summary>The server-status document's entry for one client version: where everything lies.</summary>
public sealed class ServerConfigData
{
    /// <summary>Null when the entry has no status block.</summary>
    public ServerStatusData? status { get; private init; }
    public string request { get; private init; } = "";
    public string storeURL { get; private init; } = "";
    public string assetBundle { get; private init; } = "";
    public string assetBundle_china { get; private init; } = "";
    public string eventPopUp { get; private init; } = "";

    /// <exception cref="PListException">A key is missing or of the wrong type.</exception>
    public static ServerConfigData LoadFromPlist(PList plist) =>
        new()
        {
            status = plist.ContainsKey("status") ? ServerStatusData.LoadFromPlist(plist.GetDict("status")) : null,
            request = plist.GetString("request"),
            storeURL = plist.GetString("storeURL"),
            assetBundle = plist.GetString("assetBundle"),
            assetBundle_china = plist.GetString("assetBundle_china"),
            eventPopUp = plist.GetString("eventPopUp"),
        };
}
