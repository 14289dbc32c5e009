using System.Globalization;
using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// The options tab of the main menu: the profile card, the sound and notification switches, the language, the pages,
/// support, coupons, the account's link and the data reset. Each switch is on while its feature is off.
/// </summary>
public sealed partial class UIOption : Component
{
    private bool isFirstOpen = true;

    /// <summary>The inner panels, in the order in which they are asked about the back key.</summary>
    public IReadOnlyList<UIPopupInPopup> Popups => m_popups;

    public void SetInfo()
    {
        m_textVersion.Text = string.Format(
            CultureInfo.InvariantCulture,
            "Version : {0}",
            ApplicationMain.ClientVersion
        );
        var player = ClientDataManager.Current;
        m_textUID.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Texts.Get("common_ui_userid_title"),
            player.CSID
        );
        SetProfile();

        m_bgmToggle.IsOn = !SoundManager.Current.IsBGMOn();
        m_fxToggle.IsOn = !SoundManager.Current.IsFXOn();
        m_pushToggle.IsOn = !player.PushOn;

        SetAccountButtons();
        m_couponButtonGo.SetActive(true);
        if (m_pushToggle.IsOn)
            isFirstOpen = false;
    }

    public void SetProfile()
    {
        var player = ClientDataManager.Current;
        var number = ProfileNumber(player.ProfileImage);
        m_profileImage.Picture = ProfilePicture(number);
        m_characterBackground.Color = CharacterBackgroundColor[
            Math.Clamp(number, 0, CharacterBackgroundColor.Length - 1)
        ];
        m_textNickName.Text = player.Nickname ?? "";
    }

    /// <summary>A profile picture's number, from the text that the server keeps; 0 when it is none.</summary>
    public static int ProfileNumber(string? profileImage) =>
        int.TryParse(profileImage, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Numbers count from 0 and the pictures follow the characters from the first.</summary>
    public static Picture ProfilePicture(int number) => SpriteManager.ProfileSprite((CharacterType)(number + 1));

    public void OnChangeBgm(bool on)
    {
        SoundManager.Current.SetBGM(!on);
        ClientDataManager.Current.SaveSettingValue();
    }

    public void OnChangeSfx(bool on)
    {
        SoundManager.Current.SetFX(!on);
        ClientDataManager.Current.SaveSettingValue();
    }

    public void OnChangePush(bool on)
    {
        // Filling the tab for the first time moves the switch; that was no choice of the player's.
        if (isFirstOpen)
        {
            isFirstOpen = false;
            return;
        }

        ClientDataManager.Current.SetPush(!on);
        if (!on)
            m_popups[NotiAgreeIndex].Open();
        ClientDataManager.Current.SaveSettingValue();
    }

    public void OnClickLanguage() => m_popups[LanguageIndex].Open();

    public void OnClickTerms() => PageReader.Open(this, TermPanel.PageAddress("terms"));

    public void OnClickPersonalInformation() => PageReader.Open(this, TermPanel.PageAddress("privacy"));

    public void OnClickCS() => m_popups[CsIndex].Open();

    public void OnClickCoupon() => m_popups[CouponIndex].Open();

    public void OnClickFixProfile()
    {
        var profile = (UIProfile)m_popups[ProfileIndex];
        profile.Open();
        profile.SetInfo(false);
    }

    public void OnClickDrawGame() => m_popups[DrawGameIndex].Open();

    public void OnClickCopyUID()
    {
        World.Platform.Clipboard = ClientDataManager.Current.CSID ?? "";
        UIManager.Current.ShowToastMessage(Texts.Get("ui_popup_option_messege_copyed_ID"), Vector2.Zero);
    }

    /// <summary>Events have no page of their own yet.</summary>
    public void OnClickEventPopup() =>
        UIManager.Current.ShowToastMessage(Texts.Get("main.ui.option.event.soon"), Vector2.Zero);

    public bool OnBackPressed() => m_popups.Any(popup => popup.OnBackPressed());
}
