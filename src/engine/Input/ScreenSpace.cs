namespace Mellowtail.Engine;

/// <summary>Converts between a node's own space and the screen, through whichever camera shows the node.</summary>
public static class ScreenSpace
{
    public static Vector2 ToScreen(this Node node, Vector2 localPoint) => Vector2.Transform(localPoint, Matrix(node));

    public static Vector2 FromScreen(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(Matrix(node), out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public static Rect ScreenRect(this Node node) => node.Rect.Transform(Matrix(node));

    private static Matrix3x2 Matrix(Node node) => node.WorldMatrix * View.For(node).WorldToScreen;
}
