/*
 * Checks which reminders the game hands to the notification service when it goes to the
 * background. The constructor puts a recording Scheduler in place of the device's service. A test
 * calls Enter first, because that sets the scene, the server clock and the reset hour and wipes
 * the attendance reminder; only then does it set up lives, gift box or attendance. Leave pauses
 * the world and turns what was scheduled into delays in seconds, which the tests compare exactly.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.App;

public sealed class NotificationTests : IDisposable
{
    private readonly TestGame m_game = new();
    private readonly Scheduler m_scheduler = new();

    /// <summary>
    /// The field initializers have built the game by now, so this assignment replaces the services
    /// that were in place after its construction.
    /// </summary>
    public NotificationTests() => DeviceServices.Current = new() { Notifications = m_scheduler };

    private static ClientDataManager Player => ClientDataManager.Current;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void LeavingSchedulesThreeRemindersAndReturningCancelsThem()
    {
        // The reset is at 5, so at 3 o'clock the attendance reminder is due in two hours.
        var now = Enter(SceneType.kMain, serverHour: 3);
        LogicDataManager.Constants.LifeRefreshMinute = 20;
        // Two lives are missing and 5 of the 20 minutes have passed: 15 minutes to the first and
        // 20 to the second make the expected 35.
        Player.LifeInfo = new()
        {
            Value = LogicDataManager.Constants.MaxLife - 2,
            LastRefreshTime = now.AddMinutes(-5),
        };
        // The half second is deliberate: 89.5 seconds must come out as 90, so the reminder does
        // not precede the gift.
        Player.GiftBox = new() { Level = 4, GiftTime = now.AddSeconds(89.5) };
        ExpectAttendance(new(RewardType.kLife, 0, 2));

        Assert.Equal([35 * 60, 2 * 3600, 90], Leave());
        Assert.Equal(
            ["Your lives are full!", "Day 3 reward: Lifex2", "Your gift box is ready!"],
            m_scheduler.Pending.Select(notification => notification.Title)
        );
        Assert.Contains("level 4", m_scheduler.Pending[2].Text);

        m_game.World.SetPaused(false);
        Assert.Empty(m_scheduler.Pending);
    }

    [Fact]
    public void AfterTheResetACostumeIsAnnouncedForTomorrowWithoutAnAmount()
    {
        // One hour past the reset at 5, the next one is 23 hours away. The single expected entry
        // also rules out a reminder for lives or a gift box.
        Enter(SceneType.kMain, serverHour: 6);
        var (id, costume) = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.First();
        ExpectAttendance(new(RewardType.kCostume, id, 1));

        Assert.Equal([23 * 3600], Leave());
        Assert.Equal($"Day 3 reward: {Texts.Get(costume.name)}", m_scheduler.Pending[0].Title);
    }

    /// <summary>
    /// The reset is 120 minutes away. A box that is ready exactly then still counts, one minute
    /// later does not, and one that is ready already needs no reminder.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void AGiftBoxIsAnnouncedOnlyIfItGetsReadyByTheNextReset(int minutes, bool isAnnounced)
    {
        var now = Enter(SceneType.kMain, serverHour: 3);
        // Full lives need no refill reminder, so the gift box alone decides the result.
        Player.LifeInfo = new() { Value = LogicDataManager.Constants.MaxLife };
        Player.GiftBox = new() { GiftTime = now.AddMinutes(minutes) };

        Assert.Equal(isAnnounced ? [minutes * 60] : [], Leave());
    }

    /// <summary>
    /// Each row breaks just one condition: the first has push on but is not logged in, the second
    /// is logged in with push off. An attendance reward stands ready in both, so an empty list
    /// cannot come from having nothing to announce.
    /// </summary>
    [Theory]
    [InlineData(SceneType.kLogin, true)]
    [InlineData(SceneType.kMain, false)]
    public void NothingIsScheduledBeforeTheLoginOrWithPushOff(SceneType scene, bool pushOn)
    {
        Enter(scene, serverHour: 3);
        Player.PushOn = pushOn;
        ExpectAttendance(new(RewardType.kGold, 0, 100));

        Assert.Empty(Leave());
    }

    [Fact]
    public void ABrokenNotificationSystemDoesNotStopTheGame()
    {
        // Set before the scene change, so that a CancelAll on the way in throws as well.
        m_scheduler.IsBroken = true;
        m_game.GoTo(SceneType.kMain);
        ForgetArrivalReminder();
        Leave();

        Assert.Empty(m_game.CollectFaults(() => m_game.World.SetPaused(false)));
    }

    // The server's clock is years from the device's, so that a mix-up of the two shows.
    private DateTime Enter(SceneType scene, int serverHour)
    {
        // Arriving can set the attendance reminder itself, so the scene change has to come before
        // the reminder is forgotten.
        m_game.GoTo(scene);
        ForgetArrivalReminder();
        LogicDataManager.Constants.DailyRefreshTime = 5;
        TimeUtility.SetServerBaseTime(new DateTime(2030, 6, 1, serverHour, 0, 0, DateTimeKind.Utc));
        return TimeUtility.ServerBaseUtcNow;
    }

    // The day's stamp that the arrival took announces tomorrow's; the tests choose their own reminders.
    private static void ForgetArrivalReminder() => KORVNotificationManager.Current.IsAttendanceReward = false;

    private static void ExpectAttendance(RewardData reward)
    {
        var manager = KORVNotificationManager.Current;
        (manager.IsAttendanceReward, manager.AttendanceDay, manager.AttendacneRewardData) = (true, 3, reward);
    }

    /// <summary>Goes to the background, and returns the seconds until each notification.</summary>
    private double[] Leave()
    {
        // Fire times are on the device's clock, hence LocalNow and not the server time that Enter
        // returned.
        m_game.World.SetPaused(true);
        return [.. m_scheduler.Pending.Select(notification => (notification.FireTime - Time.LocalNow).TotalSeconds)];
    }

    private sealed class Scheduler : INotificationScheduler
    {
        private string? m_channel;

        public bool IsBroken { get; set; }
        public List<LocalNotification> Pending { get; } = [];

        public void RegisterChannel(NotificationChannel channel) => m_channel = channel.Id;

        public void Schedule(LocalNotification notification)
        {
            // A notification that names a channel fails here unless that channel was the last one
            // registered.
            Assert.Equal(m_channel, notification.ChannelId);
            Pending.Add(notification);
        }

        public void CancelAll()
        {
            // Throws before clearing, so a broken scheduler keeps its pending list.
            if (IsBroken)
                throw new NotSupportedException();
            Pending.Clear();
        }
    }
}
