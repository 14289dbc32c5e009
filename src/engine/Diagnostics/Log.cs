namespace Mellowtail.Engine;

/// <summary>The process's log. Never write a password, token or key to it.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for every exception that the engine caught on the game's behalf.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports a bug that the game survives. Under the harness it fails the test.</summary>
    public static void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }
}
