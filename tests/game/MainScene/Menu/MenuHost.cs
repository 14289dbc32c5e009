using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>Puts a tab of the main menu on the screen by itself, where the menu would hold it.</summary>
internal static class MenuHost
{
    private static readonly Vector2 s_panelSize = new(1110, 500);

    public static T Place<T>(TestGame game, Node panel)
        where T : Component
    {
        panel.Anchored(Anchor.Center).Sized(s_panelSize.X, s_panelSize.Y);
        panel.SetParent(World.Scene.Find("CanvasPopup"));
        panel.SetActive(true);
        game.RunFor(0.1f);
        return panel.Require<T>();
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
