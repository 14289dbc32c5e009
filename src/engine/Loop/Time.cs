namespace Mellowtail.Engine;

/// <summary>Game time, which advances frame by frame, and the device's clock.</summary>
public static class Time
{
    public static int Frame => World.Current.Clock.Frame;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>This frame's length in game seconds.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(value, 0);
    }

    public static DateTime UtcNow => World.Current.Services.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Services.Clock.GetLocalNow().DateTime;
}
