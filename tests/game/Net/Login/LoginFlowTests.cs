/*
 * Drives the login screen by clicks and the back key, and checks the terms, the guest account, the
 * page reader, the quit question and the way out of an unknown account. The tests start their
 * games from the options in m_device, so a second game made from them is a restart of the same
 * device. The managers reached through Current are static and belong to the running game, which is
 * why a first game is disposed before a second begins. Tests that are not about the terms store
 * the consent before the start.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>The first and the later starts of one device, against the real server.</summary>
public sealed class LoginFlowTests
{
    // One device: its preferences and its key store outlive each run of the game.
    private readonly HeadlessOptions m_device = TestGame.Options() with
    {
        Preferences = new Preferences(file: null),
        KeyStore = AesGcmKeyStore.WithRandomKey(),
    };

    /// <summary>
    /// Follows one device over two runs. What the second run knows of the account can come only
    /// from the preferences and the key store that both share, and from the server.
    /// </summary>
    [Fact]
    public void A_first_start_asks_for_the_terms_then_joins_as_a_guest_and_a_second_start_finds_the_same_account()
    {
        string uid;
        using (var first = new TestGame(m_device))
        {
            var screen = first.RunUntilLoginScreen();
            Assert.True(TestGame.Named(screen, "TermPanel").ActiveSelf);
            Assert.False(TestGame.Named(screen, "JoinButtons").ActiveSelf);
            first.LogIn();

            var account = UserManager.Current.UserProperty;
            // 36 characters is the length of a GUID written with its hyphens.
            Assert.Equal((41, 36), (account.userID.Length, account.userPW.Length));
            Assert.True(QLPNetworkManager.Current.IsLoggedIn);
            // Kept in a local because the manager that holds it goes away with the first game.
            uid = ClientDataManager.Current.UserUID!;
            Assert.Equal(uid, account.userUID);
        }

        using var second = new TestGame(m_device);
        var again = second.RunUntilLoginScreen();
        // With the consent and the account both stored, neither the terms nor the join buttons
        // have anything left to ask, and only the area to touch remains.
        Assert.False(TestGame.Named(again, "TermPanel").ActiveSelf);
        Assert.False(TestGame.Named(again, "JoinButtons").ActiveSelf);
        Assert.True(TestGame.Named(again, "LoginArea").ActiveSelf);
        Assert.Contains(Texts.Get("login_touch_to_start"), second.ShownTexts());

        second.LogIn();
        Assert.Equal(uid, ClientDataManager.Current.UserUID);
        Assert.Equal(SceneType.kMain, SceneManager.Current.CurrentScene);
    }

    [Fact]
    public void The_agree_button_works_only_with_both_consents_and_a_page_that_was_read_counts_as_ticked()
    {
        using var game = new TestGame(m_device);
        var screen = game.RunUntilLoginScreen();
        var panel = game.Find<TermPanel>();

        // Only one of the two consents is ticked here, so the press on Agree that follows must
        // leave the panel open and show the alert.
        game.Click(TestGame.Named(TestGame.Named(screen, "Privacy"), "CheckBox"));
        game.Click(TestGame.Named(screen, "Agree"));
        Assert.True(panel.Node.ActiveSelf);
        Assert.False(panel.IsAgreeEnabled);
        Assert.Contains(Texts.Get("main.ui.terms.alert"), game.ShownTexts());
        Assert.True(AgreeFace(screen).GrayScale, "A press must not make the disabled button look usable.");

        // This opens the page of the terms instead of ticking their box. It supplies the missing
        // second consent, and the button becomes usable.
        game.Click(TestGame.Named(TestGame.Named(screen, "Terms"), "Button"));
        Assert.True(panel.IsAgreeEnabled);
        Assert.False(AgreeFace(screen).GrayScale);
        // Single also shows that ticking the privacy box opened no page.
        Assert.EndsWith("/terms", game.Platform.OpenedUrls.Single());

        game.Click(TestGame.Named(screen, "Agree"));
        Assert.False(panel.Node.ActiveSelf);
        Assert.Equal(1, World.Preferences.GetInt(TermPanel.AgreedKey));
        Assert.True(TestGame.Named(screen, "JoinButtons").ActiveSelf);
        Assert.True(ClientDataManager.Current.IsResetClientData);
    }

    [Fact]
    public void Without_a_browser_a_page_that_was_read_shows_its_text_in_the_game_or_says_where_it_is()
    {
        using var game = new TestGame(m_device);
        var screen = game.RunUntilLoginScreen();
        // The pages now have to be fetched and shown in a popup, so the test waits for a text to
        // appear and not for an opened address.
        game.Platform.HasBrowser = false;

        game.Click(TestGame.Named(TestGame.Named(screen, "Privacy"), "Button"));
        game.RunUntil(() => game.ShownTexts().Any(text => text.Contains("Mellowtail: privacy")));
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("The server keeps what the game needs"));
        Assert.True(game.Find<TermPanel>().Node.ActiveSelf);
        game.Click(Texts.Get("common_ui_text_confirm"));
        // Gives the popup time to close; the second half of the test waits for a popup to open and
        // would otherwise find this one.
        game.RunFor(0.5f);
        Assert.False(UIManager.Current.IsPopupOpened());

        // A page that cannot be fetched either is named by its address.
        var missing = new Uri(NetworkConfig.StatusServer!, "no-such-page").AbsoluteUri;
        PageReader.Open(game.Find<TermPanel>(), missing);
        game.RunUntil(() => UIManager.Current.IsPopupOpened());
        game.RunFor(0.5f);
        Assert.Contains(Texts.Format("main.ui.terms.unopened", missing), game.ShownTexts());
    }

    /// <summary>
    /// The look of the button, checked apart from IsAgreeEnabled because a press could change the
    /// one without the other.
    /// </summary>
    private static Renderer AgreeFace(Node screen) => TestGame.Named(screen, "Agree")["Face"].Require<Renderer>();

    [Fact]
    public void The_back_key_closes_the_guest_popup_first_and_then_asks_whether_to_quit()
    {
        // With the consent stored beforehand, the terms panel does not cover the guest button.
        m_device.Preferences.SetInt(TermPanel.AgreedKey, 1);
        using var game = new TestGame(m_device);
        var screen = game.RunUntilLoginScreen();
        game.Click(TestGame.Named(screen, "Guest"));
        game.Settle();
        Assert.Contains(Texts.Get("login_guest_message"), game.ShownTexts());

        // The first press must do no more than close the guest popup. The message popup is checked
        // to be inactive, so the question about quitting has not come up along with it.
        game.PressBack();
        game.Settle();
        Assert.DoesNotContain(Texts.Get("login_guest_message"), game.ShownTexts());
        Assert.False(UIManager.Current.GetUI(UIType.kMessagePopup)!.IsActive());

        game.PressBack();
        game.Settle();
        Assert.Contains(Texts.Get("ui_popup_finish_messege"), game.ShownTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_account_that_the_server_does_not_know_offers_support_or_a_fresh_start(bool startAfresh)
    {
        m_device.Preferences.SetInt(TermPanel.AgreedKey, 1);
        using var game = new TestGame(m_device);
        game.RunUntilLoginScreen();
        // The account can be saved only while a game runs, since the manager belongs to it. By
        // then the login screen has been set up for a device without an account, so it is set up
        // again below and offers the login area in place of the join buttons.
        UserManager.Current.SaveUserInfo("no-such-account-0000000000000000000000000", Guid.NewGuid().ToString());
        game.Find<UILogin>().InitializeLoginUIAfterTermPanel();
        game.Click(TestGame.Named(game.RunUntilLoginScreen(), "LoginArea"));
        game.RunUntilShowingKey("error.message.account");

        if (!startAfresh)
        {
            // Asking for support opens a mail and leaves the player in the login scene. The
            // address is unescaped before the search because the text within a mailto link is
            // percent-encoded.
            game.Click(Texts.Get("main.ui.option.cs.title"));
            var mail = game.Platform.OpenedUrls.Single();
            Assert.StartsWith("mailto:", mail);
            Assert.Contains("Guest", Uri.UnescapeDataString(mail));
            Assert.Equal(SceneType.kLogin, SceneManager.Current.CurrentScene);
            return;
        }

        // A fresh start clears the account and the consent alike, so the terms are asked for again
        // as on a new device.
        game.Click(Texts.Get("error.message.account.reset"));
        var screen = game.RunUntilLoginScreen();
        Assert.True(TestGame.Named(screen, "TermPanel").ActiveSelf);
        Assert.Equal("", UserManager.Current.UserProperty.userID);
        Assert.Equal(0, World.Preferences.GetInt(TermPanel.AgreedKey));
    }
}
