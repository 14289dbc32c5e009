/*
 * Handles the two outcomes of the request that LoginQLP sends. Success stores the session and the
 * player's data, then runs the caller's callback. A failure is handed to the caller, except for an
 * account the server does not know: that one gets its own popup, leading to customer support or to
 * a reset that returns to the login scene.
 */
using VQProtocol;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    private static void OnLoginResult(UserLoginResultMessage result, Action loginSuccess)
    {
        // The session and the player's data are both in place before loginSuccess runs, so the
        // callback can rely on them.
        NetworkManager.Current.SetSessionData(
            new AuthenticationSessionInfo { UID = result.UID, SessionKey = result.SessionKey }
        );
        ClientDataManager.Current.ApplyLoginResult(result);
        UIManager.Current.OnLoadingActive(false);
        loginSuccess();
    }

    private void OnLoginFailed(RequestErrorType error, Action<string, string> loginFail)
    {
        if (error != RequestErrorType.kUserNotExists)
        {
            loginFail(nameof(MessageType.kUserLoginRequest), error.ToString());
            return;
        }

        // loginFail is not called on this path, so the caller's retry popup does not appear;
        // repeating the login with the same id would not bring the account back.
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOkAndCancel,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("error.message.account"),
                Texts.Get("main.ui.option.cs.title"),
                Texts.Get("error.message.account.reset"),
                isOver: true,
                actionOk: () => SendCS(false),
                actionCancel: ResetAccount
            );
    }

    // The server has no such account any more: the device starts afresh with the terms and the join buttons.
    private static void ResetAccount()
    {
        var player = ClientDataManager.Current;
        // A missing PlatformInfo matches none of the three types and takes the local reset below.
        if (player.PlatformInfo?.PlatformType is PlatformType.kGoogle or PlatformType.kFacebook or PlatformType.kApple)
            PlatformManager.Current.LogOutPlatform(resetClientData: true);
        else
        {
            player.ResetClientData();
            UserManager.Current.ResetUserData();
        }
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
    }
}
