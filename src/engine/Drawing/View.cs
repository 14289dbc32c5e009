namespace Mellowtail.Engine;

/// <summary>Where a camera puts the world on the screen, and the area of the screen that it may draw in.</summary>
internal readonly record struct View(Matrix3x2 WorldToScreen, Rect Area)
{
    /// <summary>The main camera's view. Between scenes, when there is none, the world's origin is the screen's centre.</summary>
    public static View Main => Camera.Main?.View ?? Of(Vector2.Zero, Screen.Height / 2f, Screen.Area);

    public static View Of(Vector2 center, float halfHeight, Rect area) =>
        new(
            Matrix3x2.CreateTranslation(-center)
                * Matrix3x2.CreateScale(area.Height / (2 * halfHeight))
                * Matrix3x2.CreateTranslation(area.Center),
            area
        );

    /// <summary>The view that a node is seen through.</summary>
    public static View For(Node? node) =>
        node is null ? Main : node.Get<RenderGroup>()?.Camera.IfAlive()?.View ?? For(node.Parent);
}
