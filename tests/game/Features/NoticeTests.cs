/*
 * Runs the arrival notices through a headless game and checks which ones appear, in what order,
 * and where a tap on them leads. Some tests log in and let the arrival raise its own popups, which
 * ReadNotices closes one at a time; others hand a single notice to Show and tap it. ServingNotices
 * puts a StatusPeer between the game and the test server, so that a test can supply its own notice
 * document or silence. It must be set as NetworkConfig.StatusServer before the game reaches the
 * login screen, because the document is fetched on the way there.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Net;
using Mellowtail.Game.Tests.Net.Login;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The notices of an arrival: the served document's banner first, then the game's own.</summary>
public sealed class NoticeTests
{
    private const string Banner = "welcome";
    /// <summary>
    /// Path of the notice document on the status server. The leading slash suits request lines and
    /// the peer's answer keys; it is cut off where the path is resolved against a base address.
    /// </summary>
    private const string Notices = "/notice/notice.xml";

    /// <summary>
    /// Looked up anew on each use, so it follows whichever UIManager belongs to the running game.
    /// </summary>
    private static UIEventPopup Popup => UIManager.Current.GetUI<UIEventPopup>(UIType.kEventPopup)!;

    /// <summary>
    /// Three logins share one clock: the first ticks the box on the banner, the second falls on the
    /// same evening, and the third comes after midnight.
    /// </summary>
    [Fact]
    public void A_notice_hidden_for_today_stays_away_until_midnight_while_the_others_still_show()
    {
        using var game = TestGame.In(SceneType.kMain);
        var now = TimeUtility.ServerBaseUtcNow;
        var lateEvening = now.Date.AddHours(23);
        // Moves the clock to the next 23:00 so that midnight is near but not yet past. From 10:00
        // that is 13 hours; from 23:30 today's 23:00 is gone, so it goes 23.5 hours to tomorrow's.
        game.Clock.Advance(lateEvening > now ? lateEvening - now : lateEvening.AddDays(1) - now);

        game.LogIn(leavesNotices: true);
        var all = ReadNotices(game, hiding: Banner);
        Assert.Equal([Banner, "kLimitedStock", "kClearEvent", "kLevel"], all);
        // Midnight is taken from the server's date after the notices were read, and the zero
        // offset makes the stored value Unix seconds in UTC. The preference key carries the
        // notice's resource and the player's UID, so hiding is kept per player.
        var midnight = new DateTimeOffset(TimeUtility.ServerBaseUtcNow.Date.AddDays(1), TimeSpan.Zero);
        Assert.Equal(
            midnight.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture),
            World.Preferences.GetString($"hudeventpopup_{Banner}_{ClientDataManager.Current.UserUID}")
        );

        game.LogIn(leavesNotices: true);
        Assert.Equal(all[1..], ReadNotices(game));

        // The clock stood at 23:00 or a little later, so one more hour is enough to pass midnight
        // and make the banner due again.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.LogIn(leavesNotices: true);
        Assert.Equal(all, ReadNotices(game));
    }

    /// <summary>
    /// Closing a notice brings up the next one, while following a shortcut drops the rest. Here
    /// kClearEvent and kLevel are still waiting when the shop opens, and must not appear once it
    /// closes.
    /// </summary>
    [Fact]
    public void A_shortcut_that_leads_elsewhere_ends_the_notices_until_the_next_login()
    {
        using var game = TestGame.In(SceneType.kMain);
        game.LogIn(leavesNotices: true);
        game.RunFor(Kit.OpenSeconds);
        Assert.Equal(Banner, Popup.Data!.resource);
        game.Click(TestGame.Named(Popup.Node, "Close"));
        game.RunFor(0.6f);

        Assert.Equal("kLimitedStock", Popup.Data!.resource);
        game.RunFor(Kit.OpenSeconds);
        game.Click(TestGame.Named(Popup.Node, "ContentImage"));
        game.RunFor(1);
        Assert.False(Popup.IsActive());
        var shop = UIManager.Current.GetUI(UIType.kShopPopup)!;
        Assert.True(shop.IsActive());

        game.PressBack();
        // Two seconds leave time for a further notice to come up, so the checks below would catch
        // a queue that resumed.
        game.RunFor(2);
        Assert.False(shop.IsActive());
        Assert.False(Popup.IsActive());
    }

    /// <summary>
    /// A null screen means that the tap leads nowhere. The pairs around a limit show where a screen
    /// opens: with shortcut 1, six cleared stages reach kGacha and five do not.
    /// </summary>
    [Theory]
    [InlineData(1, 6, UIType.kGacha)]
    [InlineData(1, 5, null)]
    [InlineData(2, 0, UIType.kShopPopup)]
    [InlineData(4, 21, UIType.kJigsawEvent)]
    // Below the stage that opens the jigsaw event there is none to go to.
    [InlineData(4, 0, null)]
    [InlineData(5, 0, UIType.kLevelClearEvent)]
    public void A_notice_leads_to_its_shortcuts_screen_or_nowhere_while_that_is_not_open_to_the_player(
        int shortcut,
        int cleared,
        UIType? screen
    )
    {
        using var game = TestGame.In(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = cleared;
        var popup = Show(game, EventPopupData.BuiltIn(EventPopupType.kLimitedStock, shortcut));

        game.Click(TestGame.Named(popup.Node, "ContentImage"));
        game.RunFor(1.5f);
        Assert.Equal(screen is null, popup.IsActive());
        // With no screen the pattern fails before GetUI is called, so both sides are false;
        // otherwise the named screen has to be active.
        Assert.Equal(screen is not null, screen is { } opened && UIManager.Current.GetUI(opened)!.IsActive());
        if (screen is null)
        {
            // A tap that leads nowhere must leave no zoom overlay behind, and a second tap must
            // find the popup still there.
            Assert.False(EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
            game.Click(TestGame.Named(popup.Node, "ContentImage"));
            game.RunFor(1.5f);
            Assert.True(popup.IsActive());
        }
    }

    /// <summary>
    /// The first value is no number. The other two are numbers outside the range of DateTimeOffset,
    /// whose Unix seconds run from -62135596800 to 253402300799, so converting them unchecked would
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("tomorrow")]
    [InlineData("99999999999999")]
    [InlineData("-99999999999999")]
    public void A_hide_until_time_that_no_clock_can_show_leaves_the_notice_due(string stored)
    {
        using var game = TestGame.In(SceneType.kMain);
        var notice = EventPopupData.BuiltIn(EventPopupType.kLevel, 0);
        World.Preferences.SetString($"hudeventpopup_kLevel_{ClientDataManager.Current.UserUID}", stored);

        // A notice is due once its available time lies in the past, so an unusable stored value
        // has to yield an earlier time than now.
        Assert.True(EventPopupManager.Current.getEventPopupAvailableTime(notice) < TimeUtility.ServerBaseUtcNow);
    }

    /// <summary>
    /// Only http and https addresses reach the platform. Other schemes, a bare path and an empty
    /// string open nothing, and in every case the popup stays.
    /// </summary>
    [Theory]
    [InlineData("https://mellowtail.example/news", true)]
    [InlineData("http://mellowtail.example/news?id=3", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:help@mellowtail.example", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void A_web_page_notice_opens_only_web_pages_and_stays_for_another_tap(string url, bool opens)
    {
        using var game = TestGame.In(SceneType.kMain);
        var notice = EventPopupData.BuiltIn(EventPopupType.kLimitedStock, shortcut: 3);
        notice.url = url;
        var popup = Show(game, notice);

        game.Click(TestGame.Named(popup.Node, "ContentImage"));
        // The second tap shows that the first did not use the notice up: an accepted address is
        // recorded twice, a refused one not at all.
        game.Click(TestGame.Named(popup.Node, "ContentImage"));
        Assert.Equal(opens ? [url, url] : [], game.Platform.OpenedUrls);
        Assert.True(popup.IsActive());
    }

    /// <summary>
    /// Null makes the peer stay silent. The second document is well-formed but its entry holds
    /// nothing except a type, and the third is not a property list and never closes its tag.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<plist><dict><key>1</key><dict><key>type</key><integer>1</integer></dict></dict></plist>")]
    [InlineData("<html>the notices are down for a while")]
    public void A_notice_document_that_stalls_or_cannot_be_read_holds_up_the_login_briefly_and_shows_nothing(
        string? document
    )
    {
        using var peer = ServingNotices(document);

        using var game = new TestGame();
        NetworkConfig.StatusServer = peer.Address;
        if (document is null)
        {
            // The request has to reach the peer before the allowance is dropped, so that the game
            // is already waiting on the silent answer when its time starts to run freely.
            game.RunUntil(() => Asked(peer).Contains("GET " + Notices));
            // A silent peer is waited for in game time, which runs on without the harness waiting for it.
            game.NetworkAllowance = TimeSpan.Zero;
        }
        game.RunUntilLoginScreen();
        // Restored for the login that follows, which needs real answers from the server again.
        game.NetworkAllowance = TimeSpan.FromSeconds(20);
        Assert.Contains("GET " + Notices, Asked(peer));
        Assert.Null(EventPopupManager.Current.EventPopupDataWebStorage);

        game.LogIn(leavesNotices: true);
        Assert.False(Popup.IsActive());
        // The list holds not even the built-in notices, which do follow the served ones when a
        // document can be read.
        Assert.Empty(EventPopupManager.Current.getShowingPopupDataList());
    }

    /// <summary>
    /// Of the six notices, later has not begun, ended is over and veteran needs stage 30. That
    /// leaves urgent (9), korean (6) and early (5); korean has no English banner, so English play
    /// shows only urgent and early.
    /// </summary>
    [Theory]
    [InlineData(SupportLanguage.kEnglish, "urgent early")]
    [InlineData(SupportLanguage.kKorean, "urgent korean early")]
    public void The_documents_notices_show_highest_priority_first_within_their_times_level_and_language(
        SupportLanguage language,
        string expected
    )
    {
        // The default start of the game clock, so the hours in the table are relative to the
        // moment play begins.
        var start = new HeadlessOptions().UtcStart;
        // Name, priority, first and last hour of display from the start of play, lowest stage, Korean banner.
        (string Name, int Priority, int From, int Until, int Level, string Korean)[] notices =
        [
            ("early", 5, -24, 24, 0, "early"),
            ("later", 7, 1, 24, 0, "later"),
            ("ended", 7, -24, -1, 0, "ended"),
            ("urgent", 9, -24, 24, 0, "urgent"),
            ("korean", 6, -24, 24, 0, "korean"),
            ("veteran", 8, -24, 24, 30, "veteran"),
        ];
        var document = new PList();
        foreach (var (index, notice) in notices.Index())
        {
            // Keys count from 1 while Index counts from 0.
            document[$"{index + 1}"] = new PList
            {
                ["type"] = 1,
                ["path"] = "http://127.0.0.1:9/banners",
                ["path2"] = "http://127.0.0.1:9/banners",
                ["resource"] = notice.Name == "korean" ? "" : notice.Name,
                ["resource_kr"] = notice.Korean,
                ["resource_jp"] = notice.Name,
                ["resource_tw"] = notice.Name,
                ["priority"] = notice.Priority,
                ["shortcut"] = 0,
                ["version"] = 0,
                ["level"] = notice.Level,
                ["url"] = "",
                ["start_time"] = Time(start.AddHours(notice.From)),
                ["end_time"] = Time(start.AddHours(notice.Until)),
            };
        }
        using var peer = ServingNotices(System.Text.Encoding.UTF8.GetString(document.ToXml()));
        using var game = new TestGame(TestGame.Options(language));
        NetworkConfig.StatusServer = peer.Address;
        game.RunUntilLoginScreen();
        game.LogIn(leavesNotices: true);

        var shown = EventPopupManager.Current.getShowingPopupDataList().Select(notice => notice.resource).ToList();
        // The popup data keeps the main resource name even in Korean, and that is empty for the
        // korean notice, hence the mapping. The last three entries are the built-in notices,
        // checked separately below.
        Assert.Equal(expected.Split(' ').Select(name => name == "korean" ? "" : name), shown[..^3]);
        Assert.Equal(["kLimitedStock", "kClearEvent", "kLevel"], shown[^3..]);

        static string Time(DateTime time) =>
            time.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
    }

    // A status server that hands out its own notice document, or none at all when given none, and passes the rest on.
    private static StatusPeer ServingNotices(string? document)
    {
        var peer = new StatusPeer(TestServer.Address);
        // Without its leading slash the path resolves below each base address instead of at the
        // root of the host.
        var (served, passed) = (new Uri(TestServer.Address, Notices[1..]), new Uri(peer.Address, Notices[1..]));
        var status = StatusDocuments.Make(bundles: peer.Address);
        // Replace changes nothing when the address is absent, and the game would then ask the real
        // server. This check makes such a mismatch fail here.
        Assert.Contains(served.AbsoluteUri, status);
        peer.Status = status.Replace(served.AbsoluteUri, passed.AbsoluteUri, StringComparison.Ordinal);
        if (document is null)
            (peer.Mode, peer.FaultyPaths) = (StatusPeer.Behaviour.Silent, Notices);
        else
            peer.Answers[Notices] = document;
        return peer;
    }

    /// <summary>
    /// Copies the list under the peer's lock, so callers search a snapshot that a request arriving
    /// meanwhile cannot change.
    /// </summary>
    private static List<string> Asked(StatusPeer peer)
    {
        lock (peer.Asked)
            return [.. peer.Asked];
    }

    /// <summary>
    /// Opens the popup directly, without a login or a queue, and then gives it the notice with the
    /// manager's callback for a new available time. It runs past the opening time so that the
    /// caller's taps come after it.
    /// </summary>
    private static UIEventPopup Show(TestGame game, EventPopupData notice)
    {
        var popup = UIManager.Current.Open<UIEventPopup>(UIType.kEventPopup)!;
        popup.SetPopupData(notice, EventPopupManager.Current.setPopupNewAvailableTime);
        game.RunFor(Kit.OpenSeconds + 0.1f);
        return popup;
    }

    // Closes the arrival's notices one by one with the close button, ticking the box on the one named.
    private static List<string> ReadNotices(TestGame game, string? hiding = null)
    {
        var shown = new List<string>();
        // The popup is one object reused for all notices, so it is active again once the next has
        // come up. The 0.6 seconds after each close must cover that change, or the loop would end
        // early with a short list.
        while (Popup.IsActive())
        {
            game.RunFor(Kit.OpenSeconds);
            var notice = Popup.Data!.resource;
            shown.Add(notice);
            // The box has to be ticked before the close button is pressed, since closing takes the
            // notice away.
            if (notice == hiding)
                game.Click(TestGame.Named(Popup.Node, "CheckBox"));
            game.Click(TestGame.Named(Popup.Node, "Close"));
            game.RunFor(0.6f);
        }
        return shown;
    }
}
