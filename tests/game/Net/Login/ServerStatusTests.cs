/*
 * Gives the login scene status documents and server faults through a peer, and checks which entry
 * the client uses, when it refuses to go on, and how it recovers. StatusDocuments.Make builds the
 * documents from the test server's own, and Start points a game of a chosen version and language
 * at the peer. What the peer serves is set before the game runs; in the retry test it is mended
 * just before the last confirmation. Where the peer is silent, NetworkAllowance is changed too,
 * since it decides how much real time the harness grants a request.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>The status document as the login scene fetches it, through a peer that can break it.</summary>
public sealed class ServerStatusTests : IDisposable
{
    private readonly StatusPeer m_peer = new(TestServer.Address);

    public void Dispose() => m_peer.Dispose();

    [Fact]
    public void The_entry_of_the_greatest_version_not_above_the_client_is_used_and_its_bundle_build_is_shown()
    {
        // For client 1.2.5 the entry 1.3.0 is too new, and 1.1.0 is the greatest of the two that
        // remain. Each entry carries its version in its store address, which shows below which one
        // was taken.
        m_peer.Status = StatusDocuments.Make(entries: ["1.0.0", "1.1.0", "1.3.0"]);
        using var game = Start("1.2.5");
        game.RunUntilLoginScreen();

        Assert.EndsWith("store?entry=1.1.0", UIManager.Current.StoreURL);
        // The 7 is the build number in "AssetBundle_7", which Make writes into the first bundle
        // address when it is given no other.
        Assert.Contains("version : 1.2.5.7", game.ShownTexts());
    }

    [Theory]
    [InlineData(2, "", "Maintenance Mode.", SupportLanguage.kEnglish)]
    [InlineData(2, "", "점검 중입니다.", SupportLanguage.kKorean)]
    [InlineData(2, "Back at noon", "Back at noon", SupportLanguage.kJapanese)]
    [InlineData(3, "", "伺服器已關閉。", SupportLanguage.kChineseTC)]
    [InlineData(0, "", "Unknown error", SupportLanguage.kEnglish)]
    public void A_server_that_takes_no_players_says_why_in_the_players_language_and_either_button_ends_the_game(
        int state,
        string notice,
        string shown,
        SupportLanguage language
    )
    {
        // The state and the notice go into the status of the whole document, not into that of an
        // entry. An empty notice leaves the client to show its own text for the state, as the rows
        // with "" expect.
        m_peer.Status = StatusDocuments.Make(topState: state, topNotice: notice);
        using var game = Start(language: language);
        game.RunUntilShowing(shown);

        // State 2 is tested through its information button, the other states through the plain
        // confirmation.
        game.Click(Texts.Get(state == 2 ? "error.message.maintanance.info" : "common_ui_text_confirm"));
        Assert.True(game.Platform.HasQuit);
        game.RunFor(1);
        // After another second of game time there is still no bundle loader, so the start did not
        // carry on behind the message.
        Assert.Null(AssetBundleDownLoader.Instance);
    }

    [Fact]
    public void A_live_notice_is_shown_once_and_play_goes_on()
    {
        // The document begins with a byte order mark, which the client has to cope with before the
        // XML starts.
        m_peer.Status = "\uFEFF" + StatusDocuments.Make(entryNotice: "Welcome back");
        using var game = Start();
        game.RunUntilShowing("Welcome back");
        game.Click(Texts.Get("common_ui_text_confirm"));
        // No second confirmation is given, so a notice that came back would keep the login screen
        // from being reached.
        game.RunUntilLoginScreen();
    }

    [Fact]
    public void A_client_below_the_minimum_opens_the_store_and_ends()
    {
        // 1.0.9 is below the minimum of 1.1.0 but not below the only entry, 1.0.0, so the entry is
        // still found and its store address is the one opened.
        m_peer.Status = StatusDocuments.Make(minClient: "1.1.0");
        using var game = Start("1.0.9");
        game.RunUntilShowingKey("error.message.update");

        game.Click(Texts.Get("error.message.update.button"));
        Assert.EndsWith("store?entry=1.0.0", game.Platform.OpenedUrls.Single());
        Assert.True(game.Platform.HasQuit);
    }

    [Theory]
    [InlineData(StatusPeer.Behaviour.Down, false)]
    [InlineData(StatusPeer.Behaviour.Garbage, true)]
    [InlineData(StatusPeer.Behaviour.Silent, false)]
    public void Without_a_readable_status_the_player_is_told_and_each_confirmation_tries_again(
        StatusPeer.Behaviour fault,
        bool byBackKey
    )
    {
        m_peer.Mode = fault;
        using var game = Start();
        // A silent server is waited for in game time, which runs on once the harness has given each request a moment
        // of real time to reach it: with none, a busy machine may not send a request before the game gives up on it.
        game.NetworkAllowance = fault == StatusPeer.Behaviour.Silent ? TimeSpan.FromSeconds(3) : game.NetworkAllowance;
        // The first round confirms while the fault lasts and must bring the message back. The
        // second mends the peer before it confirms, because that press sets off the attempt that
        // has to succeed.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.RunUntilShowingKey("error.message.network1");
            Assert.False(game.Find<UILogin>().IsReady);
            if (attempt == 1)
                (m_peer.Mode, game.NetworkAllowance) = (StatusPeer.Behaviour.PassOn, TimeSpan.FromSeconds(20));
            if (byBackKey)
                game.PressBack();
            else
                game.Click(Texts.Get("common_ui_text_confirm"));
            // Lets the message close, so that the next round does not take the old one for a new
            // failure.
            game.Settle();
        }

        game.RunUntilLoginScreen();
        // The first attempt and two retries make three requests. More are allowed, since one
        // attempt may ask more than once.
        Assert.True(m_peer.Asked.Count(asked => asked.Contains("/qlpstatus/", StringComparison.Ordinal)) >= 3);
    }

    [Theory]
    [InlineData(StatusPeer.Behaviour.PassOn)]
    [InlineData(StatusPeer.Behaviour.Down)]
    [InlineData(StatusPeer.Behaviour.Garbage)]
    [InlineData(StatusPeer.Behaviour.Silent)]
    public void The_notices_are_fetched_before_the_title_and_a_broken_notice_server_does_not_hold_it(
        StatusPeer.Behaviour fault
    )
    {
        var notices = new Uri(TestServer.Address, "notice/").AbsoluteUri;
        // Only the notice address is moved to the peer, by replacing it in the text of the
        // document. The fault is limited to "/notice/", so the status itself still arrives.
        m_peer.Status = StatusDocuments.Make().Replace(notices, new Uri(m_peer.Address, "notice/").AbsoluteUri);
        (m_peer.FaultyPaths, m_peer.Mode) = ("/notice/", fault);
        using var game = Start();
        // The request has to be in the log before the allowance changes, or the game could give up
        // on it before it was sent.
        game.RunUntil(() => Asked("GET /notice/notice.xml"));
        // A silent server is waited for in game time, which runs on without the harness waiting for it.
        game.NetworkAllowance = fault == StatusPeer.Behaviour.Silent ? TimeSpan.Zero : game.NetworkAllowance;

        game.RunUntilLoginScreen();
        // The login screen is reached in all four cases, but there is notice data only where the
        // peer passed the request on.
        Assert.Equal(
            fault == StatusPeer.Behaviour.PassOn,
            EventPopupManager.Current.EventPopupDataWebStorage is not null
        );
    }

    private bool Asked(string request)
    {
        lock (m_peer.Asked)
            return m_peer.Asked.Contains(request);
    }

    /// <summary>
    /// Without a version the game keeps the one in its default options; otherwise the content of
    /// the version file is replaced. The static server address is set before the game is run, so
    /// the first fetch already meets the peer.
    /// </summary>
    private TestGame Start(string? version = null, SupportLanguage language = SupportLanguage.kEnglish)
    {
        var options = version is null
            ? TestGame.Options(language)
            : TestGame.Options(language).Replacing(ApplicationMain.VersionFile, version);
        var game = new TestGame(options);
        NetworkConfig.StatusServer = m_peer.Address;
        return game;
    }
}
