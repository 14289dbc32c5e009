namespace Mellowtail.Net;

/// <summary>The consent panel: both the privacy and the terms toggles must be ticked before the agree button works.</summary>
public sealed partial class TermPanel : Component
{
    /// <summary>The preference that holds 1 once the player has agreed.</summary>
    public const string AgreedKey = "TermAgree";

    private Toggle m_agree1 = null!;
    private Toggle m_agree2 = null!;
    private Node m_agreeButton = null!;
    private Renderer m_agreeButtonImage = null!;
    private Label m_agreeLabel = null!;
    private UILogin m_uiLogin = null!;

    public bool IsAgreeEnabled { get; private set; }

    /// <summary>Both toggles off, and the agree button disabled.</summary>
    public void Initialize()
    {
        m_agree1.IsOn = false;
        m_agree2.IsOn = false;
        OnClickAgree();
    }

    /// <summary>Enables the agree button exactly while both toggles are on.</summary>
    public void OnClickAgree()
    {
        IsAgreeEnabled = m_agree1.IsOn && m_agree2.IsOn;
        ShowAgreeButton();
    }

    private void ShowAgreeButton()
    {
        m_agreeButtonImage.GrayScale = m_agreeLabel.GrayScale = !IsAgreeEnabled;
        m_agreeButtonImage.Color = IsAgreeEnabled ? Color.White : new Color(1, 1, 1, 0.7f);
    }

    /// <summary>The agree button pressed while it is disabled.</summary>
    public void OnCheckAgree()
    {
        if (!(m_agree1.IsOn && m_agree2.IsOn))
            UIManager.Current.ShowToastMessage(Texts.Get("main.ui.terms.alert"), m_agreeButton.Position);
    }

    public void Agree()
    {
        Node.SetActive(false);
        World.Preferences.SetInt(AgreedKey, 1);
        World.Preferences.Save();
        m_uiLogin.InitializeLoginUIAfterTermPanel();
    }

    public void OnClickTerms()
    {
        m_agree2.IsOn = true;
        PageReader.Open(this, PageAddress("terms"));
    }

    public void OnClickPersonalInformation()
    {
        m_agree1.IsOn = true;
        PageReader.Open(this, PageAddress("privacy"));
    }

    private void OnPressAgree()
    {
        if (IsAgreeEnabled)
            Agree();
        else
            OnCheckAgree();
    }

    // The pages lie beside the status document, with a Korean edition for Korean players.
    internal static string PageAddress(string page)
    {
        var korean = LogicDataManager.Current.StringBagStorage.CurrentLanguage == SupportLanguage.kKorean;
        var server = NetworkConfig.StatusServer ?? new Uri("http://127.0.0.1/");
        return new Uri(server, korean ? $"{page}?language=kr" : page).AbsoluteUri;
    }
}
