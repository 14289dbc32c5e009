using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// Where the player chooses a nickname and a picture: once in the nickname script, which cannot be left without one,
/// and later from the options, at most once a day.
/// </summary>
public sealed partial class UIProfile : UIPopupInPopup
{
    /// <summary>Set once the first nickname is accepted; the nickname script waits for it.</summary>
    public const string NicknamePreference = "nickname_selection_dialog02";

    private const int MinNicknameLength = 2;
    private const int MaxNicknameLength = 12;
    private const int CharacterCount = 7;

    private bool m_isFirstInput;

    public void SetInfo(bool isFirstInput)
    {
        m_isFirstInput = isFirstInput;
        m_buttonCanacel.SetActive(!isFirstInput);
        ShowCheckStep(isFirstInput);

        var player = ClientDataManager.Current;
        var number = Math.Clamp(UIOption.ProfileNumber(player.ProfileImage), 0, m_characterToggles.Length - 1);
        m_characterToggles[number].IsOn = true;

        if (isFirstInput)
        {
            m_nickNameInput.Text = "";
            m_nickNameInput.Placeholder!.Text = Texts.Get($"character.name.{Rng.Range(1, CharacterCount + 1)}");
        }
        else
            m_nickNameInput.Text = player.Nickname ?? "";
    }

    /// <summary>The check step before a first nickname: shows why a name is refused, or offers to confirm it.</summary>
    public void ValidateNickname()
    {
        var refusal = Refusal(m_nickNameInput.Text);
        ShowCheckStep(refusal is not null);
        if (refusal is not null)
            ShowMessage(Texts.Get(refusal));
    }

    /// <summary>The key of the message that refuses a nickname, or null for one that may be sent.</summary>
    public static string? Refusal(string nickname) =>
        nickname.Length == 0 ? "option_ui_messege_inputnick"
        : !StringUtility.isSafeOneWordString(nickname) || nickname.Length is < MinNicknameLength or > MaxNicknameLength
            ? "option_ui_messege_notusenick"
        : null;

    public void OnClickOk()
    {
        var nickname = m_nickNameInput.Text;
        var picture = Array.FindIndex(m_characterToggles, toggle => toggle.IsOn);
        var pictureText = Math.Max(picture, 0).ToString(CultureInfo.InvariantCulture);
        var player = ClientDataManager.Current;
        if (!m_isFirstInput && nickname == player.Nickname && pictureText == player.ProfileImage)
        {
            Close();
            return;
        }

        // The editor of the options has no check step of its own, and the server must never see a name it refuses.
        if (Refusal(nickname) is { } refusal)
        {
            ShowMessage(Texts.Get(refusal));
            return;
        }

        if (player.ProfileChangeAvailableTime > TimeUtility.ServerBaseUtcNow)
        {
            m_uiNicknameMessagePopup.Open();
            m_uiNicknameMessagePopup.SetInfo(
                Texts.Get("option_ui_messege_nickname_cooltime"),
                player.ProfileChangeAvailableTime
            );
            return;
        }

        QLPNetworkManager.Current.SendUserSetProfile(
            nickname,
            pictureText,
            false,
            Accepted,
            error => ShowMessage(error.ToString())
        );
    }

    public override bool OnBackPressed()
    {
        if (m_uiNicknameMessagePopup.Node.ActiveSelf)
        {
            m_uiNicknameMessagePopup.Close();
            return true;
        }
        return m_isFirstInput ? Node.ActiveSelf : base.OnBackPressed();
    }

    private void Accepted()
    {
        if (!m_isFirstInput)
            m_optionPanel?.SetProfile();
        World.Preferences.SetInt(NicknamePreference, 1);
        World.Preferences.Save();
        Close();
        ClientDataManager.Current.RequestLocalPushAuthorization();
    }

    private void ShowCheckStep(bool isCheckStep)
    {
        m_buttonGos[0].SetActive(isCheckStep);
        m_buttonGos[1].SetActive(!isCheckStep);
    }

    private void ShowMessage(string text)
    {
        m_uiNicknameMessagePopup.Open();
        m_uiNicknameMessagePopup.SetInfo(text, DateTime.MinValue);
    }
}
