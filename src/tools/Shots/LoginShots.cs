/*
 * Builds the title screen shots as names paired with steps that drive a TestGame. The steps run
 * the game to the login screen, and most then pass the terms through Agreed before they click a
 * button or open a popup. They change shared managers such as UserManager and UIManager, so the
 * order within a shot matters.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The title screen in each of its states, and the messages of the way in.</summary>
internal static class LoginShots
{
    public static IEnumerable<Shot> All =>
        [
            new("login_terms", game => game.RunUntilLoginScreen()),
            new(
                "login_terms_page",
                game =>
                {
                    // With no browser to open it, the page is read in the game.
                    var screen = game.RunUntilLoginScreen();
                    // This must be set before the click, which is what chooses between a browser
                    // and the popup awaited below.
                    game.Platform.HasBrowser = false;
                    game.Click(TestGame.Named(TestGame.Named(screen, "Terms"), "Button"));
                    game.RunUntil(() => UIManager.Current.IsPopupOpened());
                    game.RunFor(0.5f);
                }
            ),
            new("login_join", game => Agreed(game)),
            new(
                "login_guest",
                game =>
                {
                    game.Click(TestGame.Named(Agreed(game), "Guest"));
                    game.RunFor(0.5f);
                }
            ),
            new(
                "login_local_signin",
                game =>
                {
                    game.Click(TestGame.Named(Agreed(game), "login_join_google"));
                    game.RunFor(0.5f);
                }
            ),
            new(
                "login_touch",
                game =>
                {
                    Agreed(game);
                    // The user is stored first because the next line sets up the login UI again,
                    // and that pass should find the stored user.
                    UserManager.Current.SaveUserInfo("shown", "only");
                    UIManager.Current.GetUI<UILogin>(UIType.kLogin)!.InitializeLoginUIAfterTermPanel();
                    game.RunFor(0.5f);
                }
            ),
            new(
                "login_maintenance",
                game =>
                {
                    // The server's state is told before the title screen opens, over the bare backdrop.
                    game.RunUntilLoginScreen();
                    // RunUntilLoginScreen has already opened the title screen, so its node is
                    // switched off here to leave only the backdrop behind the message.
                    UIManager.Current.GetUI<UILogin>(UIType.kLogin)!.Node.SetActive(false);
                    UIManager
                        .Current.Open<UIMessagePopup>(UIType.kMessagePopup)!
                        .SetMessagePopup(
                            UIMessageType.kOkAndCancel,
                            Texts.Get("common_ui_title_alarm"),
                            SystemString.ServerMaintenance,
                            Texts.Get("error.message.maintanance.info"),
                            Texts.Get("common_ui_text_cancel")
                        );
                    game.RunFor(0.5f);
                }
            ),
        ];

    /// <summary>
    /// Accepts the terms and waits 0.3 seconds for the screen to follow. The node returned was
    /// found before the agreement, and callers search it for the button to click.
    /// </summary>
    private static Node Agreed(TestGame game)
    {
        var screen = game.RunUntilLoginScreen();
        game.Find<TermPanel>().Agree();
        game.RunFor(0.3f);
        return screen;
    }
}
