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
    public static UserLoginResultMessage ServerState(this TestGame game)
    {
        var account = UserManager.Current.UserProperty;
        UserLoginResultMessage? result = null;
        NetworkManager.Current.RequestMessage<UserLoginRequestMessage, UserLoginResultMessage>(
            new UserLoginRequestMessage
            {
                ID = account.userID,
                Password = account.userPW,
                Platform = DevicePlatformType.kGoogle,
                PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kGuest },
            },
            reply => result = reply,
            error => throw new InvalidOperationException($"The login failed: {error}"),
            false,
            NetworkManager.RequestTimeOut
        );
        game.RunUntil(() => result is not null);
        NetworkManager.Current.SetSessionData(new() { UID = result!.UID, SessionKey = result.SessionKey });
        ClientDataManager.Current.LastSessionKey = result.SessionKey;
        return result;
    }
}
