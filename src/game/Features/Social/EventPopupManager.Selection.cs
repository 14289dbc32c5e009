using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class EventPopupManager
{
    private const string HideUntilKey = "hudeventpopup_{0}_{1}";

    // The first and last whole seconds that a date can hold.
    private static readonly long MinUnixSeconds = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long MaxUnixSeconds = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>
    /// The notices due now: the document's, highest priority first, then the game's own. Without a document there
    /// are none at all.
    /// </summary>
    public List<EventPopupData> getShowingPopupDataList()
    {
        if (EventPopupDataWebStorage is not { } document)
            return [];

        var now = TimeUtility.ServerBaseUtcNow;
        var shown = document
            .EventPopupDataDict.Values.Where(notice =>
                notice.start_time <= now
                && now < notice.end_time
                && isEventPopupAvailabled(notice)
                && UIEventPopup.GetResourceName(notice) != ""
            )
            .OrderByDescending(notice => notice.priority)
            .ToList();

        var player = ClientDataManager.Current;
        var builtIn = new (EventPopupType Kind, int Shortcut, Func<bool> IsDue)[]
        {
            (
                EventPopupType.kLimitedStock,
                2,
                () => player.CheckIAPCount(kLimitedSmallTicketID) || player.CheckIAPCount(kLimitedLargeTicketID)
            ),
            (EventPopupType.kJigsaw, 4, () => JigsawEventManager.Current.UpdateCurrentData()),
            (
                EventPopupType.kClearEvent,
                5,
                () =>
                {
                    LevelClearEventManager.Current.UpdateCurrentData();
                    return LevelClearEventManager.Current.SeasonID != 0;
                }
            ),
            (EventPopupType.kLevel, 0, () => player.LastClearedStage < player.LastLevel),
        };
        foreach (var (kind, shortcut, isDue) in builtIn)
        {
            var notice = EventPopupData.BuiltIn(kind, shortcut);
            if (now > getEventPopupAvailableTime(notice) && isDue())
                shown.Add(notice);
        }
        return shown;
    }

    /// <summary>Whether a document's notice suits the player's progress and language and is not hidden for the day.</summary>
    public bool isEventPopupAvailabled(EventPopupData data) =>
        ClientDataManager.Current.LastClearedStage + 1 >= data.level
        && UIEventPopup.GetResourceName(data) != ""
        && TimeUtility.ServerBaseUtcNow > getEventPopupAvailableTime(data);

    /// <summary>
    /// Until when the player hid the notice; long past when never, or when the stored value is no time that a clock
    /// can show.
    /// </summary>
    public DateTime getEventPopupAvailableTime(EventPopupData data)
    {
        var stored = World.Preferences.GetString(HideKey(data), "");
        return
            long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= MinUnixSeconds
            && seconds <= MaxUnixSeconds
            ? TimeUtility.GetTimeFromTimestamp(seconds)
            : TimeUtility.ServerBaseUtcNow.AddDays(-2);
    }

    /// <summary>Hides the notice until the next midnight of the server's clock.</summary>
    public void setPopupNewAvailableTime(EventPopupData data)
    {
        var midnight = TimeUtility.ServerBaseUtcNow.Date.AddDays(1);
        var seconds = TimeUtility.GetUnixTimestamp(midnight);
        World.Preferences.SetString(HideKey(data), seconds.ToString(CultureInfo.InvariantCulture));
    }

    private static string HideKey(EventPopupData data) =>
        string.Format(CultureInfo.InvariantCulture, HideUntilKey, data.resource, ClientDataManager.Current.UserUID);
}
