/*
 * Checks that bundles packed by the server code can be read by the client code, and that packing
 * gives the same bytes each time. The first test goes the whole way: pack, write and parse the
 * manifest, load through BundleCache over a faked HTTP reply, and compare the assets. The second
 * packs the same assets in another order.
 */
using System.IO.Compression;
using System.Net;
using Mellowtail.Bundles;

namespace Mellowtail.Game.Tests.Bundles;

public sealed class BundleRoundTripTests
{
    /// <summary>
    /// Covers the awkward cases: names and text outside ASCII, an empty asset, and raw bytes
    /// including 0 and 255.
    /// </summary>
    private static readonly Dictionary<string, byte[]> s_assets = new()
    {
        ["StringBag_kr"] = [.. "안녕"u8],
        ["배너/empty"] = [],
        ["GameConstants"] = [0, 255, 7],
    };

    [Fact]
    public async Task The_client_loads_what_the_server_packs()
    {
        var packed = PackedBundle.Pack("stagedata", s_assets);
        var manifest = BundleManifest.Parse(ManifestWriter.Write([packed, PackedBundle.Pack("logicdata", s_assets)]));
        Assert.Equal(["stagedata", "logicdata"], manifest.Bundles.Select(bundle => bundle.Name));
        var (name, hash, size) = manifest.Bundles[0];
        Assert.Equal(packed.Archive.Length, size);

        var folder = Directory.CreateTempSubdirectory("mellowtail-");
        using var http = new Http(new FixedReply(packed.Archive));
        using var load = new BundleCache(folder.FullName, http).Load("https://mellowtail.invalid/", name, hash);
        await load.Completion;
        // Deleted before the checks, so a failed one leaves no folder behind, and the assets must
        // be readable from the bundle without it.
        folder.Delete(recursive: true);

        // Checked first, so that a failed load reports its error rather than a null bundle below.
        Assert.Null(load.Error);
        Assert.Equal(s_assets, load.Bundle!.Names.ToDictionary(asset => asset, asset => load.Bundle.Find(asset)!));
        Assert.Null(load.Bundle.Find("absent"));
    }

    [Fact]
    public void Neither_the_order_of_the_assets_nor_the_time_changes_an_archive()
    {
        var archive = PackedBundle.Pack("a", s_assets).Archive;

        Assert.Equal(archive, PackedBundle.Pack("a", s_assets.Reverse().ToDictionary()).Archive);
        using var zip = new ZipArchive(new MemoryStream(archive));
        // Zip entries carry a time of their own; unless it is fixed, packing the same assets later
        // would give different bytes.
        Assert.All(zip.Entries, entry => Assert.Equal(new DateTime(2000, 1, 1), entry.LastWriteTime.DateTime));
    }

    /// <summary>
    /// Answers each request with the same body, whatever the address, so nothing goes over the
    /// network.
    /// </summary>
    private sealed class FixedReply(byte[] body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
    }
}
