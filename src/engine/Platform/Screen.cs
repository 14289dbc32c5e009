namespace Mellowtail.Engine;

/// <summary>
/// The screen as the game sees it, with the origin at the bottom left. The window letterboxes and scales it, so its
/// size never changes and none of it is hidden.
/// </summary>
public static class Screen
{
    public const int Width = 1334;
    public const int Height = 750;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = new(Vector2.Zero, Size);

    public static Rect SafeArea => Area;
}
