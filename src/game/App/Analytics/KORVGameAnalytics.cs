namespace Mellowtail.App;

/// <summary>Starts the play analytics, and is the game's way to them.</summary>
public sealed class KORVGameAnalytics : Component
{
    /// <summary>Reports something that should not happen but that the game can go on from.</summary>
    public static void SendWarning(string message) => DeviceServices.Current.PlayAnalytics.SendWarning(message);

    protected override void OnStart() => DeviceServices.Current.PlayAnalytics.Initialize();
}
