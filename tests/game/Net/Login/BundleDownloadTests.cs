/*
 * Starts whole games whose status and bundle requests go to a peer that logs them and can fall
 * silent or damage a file, and checks what is downloaded and how a failure reaches the player. The
 * constructor makes a status document with both bundle addresses on that peer, Start gives a game
 * the peer and the shared cache folder, and Downloaded turns the peer's log into bundle names. A
 * test sets the peer's fault before it starts the game and lifts it before it presses the confirm
 * button, so that the retry gets through.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>The content bundles as the login scene downloads them, into a cache of this test's own.</summary>
public sealed class BundleDownloadTests : IDisposable
{
    private readonly StatusPeer m_peer = new(TestServer.Address);
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case begins with an empty
    /// cache, and only the games within it share one.
    /// </summary>
    private readonly string m_cache = Directory.CreateTempSubdirectory("mellowtail-cache-").FullName;

    public BundleDownloadTests() => m_peer.Status = StatusDocuments.Make(bundles: m_peer.Address);

    public void Dispose()
    {
        m_peer.Dispose();
        Directory.Delete(m_cache, recursive: true);
    }

    [Fact]
    public void The_first_start_downloads_every_bundle_and_the_next_downloads_nothing()
    {
        using (var first = Start())
            first.RunUntilLoginScreen();
        Assert.Equal(["logicdata", "questdata", "stagedata"], Downloaded());
        // One file per bundle: nothing else is left behind in the cache.
        Assert.Equal(3, Directory.GetFiles(m_cache).Length);

        // The log of the first start is dropped, so that the check below sees the second start
        // alone.
        lock (m_peer.Asked)
            m_peer.Asked.Clear();
        using var second = Start();
        second.RunUntilLoginScreen();
        Assert.Empty(Downloaded());
        Assert.NotNull(AssetBundleDownLoader.Current.GetAsset("stagedata", "StageData"));
    }

    [Fact]
    public void A_dead_first_address_gives_way_to_the_second_and_two_dead_ones_ask_the_player_to_try_again()
    {
        (m_peer.Mode, m_peer.FaultyPaths) = (StatusPeer.Behaviour.Silent, "/bundles");
        // "/bundles" is also the beginning of "/bundles-mirror", so this one path silences both
        // addresses.
        using var game = Start();
        game.RunUntil(() => NetworkConfig.RequestUrl != "");
        // Each silent request is given a moment of real time to reach the peer before game time runs past its
        // time-out; with none, a busy machine may not send the first one at all before the game gives up on it.
        game.NetworkAllowance = TimeSpan.FromSeconds(3);
        game.RunUntilShowingKey("error.message.network1");
        // Paths that end in "/Android" are the requests made ahead of the bundles themselves. One
        // to each address, in this order, shows that neither was asked twice before the player
        // was.
        Assert.Equal(
            ["GET /bundles/AssetBundle_1/Android/Android", "GET /bundles-mirror/AssetBundle_1/Android/Android"],
            m_peer.Asked.Where(path => path.EndsWith("/Android", StringComparison.Ordinal))
        );

        m_peer.Mode = StatusPeer.Behaviour.PassOn;
        game.NetworkAllowance = TimeSpan.FromSeconds(20);
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.RunUntilLoginScreen();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_that_arrives_damaged_or_stops_arriving_is_a_failed_download_that_the_player_can_retry(
        bool stalls
    )
    {
        const string Bundle = "/bundles/AssetBundle_1/Android/questdata";
        if (stalls)
            (m_peer.Mode, m_peer.FaultyPaths) = (StatusPeer.Behaviour.Silent, Bundle);
        else
            m_peer.Corrupt = Bundle;
        using var game = Start();
        if (stalls)
        {
            // The allowance may drop to zero only after the request is in the log; dropped sooner,
            // it would also cut short the requests that are meant to succeed.
            game.RunUntil(() => Downloaded().Contains("questdata"));
            // A silent server is waited for in game time, which runs on without the harness waiting for it.
            game.NetworkAllowance = TimeSpan.Zero;
        }
        game.RunUntilShowingKey("error.message.network1", withinSeconds: 60);
        Assert.False(game.Find<UILogin>().IsReady);

        (m_peer.Corrupt, m_peer.Mode, game.NetworkAllowance) = (
            null,
            StatusPeer.Behaviour.PassOn,
            TimeSpan.FromSeconds(20)
        );
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.RunUntilLoginScreen();
        // An asset out of the bundle that failed shows that the retry fetched it again in a usable
        // state.
        Assert.NotNull(AssetBundleDownLoader.Current.GetAsset("questdata", "QuestActionData"));
    }

    /// <summary>
    /// Names of the bundles asked for at either address, sorted because their order of arrival does
    /// not matter. "GET /bundles/AssetBundle_1/Android/questdata" becomes "questdata", while a path
    /// that ends in "/Android" is left out, so an empty list does not mean that nothing was
    /// requested.
    /// </summary>
    private List<string> Downloaded()
    {
        lock (m_peer.Asked)
            return
            [
                .. m_peer
                    .Asked.Where(asked => asked.StartsWith("GET /bundles", StringComparison.Ordinal))
                    .Where(asked => !asked.EndsWith("/Android", StringComparison.Ordinal))
                    .Select(asked => Path.GetFileName(asked))
                    .Order(),
            ];
    }

    /// <summary>
    /// The two settings are static. They are set once the game exists and before it is run, so that
    /// its first status request already goes to the peer.
    /// </summary>
    private TestGame Start()
    {
        var game = new TestGame();
        NetworkConfig.StatusServer = m_peer.Address;
        NetworkConfig.BundleCacheFolder = m_cache;
        return game;
    }
}
