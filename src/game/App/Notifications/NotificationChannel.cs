namespace Mellowtail.App;

/// <summary>
/// A kind of notification, as the system's settings list it. It has no badge, light or vibration, respects
/// do-not-disturb and is private on the lock screen.
/// </summary>
/// <param name="Importance">From 0, never shown, to 4, shown at once with a sound.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
