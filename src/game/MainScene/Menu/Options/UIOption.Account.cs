/*
 * Links a guest's account to a platform user, logs a linked player out, and shows the buttons that
 * fit the account. Each link button turns the loading display on and signs in; SignedIn then
 * passes the platform's user to the network manager, and OnPlatformProcess asks whether that user
 * already has an account. If so, the compare panel opens with that account's progress; otherwise
 * the account is joined and the success popup opens. When the check or the join fails,
 * RestoreSignIn signs out of the platform again.
 */
using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIOption
{
    private const float LogOutSeconds = 0.5f;

    /// <summary>A guest may link the account to a platform; a linked player may log out of it.</summary>
    private void SetAccountButtons()
    {
        // All are hidden first, so each case below only turns on its own. Without platform info,
        // or with a type not listed, none is shown.
        foreach (var button in AccountButtons)
            button.SetActive(false);

        switch (ClientDataManager.Current.PlatformInfo?.PlatformType)
        {
            case PlatformType.kGuest:
                m_fbLogInButtonGo.SetActive(true);
                m_googleLoginButtonGo.SetActive(true);
                m_appleLoginButtonGo.SetActive(PlatformManager.Current.IsAppleSignInAvailable);
                break;
            case PlatformType.kGoogle:
                m_googleLogOutButtonGo.SetActive(true);
                break;
            case PlatformType.kFacebook:
                m_fbLogOutButtonGo.SetActive(true);
                break;
            case PlatformType.kApple:
                m_appleLogOutButtonGo.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// A new account button must be listed here too, or SetAccountButtons would leave it visible
    /// after the account type changes.
    /// </summary>
    private Node[] AccountButtons =>
        [
            m_fbLogInButtonGo,
            m_fbLogOutButtonGo,
            m_googleLoginButtonGo,
            m_googleLogOutButtonGo,
            m_appleLoginButtonGo,
            m_appleLogOutButtonGo,
        ];

    public void OnClickFB()
    {
        UIManager.Current.OnLoadingActive(true);
        PlatformManager.Current.FBLogin(() => SignedIn(PlatformType.kFacebook), SignInFailed);
    }

    public void OnClickGoogle()
    {
        UIManager.Current.OnLoadingActive(true);
        PlatformManager.Current.GoogleSignIn(() => SignedIn(PlatformType.kGoogle), _ => SignInFailed(), false);
    }

    public void OnClickApple()
    {
        UIManager.Current.OnLoadingActive(true);
        PlatformManager.Current.AppleSignin(() => SignedIn(PlatformType.kApple), _ => SignInFailed());
    }

    /// <summary>Binds this account to the signed-in platform user, or lets the player choose when one is bound already.</summary>
    public void OnPlatformProcess()
    {
        var network = QLPNetworkManager.Current;
        network.CheckPlatform(
            check =>
            {
                if (check.IsExists)
                {
                    // The cast relies on the order of the panels in Build. SetInfo runs before
                    // Open, so the panel never appears with the figures of an earlier check.
                    var compare = (UIPlatformCheckPopup)m_popups[PlatformCheckIndex];
                    compare.SetInfo(check.LastStage, check.Gold);
                    compare.Open();
                    return;
                }

                // Passes false because no other account stands in the way; the confirm panel
                // passes true once the player has chosen to keep this account over an existing
                // one.
                network.JoinPlatform(
                    false,
                    m_popups[LoginSuccessIndex].Open,
                    (request, error) =>
                    {
                        RestoreSignIn();
                        UIManager.Current.OpenErrorMessage(request, error, null, null);
                    }
                );
            },
            RestoreSignIn
        );
    }

    public void OnClickLogOut() =>
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOkAndCancel,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("ui_popup_alarm_messege_logout_confirm"),
                Texts.Get("common_ui_text_confirm"),
                Texts.Get("common_ui_text_cancel"),
                actionOk: () =>
                {
                    // A real log-out passes true, while giving up a link passes false; see
                    // RestoreSignIn for what a guest would lose.
                    PlatformManager.Current.LogOutPlatform(true);
                    UIManager.Current.OnLoadingActive(true);
                    UIManager.Current.SleepEndEvent(LogOutSeconds, ToLogin);
                }
            );

    /// <summary>Every change of account starts again from the login, which loads the whole game anew.</summary>
    internal static void ToLogin() =>
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);

    private void SignedIn(PlatformType platform)
    {
        var platforms = PlatformManager.Current;
        // The user and token are set before OnPlatformProcess, because its first request asks
        // about this very platform user.
        QLPNetworkManager.Current.SetPlatformLogin(platform, platforms.UserID, platforms.AccessToken);
        OnPlatformProcess();
    }

    private static void SignInFailed() => UIManager.Current.OnLoadingActive(false);

    // A link that did not happen must leave the guest a guest: shown as linked, the log-out would wipe its only key.
    private void RestoreSignIn()
    {
        PlatformManager.Current.LogOutPlatform(false);
        SetAccountButtons();
    }
}
