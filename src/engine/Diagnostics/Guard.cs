namespace Mellowtail.Engine;

/// <summary>Runs game code so that an exception ends only that call.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
