/*
 * Each test starts a guest, opens the settings tab and signs in through SignInWithGoogle, then
 * follows one outcome: linked, refused, or already bound to another account. The identity file is
 * shared by the games within a test, so a second guest using it meets the account that the first
 * one bound. The first game is disposed before the second starts, because both are reached through
 * the same Current objects. ShownAccountButtons gives the visible result, as a guest sees link
 * buttons and a linked player a log-out button.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Net;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>Linking a guest's account to a platform from the options, through the local sign-in stand-in.</summary>
public sealed class AccountLinkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own directory and
    /// begins with no sign-in bound. Only the directory is created here, not the file.
    /// </summary>
    private readonly string m_identities = Path.Join(
        Directory.CreateTempSubdirectory("mellowtail-link-").FullName,
        "signin.json"
    );

    /// <summary>
    /// Removes the whole directory. The delete has to be recursive, since it would throw on a
    /// directory that still holds the sign-in file.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(m_identities)!, recursive: true);

    [Fact]
    public void A_guest_links_a_new_sign_in_and_starts_again_from_the_login_as_linked()
    {
        using var game = Guest();
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        Assert.Equal(["LinkFacebook", "LinkGoogle"], ShownAccountButtons(option));

        SignInWithGoogle(game, option);
        var linked = option.Popups.OfType<UILoginSuccessPopup>().Single();
        // The popup belongs to the option's list even while hidden, so finding it proves nothing.
        // Its node becoming active does.
        game.RunUntil(() => linked.Node.ActiveSelf);
        // The back key must not dismiss this popup: OK is the way on, and it leads through the
        // login screen.
        game.PressBack();
        Assert.True(linked.Node.ActiveSelf);

        game.Click(TestGame.Named(linked.Node, "OK"));
        game.Click(TestGame.Named(game.RunUntilLoginScreen(), "LoginArea"));
        // Waits for the scene to be loaded as well as current, since the menu is opened on it
        // right after.
        game.RunUntil(() =>
            SceneManager.Current.CurrentScene == SceneType.kMain && SceneManager.Current.IsSceneLoadedCompletly
        );
        Assert.Equal(PlatformType.kGoogle, ClientDataManager.Current.PlatformInfo!.PlatformType);
        Assert.Equal(["LogOutGoogle"], ShownAccountButtons(game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption));
    }

    [Fact]
    public void A_refused_check_leaves_the_guest_a_guest_with_nothing_to_log_out_of()
    {
        using var game = Guest();
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        // The refusing peer takes over only after the guest has logged in, so the refusal hits the
        // check of the sign-in and not the login itself.
        using var peer = new ScriptedPeer(ScriptedPeer.Refusal(RequestErrorType.kUserNotExists));
        NetworkConfig.RequestUrl = peer.Url;

        SignInWithGoogle(game, option);
        game.RunUntilAnswered();
        Assert.Equal(PlatformType.kGuest, ClientDataManager.Current.PlatformInfo!.PlatformType);
        Assert.Equal(["LinkFacebook", "LinkGoogle"], ShownAccountButtons(option));
    }

    [Fact]
    public void A_sign_in_bound_to_another_account_is_compared_and_closing_keeps_the_guest()
    {
        // This first guest exists only to bind the sign-in. Its game ends with the block, and the
        // identity file carries the binding to the next one.
        using (var first = Guest())
        {
            var firstOption = first.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
            SignInWithGoogle(first, firstOption);
            first.RunUntil(() => firstOption.Popups.OfType<UILoginSuccessPopup>().Single().Node.ActiveSelf);
        }

        using var game = Guest();
        // Gives this guest progress that can be recognised in the comparison: a last cleared stage
        // of 12 appears as level 13, the next one to play, and 1500 coins with the culture's digit
        // grouping.
        ClientDataManager.Current.LastClearedStage = 12;
        ClientDataManager.Current.Coin = 1500;
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        SignInWithGoogle(game, option);
        var compare = option.Popups.OfType<UIPlatformCheckPopup>().Single();
        game.RunUntil(() => compare.Node.ActiveSelf);
        var shown = game.ShownTexts(compare.Node);
        Assert.Contains(Texts.Format("ui_popup_info_data_level", "13"), shown);
        Assert.Contains(1500.ToString("N0"), shown);

        game.PressBack();
        game.RunFor(0.5f);
        Assert.False(compare.Node.ActiveSelf);
        Assert.Equal(PlatformType.kGuest, ClientDataManager.Current.PlatformInfo!.PlatformType);
        Assert.Equal(["LinkFacebook", "LinkGoogle"], ShownAccountButtons(option));
    }

    [Fact]
    public void Taking_over_the_bound_account_logs_in_as_it_and_logging_out_makes_the_device_a_new_guest()
    {
        string boundUid;
        using (var first = Guest())
        {
            // Kept outside the block because ClientDataManager.Current will describe the second
            // guest later on.
            boundUid = ClientDataManager.Current.UserUID!;
            var firstOption = first.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
            SignInWithGoogle(first, firstOption);
            first.RunUntil(() => firstOption.Popups.OfType<UILoginSuccessPopup>().Single().Node.ActiveSelf);
        }

        using var game = Guest();
        // The second guest must start as a different user, or finding boundUid after the takeover
        // would prove nothing.
        Assert.NotEqual(boundUid, ClientDataManager.Current.UserUID);
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        SignInWithGoogle(game, option);
        var compare = option.Popups.OfType<UIPlatformCheckPopup>().Single();
        game.RunUntil(() => compare.Node.ActiveSelf);
        game.Click(TestGame.Named(compare.Node, "Load"));
        game.Settle();
        // The confirmation is a node inside the comparison popup, named after its type, so it is
        // looked up there and not in the option's list.
        var confirm = TestGame.Named(compare.Node, nameof(UIPlatformAlertPopup));
        Assert.Contains(Texts.Get("ui_popup_messege_data_load_confirm"), game.ShownTexts(confirm));
        // Unlike the comparison, the confirmation stays open on the back key, so the takeover
        // needs an explicit answer.
        game.PressBack();
        Assert.True(confirm.ActiveSelf);

        game.Click(TestGame.Named(confirm, "OK"));
        game.Click(TestGame.Named(game.RunUntilLoginScreen(), "LoginArea"));
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
        Assert.Equal(boundUid, ClientDataManager.Current.UserUID);
        Assert.Equal(PlatformType.kGoogle, ClientDataManager.Current.PlatformInfo!.PlatformType);
        game.RunFor(2);

        // Logging out asks first, then forgets the account: the next start joins as a new guest.
        game.Click(TestGame.Named(game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption.Node, "LogOutGoogle"));
        game.Settle();
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.RunUntilLoginScreen();
        // The stored user ID is already gone at the login screen. That makes the following login
        // join as somebody new instead of returning to the bound account.
        Assert.True(string.IsNullOrEmpty(UserManager.Current.UserProperty.userID));
        game.LogIn();
        Assert.NotEqual(boundUid, ClientDataManager.Current.UserUID);
        Assert.Equal(PlatformType.kGuest, ClientDataManager.Current.PlatformInfo!.PlatformType);
    }

    /// <summary>
    /// The identity file is set in a callback that ReturningPlayer takes, so it is part of
    /// preparing the game. Two calls within one test point at the same file.
    /// </summary>
    private TestGame Guest()
    {
        return MenuHost.ReturningPlayer(() => PlatformManager.IdentityFile = m_identities);
    }

    /// <summary>
    /// Goes from the link button through the local sign-in dialog and waits for the server's
    /// answer, plus half a second for a popup to appear. It does not check the outcome, so callers
    /// can use it for success, refusal and conflict alike.
    /// </summary>
    private static void SignInWithGoogle(TestGame game, UIOption option)
    {
        game.Click(TestGame.Named(option.Node, "LinkGoogle"));
        game.RunUntil(() => game.ShownTexts().Contains(Texts.Get("login_local_signin_title")));
        game.Click(Texts.Get("login_local_signin_ok"));
        game.RunUntilAnswered();
        game.RunFor(0.5f);
    }

    /// <summary>
    /// Filters a fixed list of names, so the result keeps this order and not the one on screen.
    /// Expected arrays must list links before log-outs, and Facebook before Google.
    /// </summary>
    private static string[] ShownAccountButtons(UIOption option) =>
        [
            .. new[]
            {
                "LinkFacebook",
                "LinkGoogle",
                "LinkApple",
                "LogOutFacebook",
                "LogOutGoogle",
                "LogOutApple",
            }.Where(name => TestGame.Named(option.Node, name).ActiveSelf),
        ];
}
