using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One notice's picture, with a box to hide it for the rest of the day. A tap on the picture follows the notice's
/// shortcut, or asks for an update when the notice wants a newer build than this one.
/// </summary>
public sealed partial class UIEventPopup : UIPopup
{
    // The newest-levels notice changes its picture every week, counted from this Wednesday.
    private static readonly DateTime s_levelWeeksFrom = new(2020, 8, 26, 0, 0, 0, DateTimeKind.Utc);

    // The newest-levels notice names the last twenty stages, or all of them in a release that has fewer.
    private const int NewestLevels = 20;

    // By SupportLanguage minus 2: Korean, Japanese, (4, which has no language), Traditional Chinese.
    private static readonly string[] s_languageCodes = ["KR", "JP", "EN", "TW"];

    private EventPopupData? m_data;
    private Action<EventPopupData>? m_setDelayFunc;
    private Routine? m_bannerDownload;
    private bool m_isClosable;

    public override UIType GetUIType() => UIType.kEventPopup;

    /// <summary>The notice on show.</summary>
    public EventPopupData? Data => m_data;

    /// <summary>The picture on show; null while none is, such as while a banner is still on its way.</summary>
    public Picture? ShownPicture => m_contentImage.Node.ActiveSelf ? m_contentImage.Picture : null;

    /// <summary>Whether the not-today box is ticked.</summary>
    public bool IsHiddenForToday
    {
        get => m_toggle.IsOn;
        set => m_toggle.IsOn = value;
    }

    /// <param name="setDelayFunc">Hides the notice for the day; called on closing when the player ticked the box.</param>
    public void SetPopupData(EventPopupData data, Action<EventPopupData> setDelayFunc)
    {
        (m_data, m_setDelayFunc) = (data, setDelayFunc);
        m_levelUpdateGos.SetActive(false);
        m_captionGo.SetActive(false);
        switch ((EventPopupType)data.type)
        {
            case EventPopupType.kLimitedStock or EventPopupType.kJigsaw or EventPopupType.kClearEvent:
                var kind = (EventPopupType)data.type;
                ShowCaption(s_captionKeys[kind]);
                ShowPicture(FindBuiltInPicture($"{kind}_{GetLanguageName()}"));
                break;
            case EventPopupType.kLevel:
                var weeks = (int)(TimeUtility.ServerBaseUtcNow - s_levelWeeksFrom).TotalDays / 7;
                var lastLevel = ClientDataManager.Current.LastLevel;
                m_levelUpdateGos.SetActive(true);
                ShowCaption(s_captionKeys[EventPopupType.kLevel]);
                m_textLevel.Text = string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} ~ {1}",
                    Math.Max(1, lastLevel - NewestLevels + 1),
                    lastLevel
                );
                ShowPicture(FindBuiltInPicture($"{EventPopupType.kLevel}_{weeks % 2}"));
                break;
            default:
                m_bannerDownload = StartRoutine(downloadBanner(data));
                break;
        }
    }

    /// <summary>The notice's banner name in the current language; empty when it has none for it.</summary>
    public static string GetResourceName(EventPopupData eData) =>
        LogicDataManager.Current.StringBagStorage.CurrentLanguage switch
        {
            SupportLanguage.kKorean => eData.resource_kr,
            SupportLanguage.kJapanese => eData.resource_jp,
            SupportLanguage.kChineseTC => eData.resource_tw,
            _ => eData.resource,
        };

    /// <summary>The language part of a built-in picture's name: KR, JP, EN or TW.</summary>
    public static string GetLanguageName()
    {
        var index = (int)LogicDataManager.Current.StringBagStorage.CurrentLanguage - 2;
        return index >= 0 && index < s_languageCodes.Length ? s_languageCodes[index] : "EN";
    }

    public void OnClickClose()
    {
        if (m_isClosable)
            Close();
    }

    public override bool OnBackPressed()
    {
        OnClickClose();
        return true;
    }

    public override void OnOpenEnd() => m_isClosable = true;

    protected override void OpenInit()
    {
        m_contentImage.Picture = null;
        m_contentImage.Node.SetActive(false);
        m_toggle.IsOn = false;
        SetTappable(true);
        m_isClosable = false;
    }

    protected override void CloseAction()
    {
        m_bannerDownload?.Stop();
        m_bannerDownload = null;
        if (m_toggle.IsOn && m_data is { } data)
            m_setDelayFunc?.Invoke(data);
    }

    private void ShowPicture(Picture? picture)
    {
        m_contentImage.Picture = picture;
        m_contentImage.Node.SetActive(true);
    }

    private void ShowCaption(string key)
    {
        var isOverRange = m_levelUpdateGos.ActiveSelf;
        m_textCaption.Node.Size = new Vector2(CaptionSize.X, isOverRange ? CaptionOverRange : CaptionSize.Y);
        m_textCaption.Text = Texts.Get(key);
        m_captionGo.SetActive(true);
    }

    private Picture? FindBuiltInPicture(string name) =>
        m_normalEventPopupTextures.FirstOrDefault(picture => picture.Name.Contains(name, StringComparison.Ordinal));
}
