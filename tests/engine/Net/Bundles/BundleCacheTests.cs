/*
 * Checks a cache that downloads zip archives, stores them under a folder and accepts them by their
 * SHA-256 hash. Download serves an archive from a short-lived LoopbackServer and waits for the
 * load to finish; the tests then look at the load's Bundle and Error and at the files in the
 * temporary folder. Because the Cache property builds a new object at each use, whatever one load
 * leaves for the next must be on disk.
 */
using Mellowtail.Engine.Tests.Storage;

namespace Mellowtail.Engine.Tests.Net;

public sealed class BundleCacheTests : IDisposable
{
    /// <summary>
    /// A loopback port that is expected to refuse connections, so a load from here can succeed only
    /// with a stored copy.
    /// </summary>
    private const string DeadUrl = "http://127.0.0.1:1/";

    private static readonly byte[] s_old = Zip.Of(("table", "old"));
    /// <summary>
    /// The second entry's name climbs out of data/cache into the temporary folder. If entries were
    /// unpacked under their own names, it would show up there as an extra file.
    /// </summary>
    private static readonly byte[] s_new = Zip.Of(("table", "new"), ("../../escape", "x"));

    private readonly TempFolder m_temp = new();
    private readonly Http m_http = new();

    // A new one each time, as after a restart.
    private BundleCache Cache => new(m_temp["data/cache"], m_http);

    public void Dispose()
    {
        // Disposing the client aborts requests that are still running, so it comes before the
        // folder is removed.
        m_http.Dispose();
        m_temp.Dispose();
    }

    [Fact]
    public async Task A_downloaded_bundle_loads_again_without_its_server()
    {
        Assert.False(Cache.Contains("logic", s_new.Hash()));
        await Download("logic", s_new);

        var load = await Finished(Cache.Load(DeadUrl, "logic", s_new.Hash()));

        Assert.True(Cache.Contains("logic", s_new.Hash()));
        Assert.Equal("new"u8.ToArray(), load.Bundle?.Find("table"));
        Assert.Equal(1, load.Progress);
        Assert.Single(m_temp.Files);
    }

    [Fact]
    public async Task A_new_version_replaces_only_its_own_predecessor()
    {
        // One name starts with "logic" and the other ends with it, so clearing old versions by a
        // loose prefix or suffix match would delete them too.
        string[] others = ["logic2", "my-logic"];
        foreach (var name in others.Append("logic"))
            await Download(name, s_old);

        await Download("logic", s_new);

        Assert.True(Cache.Contains("logic", s_new.Hash()));
        Assert.False(Cache.Contains("logic", s_old.Hash()));
        Assert.All(others, name => Assert.True(Cache.Contains(name, s_old.Hash())));
    }

    [Fact]
    public async Task A_bad_download_is_refused_and_the_stored_version_kept()
    {
        await Download("logic", s_old);
        var stored = m_temp.Files;

        // Three ways to fail: bytes that do not match the claimed hash, a matching hash on bytes
        // that are no archive, and a server that cannot be reached.
        BundleLoad[] loads =
        [
            await Download("logic", s_old, claimedHash: s_new.Hash()),
            await Download("logic", [.. "no archive"u8]),
            await Finished(Cache.Load(DeadUrl, "logic", s_new.Hash())),
        ];

        Assert.All(loads, load => Assert.True(load is { Bundle: null, Error: not null }));
        Assert.Equal(stored, m_temp.Files);
    }

    [Fact]
    public async Task A_corrupted_copy_is_fetched_again()
    {
        await Download("logic", s_new);
        // The replacement is itself a sound archive, so the hash alone can give it away.
        File.WriteAllBytes(m_temp.Files.Single(), s_old);

        var load = await Download("logic", s_new);

        Assert.Equal("new"u8.ToArray(), load.Bundle?.Find("table"));
        Assert.Equal(s_new, File.ReadAllBytes(m_temp.Files.Single()));
    }

    [Theory]
    [InlineData("/../../logic", null)]
    [InlineData(@"\..\..\logic", null)]
    [InlineData("*", null)]
    [InlineData("logic", "../outside")]
    public async Task A_name_or_hash_that_could_reach_other_files_is_refused(string name, string? hash)
    {
        // A null hash makes Download use the true one, so in the first three cases the name is the
        // sole fault.
        Assert.Contains("invalid", (await Download(name, s_new, hash)).Error);
        Assert.Empty(m_temp.Files);
    }

    [Fact]
    public async Task A_bundle_that_cannot_be_stored_is_still_delivered()
    {
        // A file now holds the name of the cache's parent folder, so data/cache cannot be created.
        File.WriteAllText(m_temp["data"], "in the way");

        Assert.NotNull((await Download("logic", s_new)).Bundle);
    }

    [Fact]
    public async Task Disposing_a_load_aborts_its_download()
    {
        using var server = new LoopbackServer("", stalls: true);
        var load = Cache.Load(server.Url, "logic", s_new.Hash());
        // Answered completes once the request has been read, so the load is surely in flight when
        // it is disposed.
        await server.Answered;

        load.Dispose();

        Assert.Contains("aborted", (await Finished(load)).Error);
    }

    private static async Task<BundleLoad> Finished(BundleLoad load)
    {
        // The limit turns a load that hangs into a failed test.
        await load.Completion.WaitAsync(TimeSpan.FromMinutes(1));
        return load;
    }

    private async Task<BundleLoad> Download(string name, byte[] archive, string? claimedHash = null)
    {
        using var server = LoopbackServer.Serving(archive);
        return await Finished(Cache.Load(server.Url, name, claimedHash ?? archive.Hash()));
    }
}
