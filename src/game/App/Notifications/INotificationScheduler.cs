namespace Mellowtail.App;

/// <summary>The system's keeper of the notifications that are still to come.</summary>
public interface INotificationScheduler
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();
}
