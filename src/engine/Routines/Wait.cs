namespace Mellowtail.Engine;

/// <summary>What a routine yields to say when it goes on. A wait holds no state, so any number of routines can share one.</summary>
public class Wait
{
    public static readonly Wait NextFrame = new();

    /// <summary>After this frame's late updates and layout, before it is drawn.</summary>
    public static readonly Wait EndOfFrame = new();

    private protected Wait() { }

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time, and never less than the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Goes straight on when the condition already holds; otherwise tests it once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
