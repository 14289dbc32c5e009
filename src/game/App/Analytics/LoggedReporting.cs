namespace Mellowtail.App;

/// <summary>Writes events and crash keys to the local log, where a crash is recorded too.</summary>
public sealed class LoggedReporting : IReportingService
{
    public void CheckDependencies(Action<string?> done) => done(null);

    public void LogEvent(string name) => Log.Info($"Analytics event: {name}");

    // Logs get passed around, so the id that the server knows this device by stays out of them.
    public void SetUserId(string id) => Log.Info("Crash key: the user is this device");

    public void SetCustomKey(string key, string? value) => Log.Info($"Crash key: {key} = {value}");
}
