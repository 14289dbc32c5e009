namespace Mellowtail.App;

/// <summary>The system's keeper of the notifications that are still to come.</summary>
public interface INotificationScheduler
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();

    /// <summary>Asks the player to allow notifications. Where nobody is asked, they are allowed at once.</summary>
    void RequestPermission() { }

    /// <summary>The player's answer; null while the question is open.</summary>
    bool? IsPermitted => true;
}
