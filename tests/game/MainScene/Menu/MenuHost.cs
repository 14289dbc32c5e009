using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>Opens the main menu on one of its tabs, as the main screen's buttons do.</summary>
internal static class MenuHost
{
    /// <summary>
    /// A player who has seen the first chapter's introduction and chosen a nickname, so that no story starts while the
    /// menu is in use, and who has put away the popups of the arrival.
    /// </summary>
    /// <param name="beforeLogin">Runs once the game exists, before it logs in.</param>
    public static TestGame ReturningPlayer(Action? beforeLogin = null)
    {
        var options = TestGame.Options();
        options.Preferences.SetInt(QuestManager.SeenNewChapterKey, 0);
        options.Preferences.SetInt(UIProfile.NicknamePreference, 1);
        var game = new TestGame(options);
        beforeLogin?.Invoke();
        game.GoTo(SceneType.kMain);
        // The popups of an arrival, such as the daily visit, are put away as a player would.
        game.RunFor(2);
        for (var tries = 0; tries < 5 && UIManager.Current.IsPopupOpened(); tries++)
        {
            game.PressBack();
            game.RunUntilAnswered();
            game.RunFor(1);
        }
        return game;
    }

    public static UIMainPopup OpenMenu(this TestGame game, UIMainPopup.toggleType tab)
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(tab);
        game.RunUntilAnswered();
        game.RunFor(Kit.OpenSeconds + 0.1f);
        return menu;
    }

    public static void RunUntilAnswered(this TestGame game) => game.RunUntil(() => NetworkManager.Current.IsIdle);

    /// <summary>Fetches the mail as the menu does when its tab opens.</summary>
    public static void FetchMail(this TestGame game, Action then)
    {
        ClientDataManager.Current.GetPostInfos(then, ignoreDelay: true);
        game.RunUntilAnswered();
    }

    /// <summary>The account as the server holds it, from a login that the client does not take.</summary>
    public static UserLoginResultMessage ServerState(this TestGame game) => game.ServerCopy();
}
