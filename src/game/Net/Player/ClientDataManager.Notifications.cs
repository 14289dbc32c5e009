namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Asks the device to allow notifications and switches them on or off by the answer, unsaved.</summary>
    public void RequestLocalPushAuthorization() => StartRoutine(RequestNotificationPermission());

    private IEnumerator<Wait> RequestNotificationPermission()
    {
        var notifications = DeviceServices.Current.Notifications;
        notifications.RequestPermission();
        while (notifications.IsPermitted is null)
            yield return Wait.NextFrame;
        PushOn = notifications.IsPermitted == true;
    }
}
