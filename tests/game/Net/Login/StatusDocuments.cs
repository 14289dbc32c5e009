/*
 * Builds status documents for the login tests by fetching the test server's document, copying its
 * one entry once per requested version and overwriting the parts under test. Make assembles the
 * entries and the optional status of the whole document, and Status produces both kinds of status
 * block from the server's. The result is XML text that a test can still edit before a peer serves
 * it.
 */
using System.Text;
using Mellowtail.Tools;
using VQCore.Data;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>Status documents made from the test server's own.</summary>
internal static class StatusDocuments
{
    /// <summary>
    /// The server's document with parts replaced. Its first bundle address names a build that the server lacks, so the
    /// download turns to the second, unless <paramref name="bundles"/> names where both lie.
    /// </summary>
    public static string Make(
        string[]? entries = null,
        int? topState = null,
        string topNotice = "",
        string entryNotice = "",
        string? minClient = null,
        Uri? bundles = null
    )
    {
        // Blocks until the document is there, because callers include a test constructor, which
        // cannot await.
        using var http = new HttpClient();
        var real = PList.Parse(
            http.GetByteArrayAsync(new Uri(TestServer.Address, "qlpstatus/networkconfig_aos.xml"))
                .GetAwaiter()
                .GetResult()
        );
        // Single throws if the server lists more or fewer than one entry, so the template is never
        // picked by chance.
        var entry = (PList)((PList)real["server"]).Values.Single();
        var status = (PList)entry["status"];

        var servers = new PList();
        foreach (var version in entries ?? ["1.0.0"])
        {
            // Each version gets its own copy, since the keys set below would otherwise change the
            // shared template.
            var copy = new PList();
            foreach (var (key, value) in entry)
                copy[key] = value;
            copy["status"] = Status(status, state: null, entryNotice, minClient ?? "1.0.0");
            copy["storeURL"] = new Uri(TestServer.Address, $"store?entry={version}").AbsoluteUri;
            // By default the first address leads to a missing build and the second to the real
            // one. With bundles given, the two differ only in their folder, so a log of requests
            // tells them apart.
            copy["assetBundle"] = bundles is null
                ? ((string)entry["assetBundle"]).Replace("AssetBundle_1", "AssetBundle_7", StringComparison.Ordinal)
                : new Uri(bundles, "bundles/AssetBundle_1/").AbsoluteUri;
            copy["assetBundle_china"] = bundles is null
                ? entry["assetBundle"]
                : new Uri(bundles, "bundles-mirror/AssetBundle_1/").AbsoluteUri;
            servers[version] = copy;
        }

        var document = new PList { ["server"] = servers };
        // Without a state, topNotice has no effect, as the document then gets no status of its
        // own.
        if (topState is { } state)
            document["status"] = Status(status, state, topNotice, "1.0.0");
        return Encoding.UTF8.GetString(document.ToXml());
    }

    /// <summary>
    /// Copies the server's status before changing it. A null state keeps the server's value, while
    /// the notice is overwritten even by an empty one, so no text of the server's gets into a test.
    /// </summary>
    private static PList Status(PList real, int? state, string notice, string minClient)
    {
        var status = new PList();
        foreach (var (key, value) in real)
            status[key] = value;
        if (state is { } value2)
            status["state"] = value2;
        status["notice"] = notice;
        status["minClientVersion"] = minClient;
        return status;
    }
}
