using Mellowtail.Net;
using VQCore.Data;

namespace Mellowtail.Features;

/// <summary>
/// Downloads the notice document at every visit of the login scene, and shows its notices and the game's own once per
/// login, on the first arrival in the home that gets as far as them.
/// </summary>
public sealed partial class EventPopupManager : TMonoSingleton<EventPopupManager>
{
    /// <summary>The shop's limited packs, announced by a notice of their own while one can still be bought.</summary>
    public const int kLimitedSmallTicketID = 105;

    public const int kLimitedLargeTicketID = 106;

    private const int MaxCacheBreaker = 99_999_999;

    // In seconds of game time.
    private const float TimeOut = 10;

    private bool m_IsStopNoticePopup;

    /// <summary>The notices of the last document that arrived and could be read in this run; null until one did.</summary>
    public EventPopupDataWebStorage? EventPopupDataWebStorage { get; private set; }

    /// <summary>The notices have been shown since the last download.</summary>
    public bool IsShowEvent { get; private set; }

    /// <summary>
    /// Fetches the notice document. A failed, unreadable or stalled download ends the routine and keeps the notices
    /// of an earlier one: the notices are no reason to hold the player at the title.
    /// </summary>
    public IEnumerator<Wait> LoadEventPopupData()
    {
        IsShowEvent = false;
        var cacheBreaker = System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, MaxCacheBreaker + 1);
        using var request = World.Http.Get($"{NetworkConfig.EventPopUp}?p={cacheBreaker}");
        for (var budget = TimeOut; !request.IsDone && budget >= 0; budget -= Time.Delta)
            yield return Wait.NextFrame;

        if (!request.IsDone || request.Error is not null)
        {
            Log.Warning($"The notices cannot be fetched: {request.Error?.Message ?? "no answer in time"}");
            yield break;
        }

        try
        {
            EventPopupDataWebStorage = new EventPopupDataWebStorage(DownloadedPList.Parse(request.Text));
        }
        catch (Exception error) when (error is System.Xml.XmlException or PListException)
        {
            Log.Warning($"The notices are unreadable: {error.Message}");
        }
    }

    /// <summary>A notice's shortcut has led elsewhere, so the notices still to come wait for the next login.</summary>
    public void SeStopNoticePopup() => m_IsStopNoticePopup = true;

    /// <summary>Shows the due notices one after another, each once the player has closed the one before.</summary>
    public IEnumerator<Wait> displayNoticePopups()
    {
        if (IsShowEvent)
            yield break;

        IsShowEvent = true;
        if (UIManager.Current.GetUI<UIEventPopup>(UIType.kEventPopup) is not { } popup)
            yield break;

        foreach (var notice in getShowingPopupDataList())
        {
            UIManager.Current.Open(UIType.kEventPopup);
            popup.SetPopupData(notice, setPopupNewAvailableTime);
            while (UIManager.Current.IsPopupOpened() || popup.IsActive())
                yield return Wait.NextFrame;

            if (m_IsStopNoticePopup)
            {
                m_IsStopNoticePopup = false;
                yield break;
            }
        }
    }
}
