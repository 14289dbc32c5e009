/*
 * Keeps local reminders scheduled only while the game is in the background. Initialize hooks the
 * pause callback, clears what an earlier run left and registers the channel. Pausing then
 * schedules up to three reminders, for full lives, the attendance reward and the gift box, and
 * resuming cancels them all. The attendance properties must be filled beforehand, since they are
 * only read at the pause.
 */
using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>Schedules reminders as the game goes to the background, and takes them back when it returns.</summary>
public sealed class KORVNotificationManager : TMonoSingleton<KORVNotificationManager>
{
    public const string ChannelID = "QLPNotificationChannelID";
    public const string ChannelName = "QLPNotifcationChannel";

    private const string SmallIcon = "ic_stat_onesignal_default";

    private static readonly NotificationChannel s_channel = new(
        ChannelID,
        ChannelName,
        "Generic notifications",
        Importance: 4
    );

    private readonly INotificationScheduler m_scheduler = DeviceServices.Current.Notifications;

    /// <summary>Whether an attendance reward waits after the next daily reset.</summary>
    public bool IsAttendanceReward { get; set; }

    /// <summary>The number of that reward's day.</summary>
    public int AttendanceDay { get; set; }

    public RewardData? AttendacneRewardData { get; set; }

    public void OnAppPauseCallback(bool pauseStatus)
    {
        // Scheduling needs a scene past logo and login, and a player whose PushOn is true; a null
        // player fails the pattern too.
        if (!pauseStatus)
            Attempt(m_scheduler.CancelAll);
        else if (
            SceneManager.Current.CurrentScene is not (SceneType.kLogo or SceneType.kLogin)
            && ClientDataManager.Instance is { PushOn: true } player
        )
            ScheduleReminders(player);
    }

    /// <summary>
    /// The delay is added to the local clock, while callers measure it on server time. Only the
    /// span is carried over, so a difference between the two clocks does not shift the reminder.
    /// </summary>
    public void SetNotification(string title, string body, int seconds) =>
        m_scheduler.Schedule(new(title, body, SmallIcon, Time.LocalNow.AddSeconds(seconds), ChannelID));

    protected override void Initialize()
    {
        SystemManager.Current.SetAppPauseCallback(OnAppPauseCallback);
        Attempt(() =>
        {
            m_scheduler.CancelAll();
            m_scheduler.RegisterChannel(s_channel);
        });
    }

    // The game plays just as well without reminders.
    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Warning($"The notification system failed: {error.Message}");
        }
    }

    private static string Describe(RewardData reward)
    {
        var name = LogicDataManager.Current.StringBagStorage.GetRewardString(reward.RewardType, reward.RewardId);
        // Three of an item read as "Namex3"; a costume goes without an amount.
        return reward.RewardType == RewardType.kCostume ? name : $"{name}x{reward.RewardAmount}";
    }

    private void ScheduleReminders(ClientDataManager player)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        // The last reset plus one day is the next one: after a reset at 04:00 today, it is 04:00
        // tomorrow.
        var nextReset = TimeUtility
            .CalculateLastHourResetTime(now, LogicDataManager.Constants.DailyRefreshTime)
            .AddDays(1);

        // With zero or fewer seconds left, lives are already full and no reminder is due.
        if (player.GetLifeMaxRemainTime() is >= 1 and var untilFull)
            SetNotification(
                Texts.Get("push_messege_energy_full_title"),
                Texts.Get("push_messege_energy_full"),
                untilFull
            );

        if (IsAttendanceReward && AttendacneRewardData is { } reward)
            SetNotification(
                Texts.Format("push_messege_new_attendance_title", AttendanceDay, Describe(reward)),
                Texts.Get("push_messege_new_attendance_description"),
                SecondsUntil(nextReset)
            );

        // Only a box that ripens after now and no later than the next reset is announced; one that
        // is ready already, or ripens later, is left out.
        if (player.GiftBox is { } box && box.GiftTime > now && box.GiftTime <= nextReset)
            SetNotification(
                Texts.Get("push_messege_ready_growupbox_title"),
                Texts.Format("push_messege_ready_growupbox", box.Level),
                SecondsUntil(box.GiftTime)
            );

        // Adding a half before the cast rounds to the nearest second, as the cast alone would cut:
        // 89.6 becomes 90.1 and then 90, while 89.4 becomes 89.9 and then 89.
        int SecondsUntil(DateTime moment) => (int)((moment - now).TotalSeconds + 0.5);
    }
}
