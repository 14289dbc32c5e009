namespace Mellowtail.Engine;

/// <summary>Something that the player did, as the window or the harness reports it. Points are in screen units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerButton(Vector2 Point, bool IsDown) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key that is held repeats its down event.</summary>
    public sealed record Keystroke(KeyCode Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method has composed so far and not yet committed.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
