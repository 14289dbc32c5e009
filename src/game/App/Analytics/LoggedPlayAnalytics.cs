namespace Mellowtail.App;

/// <summary>Writes the warnings to the local log.</summary>
public sealed class LoggedPlayAnalytics : IPlayAnalytics
{
    public void Initialize() => Log.Info("Analytics go to this log only; nothing is sent.");

    public void SendWarning(string message) => Log.Warning($"Analytics warning: {message}");
}
