/*
 * Signs the player in with a platform and carries the result on to the main scene. The click
 * handlers get a user from PlatformManager, and SignedIn records its id and token as the player's
 * PlatformInfo, which the later platform requests send. A silent sign-in then logs straight in
 * with the stored account. An interactive one first asks whether the platform user already has an
 * account, and loads that or joins the user to this one.
 */
using VQProtocol;

namespace Mellowtail.Net;

public sealed partial class UILogin
{
    /// <summary>The login area: signs in again the way the last login did.</summary>
    public void OnClickLogin()
    {
        // A stored number that matches none of the three platforms falls to the default case,
        // which logs in without a platform sign-in.
        switch ((PlatformType)UserManager.Current.LoadPlatformType())
        {
            case PlatformType.kFacebook:
                OnClickFB(true);
                break;
            case PlatformType.kGoogle:
                OnClickGoogle(true);
                break;
            case PlatformType.kApple:
                OnClickApple(true);
                break;
            default:
                OnQlpLogin();
                break;
        }
    }

    public void OnClickFB(bool isSliently)
    {
        UIManager.Current.OnLoadingActive(true);
        // FBLogin is not told about isSliently, so the login area too gets a dialog when no
        // Facebook user is signed in; the flag only picks the route after success.
        PlatformManager.Current.FBLogin(
            () => SignedIn(PlatformType.kFacebook, isSliently),
            () => UIManager.Current.OnLoadingActive(false)
        );
    }

    public void OnClickGoogle(bool isSliently)
    {
        UIManager.Current.OnLoadingActive(true);
        PlatformManager.Current.GoogleSignIn(
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                SignedIn(PlatformType.kGoogle, isSliently);
            },
            _ =>
            {
                if (isSliently)
                    ForgetAccount();
                UIManager.Current.OnLoadingActive(false);
            },
            isSliently
        );
    }

    public void OnClickApple(bool isSliently)
    {
        var platforms = PlatformManager.Current;
        // Without a stored id, a silent request falls through to the dialog below. SetAppleSignin
        // has to come first, because it sets the UserID that SetPlatformLogin is given.
        if (isSliently && platforms.GetAppleUserID() is { Length: > 0 } appleUser)
        {
            platforms.SetAppleSignin(appleUser);
            QLPNetworkManager.Current.SetPlatformLogin(PlatformType.kApple, platforms.UserID, "");
            OnQlpLogin();
            return;
        }

        UIManager.Current.OnLoadingActive(true);
        platforms.AppleSignin(
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                SignedIn(PlatformType.kApple, isSliently: false);
            },
            _ => UIManager.Current.OnLoadingActive(false)
        );
    }

    /// <summary>Links the signed-in platform user: takes its account over, or joins it to this one.</summary>
    public void OnPlatformProcess()
    {
        var network = QLPNetworkManager.Current;
        network.CheckPlatform(check =>
        {
            if (check.IsExists)
            {
                network.platformLoadAccount(
                    isResetData: false,
                    OnQlpLogin,
                    (request, error) => UIManager.Current.OpenErrorMessage(request, error, null, null)
                );
                return;
            }

            // The join binds the platform user to the account in use, so the login, which makes an
            // account when there is none, must finish first.
            network.initNetwork(() =>
                network.JoinPlatform(
                    isOverwirte: false,
                    () =>
                        SceneManager.Current.ChangeScene(
                            SceneType.kMain,
                            null,
                            SceneTransitionAnimationType.kFadeInOut
                        ),
                    (request, error) => UIManager.Current.OpenErrorMessage(request, error, null, null)
                )
            );
        });
    }

    private void SignedIn(PlatformType platform, bool isSliently)
    {
        var platforms = PlatformManager.Current;
        QLPNetworkManager.Current.SetPlatformLogin(platform, platforms.UserID, platforms.AccessToken);
        if (isSliently)
            OnQlpLogin();
        else
            OnPlatformProcess();
    }

    // A silent sign-in that fails leaves the device without a way back into its account, so it starts afresh.
    private void ForgetAccount()
    {
        UserManager.Current.ResetUserData();
        ClientDataManager.Current.ResetClientData();
        UserManager.Current.SetTermAgree();
        // The login area or the join buttons are chosen by the stored user id, so this has to
        // follow the reset.
        InitializeLoginUIAfterTermPanel();
    }
}
