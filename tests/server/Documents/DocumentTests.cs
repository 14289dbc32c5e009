/*
 * Fetches the documents and bundles that the server offers over plain HTTP and checks that they
 * agree with each other and with the shipped content. The status document comes first: it names
 * the addresses for requests, bundles and pages, and the tests follow those addresses instead of
 * building their own. The manifest then names the bundles, and each is compared with its listed
 * hash and size. The remaining cases check the notice banner and the status codes of other paths.
 */
using System.Net;
using System.Security.Cryptography;
using Mellowtail.Content;
using Mellowtail.Stages;
using VQCore.Data;

namespace Mellowtail.Server.Tests.Documents;

public class DocumentTests
{
    private static readonly string[] s_statusKeys =
    [
        "notice",
        "state",
        "minDataVersion",
        "minClientVersion",
        "japanLive",
        "adEnable",
        "interstitialDisable",
        "interstitialLevel",
        "LastLevel",
    ];

    [Fact]
    public async Task TheStatusDocumentPointsAtThisServerAndIsLive()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var address = fixture.Server.Address;

        // The query must not change which document is served.
        var document = PList.Parse(
            await fixture.Http.GetByteArrayAsync(new Uri(address, "qlpstatus/networkconfig_aos.xml?p=42"))
        );
        var entry = document.GetDict("server").GetDict("1.0.0");
        var status = entry.GetDict("status");

        // The key is passed as the message too, so a failure names the missing entry.
        Assert.All(s_statusKeys, key => Assert.True(status.ContainsKey(key), key));
        Assert.Equal(1, status.GetInt("state"));
        // The last level is the number of normal stages in the shipped content, so adding stages
        // needs no change here.
        Assert.Equal(
            new StageSource(ContentFolder.Locate()).Normal.Load().StageSpecList.Count,
            status.GetInt("LastLevel")
        );
        Assert.Equal(new Uri(address, "request").ToString(), entry.GetString("request"));
        Assert.Matches(@"AssetBundle_\d+/$", entry.GetString("assetBundle"));
        Assert.EndsWith("/", entry.GetString("assetBundle_china"));
        foreach (var key in (string[])["storeURL", "eventPopUp"])
            Assert.Equal(HttpStatusCode.OK, (await fixture.Http.GetAsync(entry.GetString(key))).StatusCode);
    }

    [Fact]
    public async Task BothBundleAddressesServeTheManifestAndBundlesThatMatchIt()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var entry = PList
            .Parse(
                await fixture.Http.GetByteArrayAsync(new Uri(fixture.Server.Address, "qlpstatus/networkconfig_aos.xml"))
            )
            .GetDict("server")
            .GetDict("1.0.0");

        foreach (var root in new[] { entry.GetString("assetBundle"), entry.GetString("assetBundle_china") })
        {
            // Both slashes matter: the root must end in one for the joined text to be right, and
            // without the last one Uri would replace "Android" with the file name instead of
            // adding to it.
            var folder = new Uri(root + "Android/");
            var manifest = await fixture.Http.GetStringAsync(new Uri(folder, "Android?p=7"));
            var lines = manifest
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' '))
                .ToList();
            // The bundles must appear in exactly this order, with no others.
            Assert.Equal(["logicdata", "stagedata", "questdata"], lines.Select(line => line[0]));
            // A manifest line holds the name, hash and size, separated by single spaces.
            foreach (var (name, hash, size) in lines.Select(line => (line[0], line[1], line[2])))
            {
                var bundle = await fixture.Http.GetByteArrayAsync(new Uri(folder, name + "?p=1"));
                // The hash is SHA-256 in lower-case hex, so an upper-case one in the manifest
                // would fail.
                Assert.Equal(hash, Convert.ToHexStringLower(SHA256.HashData(bundle)));
                // HEAD brings the length without the body, and it must match the size in the
                // manifest.
                using var head = await fixture.Http.SendAsync(
                    new HttpRequestMessage(HttpMethod.Head, new Uri(folder, name))
                );
                Assert.Equal(long.Parse(size), head.Content.Headers.ContentLength);
            }
        }
    }

    [Fact]
    public async Task TheNoticeDocumentListsABannerThatCanBeFetched()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var document = PList.Parse(
            await fixture.Http.GetByteArrayAsync(new Uri(fixture.Server.Address, "notice/notice.xml"))
        );

        // Exactly one notice is expected; values in the document that are not dictionaries are
        // ignored.
        var notice = Assert.Single(document.Values.OfType<PList>());
        // The resource name is lowered before it becomes part of the address, so "Banner" would be
        // fetched as "banner".
        var banner = $"{notice.GetString("path")}/Android/{notice.GetString("resource").ToLowerInvariant()}";
        Assert.Equal(HttpStatusCode.OK, (await fixture.Http.GetAsync(banner)).StatusCode);
        Assert.True(DateTime.Parse(notice.GetString("end_time")) > DateTime.Parse(notice.GetString("start_time")));
    }

    /// <summary>
    /// In the fourth case %2F is an escaped slash, so the path would climb two folders to the
    /// database if it were decoded and followed; it must count as not found. A known path called
    /// with the wrong method gives 405 instead of 404.
    /// </summary>
    [Theory]
    [InlineData("GET", "terms", HttpStatusCode.OK)]
    [InlineData("GET", "privacy", HttpStatusCode.OK)]
    [InlineData("GET", "nowhere", HttpStatusCode.NotFound)]
    [InlineData("GET", "bundles/AssetBundle_1/Android/..%2F..%2Fserver.db", HttpStatusCode.NotFound)]
    [InlineData("DELETE", "terms", HttpStatusCode.MethodNotAllowed)]
    [InlineData("GET", "request", HttpStatusCode.MethodNotAllowed)]
    public async Task OtherAddressesAnswerPlainly(string method, string path, HttpStatusCode status)
    {
        await using var fixture = await ServerFixture.StartAsync();
        using var response = await fixture.Http.SendAsync(
            new HttpRequestMessage(new HttpMethod(method), new Uri(fixture.Server.Address, path))
        );
        Assert.Equal(status, response.StatusCode);
    }
}
