using VQProtocol;

namespace Mellowtail.Net;

/// <summary>
/// Signs the player in with a platform and keeps the signed-in user's id and token. On a computer a local identity
/// stands behind every platform, offered in a dialog that says so.
/// </summary>
public sealed partial class PlatformManager : TMonoSingleton<PlatformManager>
{
    private const string m_kUserIdKeyValue = "AppleSignUserID";

    private LocalSignIn m_signIn = null!;

    /// <summary>Where the local identities are kept; null keeps them in memory. Set before the login scene.</summary>
    public static string? IdentityFile { get; set; }

    public string UserID { get; private set; } = "";
    public string AccessToken { get; private set; } = "";

    /// <summary>Whether Apple's own sign-in exists here. It never does on this platform.</summary>
    public bool IsAppleSignInAvailable => false;

    public void FBLogin(Action resultCallBack, Action FailCallBack)
    {
        if (m_signIn.SignedIn(PlatformType.kFacebook) is { } user)
        {
            Take(user);
            resultCallBack();
            return;
        }
        AskToSignIn(PlatformType.kFacebook, resultCallBack, FailCallBack);
    }

    /// <param name="failAction">Receives the reason.</param>
    public void GoogleSignIn(Action successAction, Action<string> failAction, bool isSliently)
    {
        // A silent sign-in must not fail: the login screen wipes the device's account when it does.
        if (isSliently)
        {
            Take(m_signIn.SignIn(PlatformType.kGoogle));
            successAction();
            return;
        }
        AskToSignIn(PlatformType.kGoogle, successAction, () => UIManager.Current.OnLoadingActive(false));
    }

    public void AppleSignin(Action successAction, Action<string> failAction) =>
        AskToSignIn(
            PlatformType.kApple,
            () =>
            {
                World.Preferences.SetString(m_kUserIdKeyValue, UserID);
                World.Preferences.Save();
                successAction();
            },
            () => failAction("The sign-in was cancelled.")
        );

    /// <summary>Takes an Apple sign-in from the stored user id, without a token.</summary>
    public void SetAppleSignin(string userID) => (UserID, AccessToken) = (userID, "");

    public string GetAppleUserID() => World.Preferences.GetString(m_kUserIdKeyValue);

    /// <summary>Checks a stored Apple sign-in. Only devices with Apple's sign-in need it, so here it ends at once.</summary>
    public IEnumerator<Wait> AppleLoginCheck()
    {
        yield break;
    }

    protected override void Initialize() => m_signIn = new LocalSignIn(IdentityFile);

    private void Take(LocalSignIn.Identity user) => (UserID, AccessToken) = (user.UserID, user.Token);

    private void AskToSignIn(PlatformType platform, Action success, Action fail)
    {
        UIManager.Current.OnLoadingActive(false);
        var popup = UIManager.Current.Open<UIMessagePopup>(UIType.kMessagePopup);
        if (popup is null)
        {
            fail();
            return;
        }

        popup.SetMessagePopup(
            UIMessageType.kOkAndCancel,
            Texts.Get("login_local_signin_title"),
            Texts.Format("login_local_signin_message", PlatformName(platform)),
            Texts.Get("login_local_signin_ok"),
            Texts.Get("common_ui_text_cancel"),
            isOver: true,
            actionOk: () =>
            {
                UIManager.Current.OnLoadingActive(true);
                Take(m_signIn.SignIn(platform));
                success();
            },
            actionCancel: fail
        );
    }

    private static string PlatformName(PlatformType platform) =>
        platform switch
        {
            PlatformType.kFacebook => "Facebook",
            PlatformType.kGoogle => "Google",
            PlatformType.kApple => "Apple",
            _ => platform.ToString(),
        };
}
