using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One attendance campaign as a row of day tiles. Opened with today's stamp due, it claims the day from the server,
/// stamps its tile and shows the reward.
/// </summary>
public sealed partial class UIAttendancePopup : UIPopup
{
    private const float ClaimDelay = 0.1f;
    private const float StampWait = 0.5f;
    private const float RewardDelay = 0.3f;

    private AttendanceData? m_attendanceData;
    private AttendanceInfo? m_attendanceInfo;

    public override UIType GetUIType() => UIType.kAttendancePopup;

    /// <summary>The campaign on show.</summary>
    public AttendanceData? AttendanceData => m_attendanceData;

    /// <summary>Shows a campaign, with a record for the player made on first sight.</summary>
    public void SetInfo(AttendanceData data)
    {
        m_attendanceData = data;
        var records = ClientDataManager.Current.AttendanceList ??= [];
        m_attendanceInfo = records.FirstOrDefault(record => record.AttendanceID == data.dataID);
        if (m_attendanceInfo is null)
        {
            m_attendanceInfo = new AttendanceInfo { AttendanceID = data.dataID, RewardLastcheck = DateTime.MinValue };
            records.Add(m_attendanceInfo);
        }

        // A repeating campaign past its last day shows an empty row again once the next stamp is due.
        var shown = AttendanceManager.Current.isGetRewardAble(data)
            ? m_attendanceInfo.Day % AttendanceManager.kMaxAttendanceDay
            : m_attendanceInfo.Day;
        foreach (var (tile, (day, dayData)) in m_attendanceItems.Zip(data.dayData))
        {
            var reward = dayData.reward;
            var type = (RewardType)reward.RewardType;
            tile.SetRewardButtonContent(
                isRecieved: shown >= day,
                titleText: Texts.Format("main.ui.attendance.title.day", day),
                contentImage: SpriteManager.Current.GetRewardSprite(type, reward.RewardId),
                contentText: type == RewardType.kUnlimitedLife
                    ? Texts.Format("ui_reward_minutes", reward.RewardAmount)
                    : reward.RewardAmount.ToString(),
                sprites: itemBackgroundSprites,
                isCostume: type == RewardType.kCostume,
                isHighlight: dayData.isHighlight
            );
        }
    }

    /// <summary>
    /// Prepares the reminder of tomorrow's reward for a newcomers' campaign while days are left, and withdraws it
    /// otherwise. Only the last record's campaign keeps one.
    /// </summary>
    public void CheckNotification()
    {
        var notifications = KORVNotificationManager.Current;
        notifications.IsAttendanceReward = false;
        if (m_attendanceData is not { type: AttendanceType.kNewUser } data || m_attendanceInfo is not { } shown)
            return;
        if (ClientDataManager.Current.AttendanceList is not [.., var last] || last.AttendanceID != data.dataID)
            return;
        if (last.Day >= m_attendanceItems.Count || !data.dayData.TryGetValue(last.Day + 1, out var tomorrow))
            return;

        notifications.IsAttendanceReward = true;
        notifications.AttendacneRewardData = tomorrow.reward;
        notifications.AttendanceDay = shown.Day + 1;
    }

    protected override void OpenInit()
    {
        m_tomorrowTransform.SetActive(false);
        if (m_attendanceData is { } data && AttendanceManager.Current.isGetRewardAble(data))
            UIManager.Current.SleepEndEvent(ClaimDelay, () => StartRoutine(ClaimToday()));
    }

    private IEnumerator<Wait> ClaimToday()
    {
        if (m_attendanceInfo is not { } record)
            yield break;

        UIManager.Current.TouchDisable();
        yield return Wait.Seconds(StampWait);
        QLPNetworkManager.Current.SendAttendanceGetRewardMessage(
            record,
            reward => OnClaimed(record, reward),
            UIManager.Current.TouchEnable
        );
    }

    private void OnClaimed(AttendanceInfo record, RewardResultInfo? reward)
    {
        m_attendanceItems[record.Day - 1].StartGetRewardAni();
        CheckNotification();
        var hasTomorrow = record.Day < m_attendanceItems.Count;
        if (hasTomorrow)
            PlaceTomorrowMarker(m_attendanceItems[record.Day]);

        var rewardScreen = UIManager.Current.GetUI<UIReward>(UIType.kReward);
        rewardScreen?.SetInfo(
            reward,
            UIReward.ClearRewardType.kNormal,
            () =>
            {
                ClientDataManager.Current.GiveReward(reward, true);
                if (hasTomorrow)
                    m_tomorrowTransform.SetActive(true);
            }
        );
        UIManager.Current.SleepEndEvent(
            RewardDelay,
            () =>
            {
                UIManager.Current.Open(UIType.kReward);
                UIManager.Current.TouchEnable();
            }
        );
    }
}
