/*
 * Signs in through a local dialog that takes the place of a phone's platform and checks which game
 * account the sign-in leads to, on the same device and on another. The identities lie in a file
 * that the games of one test share, whereas preferences and key store come with the options given
 * to Device. Two calls of Device with the same options are thus two starts of one device, and
 * calls without options are different devices with the same platform user. SignInWithGoogle takes
 * such a game from the login screen to the main scene.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>Sign-ins through the local stand-in for the phone's platforms, linked and taken over on the real server.</summary>
public sealed class PlatformAccountTests : IDisposable
{
    // The platform's identities live outside any one device's preferences.
    private readonly string m_identities = Path.Join(
        Directory.CreateTempSubdirectory("mellowtail-signin-").FullName,
        "signin.json"
    );

    /// <summary>
    /// The file lies in a temporary folder of its own, so the folder is deleted and not the file
    /// alone.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(m_identities)!, recursive: true);

    [Fact]
    public void A_new_sign_in_is_linked_to_a_new_guest_and_another_device_takes_that_account_over()
    {
        string uid;
        using (var first = Device())
        {
            SignInWithGoogle(first);
            uid = ClientDataManager.Current.UserUID!;
            Assert.Equal(PlatformType.kGoogle, ClientDataManager.Current.PlatformInfo!.PlatformType);
        }

        // This device has options of its own and no saved account to go by. The same UID can
        // therefore come only from the shared identity and the link that the server keeps.
        using var second = Device();
        SignInWithGoogle(second);
        Assert.Equal(uid, ClientDataManager.Current.UserUID);
        Assert.Equal((int)PlatformType.kGoogle, UserManager.Current.LoadPlatformType());
    }

    [Fact]
    public void The_next_start_signs_in_again_silently_with_the_platform_of_the_last_login()
    {
        // Held in a variable so that both games get the same preferences and key store.
        var device = TestGame.Options() with
        {
            Preferences = new Preferences(file: null),
            KeyStore = AesGcmKeyStore.WithRandomKey(),
        };
        string uid;
        using (var first = Device(device))
        {
            SignInWithGoogle(first);
            uid = ClientDataManager.Current.UserUID!;
        }

        using var second = Device(device);
        second.Click(TestGame.Named(second.RunUntilLoginScreen(), "LoginArea"));
        // The sign-in dialog would wait for a press. Reaching the main scene without one shows
        // that the sign-in was silent.
        second.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
        Assert.DoesNotContain(Texts.Get("login_local_signin_title"), second.ShownTexts());
        Assert.Equal(uid, ClientDataManager.Current.UserUID);
    }

    [Fact]
    public void A_declined_sign_in_leaves_the_join_buttons_to_press_again()
    {
        using var game = Device();
        var screen = game.RunUntilLoginScreen();
        game.Click(TestGame.Named(screen, "login_join_facebook"));
        game.RunUntilShowingKey("login_local_signin_title");
        Assert.Contains(game.ShownTexts(), text => text.Contains("Facebook", StringComparison.Ordinal));

        game.Click(Texts.Get("common_ui_text_cancel"));
        game.Settle();
        Assert.True(game.Find<UILogin>().IsReady);
        // Holds both when there is no platform info and when there is an empty one; only a payload
        // would mean that a sign-in went through.
        Assert.Null(ClientDataManager.Current.PlatformInfo?.Payload);
    }

    [Fact]
    public void Signing_out_of_the_first_sign_in_puts_back_the_empty_one_that_the_game_starts_with()
    {
        using var game = Device();
        game.RunUntilLoginScreen();
        // Puts a sign-in in place directly, without the dialog and without logging in to the
        // server.
        QLPNetworkManager.Current.SetPlatformLogin(PlatformType.kGoogle, "g-1", "token");

        PlatformManager.Current.LogOutPlatform(resetClientData: false);
        // The info must still exist after the log-out, with kInvalid as its platform and no
        // payload.
        var info = ClientDataManager.Current.PlatformInfo!;
        Assert.Equal((PlatformType.kInvalid, null), (info.PlatformType, info.Payload));
    }

    [Fact]
    public void A_log_out_with_reset_forgets_the_device_even_when_nobody_was_signed_in()
    {
        using var game = Device();
        game.RunUntilLoginScreen();
        UserManager.Current.SaveUserInfo("someone", "secret");
        // A platform without a payload: the device remembers one, but nobody is signed in with it.
        // The reset must clear the saved account and the consent all the same.
        ClientDataManager.Current.PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kFacebook };

        PlatformManager.Current.LogOutPlatform(resetClientData: true);
        Assert.Equal("", UserManager.Current.UserProperty.userID);
        Assert.Equal(0, World.Preferences.GetInt(TermPanel.AgreedKey));
    }

    /// <summary>
    /// Starts a game that goes past the terms. The consent is written into the options passed in,
    /// so the caller's device keeps it, and the static identity file is set before the game is run.
    /// </summary>
    private TestGame Device(HeadlessOptions? options = null)
    {
        options ??= TestGame.Options();
        options.Preferences.SetInt(TermPanel.AgreedKey, 1);
        var game = new TestGame(options);
        PlatformManager.IdentityFile = m_identities;
        return game;
    }

    private static void SignInWithGoogle(TestGame game)
    {
        var screen = game.RunUntilLoginScreen();
        game.Click(TestGame.Named(screen, "login_join_google"));
        game.RunUntilShowingKey("login_local_signin_title");
        game.Click(Texts.Get("login_local_signin_ok"));
        // Waits for the loading to end as well as for the scene to change, so that the caller can
        // read the managers or dispose the game at a settled point.
        game.RunUntil(() =>
            SceneManager.Current.CurrentScene == SceneType.kMain && SceneManager.Current.IsSceneLoadedCompletly
        );
    }
}
