namespace Mellowtail.App;

/// <param name="FireTime">On the device's local clock.</param>
public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    DateTime FireTime,
    string ChannelId
);
