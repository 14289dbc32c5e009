using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.App;

public sealed partial class UIManager
{
    // Just longer than the close animation.
    private const float BackdropLingerSeconds = 0.31f;
    private const int FirstRatingStage = 15;
    private const int LastRatingStage = 149;

    // The newest comes last.
    private readonly List<UIPopup> m_uiPopupList = [];
    private Node? m_disableTouchPopupBack;
    private Routine? m_backdropTimer;
    private int m_ratingPopupChance;

    private static bool IsShowingTutorial => TutorialManager.Instance?.IsShowingTutorial == true;

    public bool IsPopupOpened() => m_uiPopupList.Count > 0;

    /// <summary>Whether the popups' backdrop is up, which it still is for a moment after the last one has closed.</summary>
    public bool IsDisableBackActive() => m_disableTouchPopupBack?.ActiveSelf == true;

    /// <summary>Puts a popup on top of the stack, with the backdrop right under it.</summary>
    public void OpenPopup(UIPopup popup)
    {
        m_uiPopupList.Remove(popup);
        m_uiPopupList.Add(popup);

        m_backdropTimer?.Stop();
        if (m_disableTouchPopupBack is { } backdrop)
        {
            backdrop.Alpha = backdrop.ActiveSelf ? backdrop.Alpha : 0;
            backdrop.SetAsLastSibling();
            backdrop.SetActive(true);
            FadeBackdrop(to: 1, Kit.OpenSeconds);
        }
        popup.Node.SetAsLastSibling();
    }

    public void ClosePopup(UIPopup popup)
    {
        m_uiPopupList.Remove(popup);
        if (m_uiPopupList is [.., var newest])
        {
            newest.Node.SetAsLastSibling();
        }
        else if (popup is UIShopPopup)
        {
            HideBackdrop();
        }
        else
        {
            FadeBackdrop(to: 0, Kit.CloseSeconds);
            m_backdropTimer?.Stop();
            m_backdropTimer = StartRoutine(Utility.SleepEndEvent(BackdropLingerSeconds, HideBackdrop));
        }
    }

    /// <param name="increaseValue">In per cent.</param>
    public void RaiseRatingPopupChance(int increaseValue) =>
        m_ratingPopupChance = Math.Clamp(m_ratingPopupChance + increaseValue, 0, 100);

    /// <summary>Opens the rating popup if this is a good moment for it, and says whether it did.</summary>
    public bool CheckRatingPopup()
    {
        var player = ClientDataManager.Current;
        if (player.IsAlreadyRateToday() || Rng.Range(0, 100) >= m_ratingPopupChance)
            return false;
        if (IsPopupOpened() || IsShowingTutorial || player.LastClearedStage is < FirstRatingStage or > LastRatingStage)
            return false;

        m_ratingPopupChance = 0;
        Open(UIType.kRateUs);
        player.SaveRateToday();
        return true;
    }

    private void HideBackdrop() => m_disableTouchPopupBack?.SetActive(false);

    private void FadeBackdrop(float to, float seconds)
    {
        m_disableTouchPopupBack?.KillTweens();
        m_disableTouchPopupBack?.TweenAlpha(to, seconds);
    }
}
