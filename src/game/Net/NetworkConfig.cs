namespace Mellowtail.Net;

/// <summary>The addresses and time-outs of the network layer. The server-status document fills in the addresses.</summary>
public static class NetworkConfig
{
    /// <summary>How much game time the status document may take.</summary>
    public static readonly TimeSpan TimeOutStatus = TimeSpan.FromSeconds(10);

    /// <summary>The folder that keeps downloaded bundles between runs; null keeps them in a temporary folder.</summary>
    public static string? BundleCacheFolder { get; set; }

    /// <summary>Where the server-status document is fetched from, when the command line names a server.</summary>
    public static Uri? StatusServer { get; set; }

    /// <summary>Where every game request is posted. Nothing is reachable until the status document names it.</summary>
    public static string RequestUrl { get; set; } = "";

    /// <summary>The first base address of the content bundles.</summary>
    public static string AssetBundleDownloadPath { get; set; } = "";

    /// <summary>The base address to try when the first fails.</summary>
    public static string AssetBundleDownloadSecondPath { get; set; } = "";

    /// <summary>The base address of the notice document.</summary>
    public static string EventPopUp { get; set; } = "";

    /// <summary>Kept for the record: each request takes its own time-out.</summary>
    public static TimeSpan TimeOut { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the bundle manifest is awaited.</summary>
    public static TimeSpan TimeOutAssetBundle { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Forgets every address, as at a fresh start.</summary>
    public static void Reset()
    {
        StatusServer = null;
        (RequestUrl, AssetBundleDownloadPath, AssetBundleDownloadSecondPath, EventPopUp) = ("", "", "", "");
        (TimeOut, TimeOutAssetBundle) = (TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(5));
    }
}
