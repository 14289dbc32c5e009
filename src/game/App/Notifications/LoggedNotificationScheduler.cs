/*
 * Turns scheduler calls into log lines. The one thing kept is a count of notifications scheduled
 * since the last cancel, so CancelAll can report how many it drops, and logs nothing at zero.
 */
namespace Mellowtail.App;

/// <summary>Writes to the local log what a phone would show, and when.</summary>
public sealed class LoggedNotificationScheduler : INotificationScheduler
{
    private int m_scheduled;

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Notification channel: {channel.Id}");

    public void Schedule(LocalNotification notification)
    {
        m_scheduled++;
        Log.Info($"Notification for {notification.FireTime:s}: {notification.Title} / {notification.Text}");
    }

    public void CancelAll()
    {
        if (m_scheduled > 0)
            Log.Info($"Notifications cancelled: {m_scheduled}");
        m_scheduled = 0;
    }
}
