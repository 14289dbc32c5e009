using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>Decides which attendance campaigns are open to the player now, and shows those with a stamp due.</summary>
public sealed class AttendanceManager : TMonoSingleton<AttendanceManager>
{
    /// <summary>A campaign's days; after the last a repeating one starts over.</summary>
    public const int kMaxAttendanceDay = 7;

    private readonly List<AttendanceData> m_currentAbleDataList = [];

    /// <summary>The campaigns open to the player, in table order, as of the last <see cref="UpdateAttendanceData"/>.</summary>
    public IReadOnlyList<AttendanceData> CurrentAttendanceList => m_currentAbleDataList;

    private static DateTime TodaysReset =>
        TimeUtility.CalculateLastHourResetTime(
            TimeUtility.ServerBaseUtcNow,
            LogicDataManager.Constants.DailyRefreshTime
        );

    public void UpdateAttendanceData()
    {
        m_currentAbleDataList.Clear();
        var now = TimeUtility.ServerBaseUtcNow;
        var joined = ClientDataManager.Current.JoinDate;
        var today = TodaysReset;
        foreach (var campaign in LogicDataManager.Current.AttendanceDataStorage.AttendanceDataDict.Values)
        {
            if (campaign.startTime > now || now > campaign.endTime)
                continue;
            if (campaign.joinStartTime > joined || joined > campaign.joinEndTime)
                continue;
            // A successor opens on the day after its predecessor's last stamp.
            if (
                campaign.preAttendanceID != 0
                && (
                    RecordOf(campaign.preAttendanceID) is not { Day: kMaxAttendanceDay } predecessor
                    || predecessor.RewardLastcheck >= today
                )
            )
                continue;
            // A one-shot campaign stays listed on the day of its last stamp, so that the player sees it full.
            if (
                !campaign.repeat
                && RecordOf(campaign.dataID) is { Day: kMaxAttendanceDay } finished
                && finished.RewardLastcheck < today
            )
                continue;
            m_currentAbleDataList.Add(campaign);
        }
    }

    /// <summary>Whether today's stamp of the campaign is still to be given.</summary>
    public bool isGetRewardAble(AttendanceData data)
    {
        var today = TodaysReset;
        if (RecordOf(data.dataID) is { } record)
            return record.RewardLastcheck < today
                && (data.dayData.ContainsKey(record.Day + 1) || (data.repeat && record.Day == kMaxAttendanceDay));

        // No first stamp on the day the predecessor got its last one.
        return data.preAttendanceID == 0
            || RecordOf(data.preAttendanceID) is not { } before
            || before.RewardLastcheck < today;
    }

    /// <summary>
    /// The attendance step of the popups of an arrival: every open campaign fills the popup once, which prepares its
    /// reminder, and those with a stamp due open it, one after another.
    /// </summary>
    public IEnumerator<Wait> AutoDisplayAtttendPopup()
    {
        UpdateAttendanceData();
        yield return Wait.NextFrame;
        if (UIManager.Current.GetUI<UIAttendancePopup>(UIType.kAttendancePopup) is not { } popup)
            yield break;

        foreach (var campaign in m_currentAbleDataList.ToArray())
        {
            popup.SetInfo(campaign);
            popup.CheckNotification();
            if (isGetRewardAble(campaign))
                popup.Open();
            // Closing takes a moment, and a popup opened again meanwhile would be hidden by its own close.
            while (UIManager.Current.IsPopupOpened() || popup.IsActive())
                yield return Wait.NextFrame;
        }
    }

    public void ShowAttendancePopup(AttendanceData? data)
    {
        if (data is null || UIManager.Current.GetUI<UIAttendancePopup>(UIType.kAttendancePopup) is not { } popup)
            return;

        popup.SetInfo(data);
        popup.Open();
    }

    public AttendanceData? GetTypeAttendanceData(AttendanceType type) =>
        m_currentAbleDataList.FirstOrDefault(campaign => campaign.type == type);

    private static AttendanceInfo? RecordOf(int campaignID) =>
        ClientDataManager.Current.AttendanceList?.FirstOrDefault(record => record.AttendanceID == campaignID);
}
