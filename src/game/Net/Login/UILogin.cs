using System.Globalization;

namespace Mellowtail.Net;

/// <summary>
/// The title screen. It asks for the terms consent once, then offers either the login area, when the device holds an
/// account, or the join buttons.
/// </summary>
public sealed partial class UILogin : UIBase
{
    private Node m_loginAreaButton = null!;
    private Node m_touchTextGo = null!;
    private Node m_joinButtons = null!;
    private Node m_appleButtonGo = null!;
    private TermPanel m_termPanel = null!;
    private UIGuestLoginPopup m_guestLoginPopup = null!;
    private Node TitleKR = null!;
    private Node TitleEN = null!;
    private Node TitleJP = null!;
    private Node TitleTW = null!;
    private Label VersionText = null!;

    /// <summary>The version line, with the client's version; the status document adds the bundle build.</summary>
    private const string VersionFormat = "version : {0}";

    public override UIType GetUIType() => UIType.kLogin;

    /// <summary>Whether the screen offers the terms, the login area or the join buttons.</summary>
    public bool IsReady =>
        Node.ActiveInHierarchy
        && (m_termPanel.Node.ActiveSelf || m_loginAreaButton.ActiveSelf || m_joinButtons.ActiveSelf);

    public override void Initialize()
    {
        SetVersionText(string.Format(CultureInfo.InvariantCulture, VersionFormat, ApplicationMain.ClientVersion));
        m_loginAreaButton.SetActive(false);
        m_touchTextGo.SetActive(false);
        m_joinButtons.SetActive(false);
        m_termPanel.Node.SetActive(false);
        m_guestLoginPopup.Node.SetActive(false);
        m_appleButtonGo.SetActive(PlatformManager.Instance?.IsAppleSignInAvailable == true);

        var language = LogicDataManager.Current.StringBagStorage.CurrentLanguage;
        TitleKR.SetActive(language == SupportLanguage.kKorean);
        TitleJP.SetActive(language == SupportLanguage.kJapanese);
        TitleTW.SetActive(language == SupportLanguage.kChineseTC);
        TitleEN.SetActive(
            language is not (SupportLanguage.kKorean or SupportLanguage.kJapanese or SupportLanguage.kChineseTC)
        );
    }

    public void SetVersionText(string text) => VersionText.Text = text;

    /// <summary>Shows the terms panel, unless the player has agreed already.</summary>
    public void SetTermPanel()
    {
        if (World.Preferences.GetInt(TermPanel.AgreedKey) != 0)
        {
            m_termPanel.Node.SetActive(false);
            InitializeLoginUIAfterTermPanel();
            return;
        }

        m_termPanel.Initialize();
        m_termPanel.Node.SetActive(true);
    }

    /// <summary>Offers the login area when the device holds an account, else the join buttons.</summary>
    public void InitializeLoginUIAfterTermPanel()
    {
        var hasAccount = !string.IsNullOrEmpty(UserManager.Current.UserProperty.userID);
        m_loginAreaButton.SetActive(hasAccount);
        m_touchTextGo.SetActive(hasAccount);
        m_joinButtons.SetActive(!hasAccount);
        ClientDataManager.Current.IsResetClientData = !hasAccount;
    }

    public override bool OnBackPressed()
    {
        if (m_guestLoginPopup.OnBackPressed())
            return true;

        UIManager.Current.ShowExitMessagePopup();
        return true;
    }

    public void OnClickGuest() => m_guestLoginPopup.Open();

    public void OnClickStartGuest()
    {
        m_guestLoginPopup.Close();
        OnQlpLogin();
    }

    public void OnClickCancelGuestLogin() => m_guestLoginPopup.Close();

    /// <summary>Logs in with the stored account, or makes one, and goes on to the main scene.</summary>
    public void OnQlpLogin() =>
        QLPNetworkManager.Current.initNetwork(() =>
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut)
        );
}
