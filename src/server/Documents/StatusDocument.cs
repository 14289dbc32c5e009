using VQCore.Data;

namespace Mellowtail.Server.Documents;

/// <summary>
/// The configuration that the game fetches first: where to send requests, where the bundles and the notices lie,
/// that the server is live, and the release's last stage.
/// </summary>
internal static class StatusDocument
{
    public const string Path = "/qlpstatus/networkconfig_aos.xml";

    /// <summary>The server state "live".</summary>
    private const int Live = 1;

    /// <summary>Interstitial ads wait until the player has cleared this many stages.</summary>
    private const int InterstitialLevel = 20;

    public static byte[] Write(ServerContext server, Uri root) =>
        new PList
        {
            ["server"] = new PList
            {
                // One entry serves every release from this content's version on.
                [server.ContentVersion] = new PList
                {
                    ["status"] = Status(server),
                    ["request"] = new Uri(root, Routes.RequestPath.TrimStart('/')).ToString(),
                    ["storeURL"] = new Uri(root, Pages.StorePath.TrimStart('/')).ToString(),
                    ["assetBundle"] = new Uri(root, ContentBundles.FirstRoot.TrimStart('/')).ToString(),
                    ["assetBundle_china"] = new Uri(root, ContentBundles.SecondRoot.TrimStart('/')).ToString(),
                    ["eventPopUp"] = new Uri(root, NoticeDocument.Path.TrimStart('/')).ToString(),
                },
            },
        }.ToXml();

    private static PList Status(ServerContext server) =>
        new()
        {
            ["notice"] = "",
            ["state"] = Live,
            ["minDataVersion"] = 0,
            ["minClientVersion"] = server.ContentVersion,
            ["japanLive"] = 1,
            ["adEnable"] = "",
            ["interstitialDisable"] = "",
            ["interstitialLevel"] = InterstitialLevel,
            ["LastLevel"] = server.Stages.NormalCount,
        };
}
