namespace Mellowtail.App;

/// <summary>App analytics and crash reports.</summary>
public interface IReportingService
{
    /// <summary>Calls back, on any thread, with null when the service can run and otherwise with what it lacks.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name);

    /// <summary>Says whose crash reports these are.</summary>
    void SetUserId(string id);

    /// <summary>Adds a value to every crash report.</summary>
    void SetCustomKey(string key, string? value);
}
