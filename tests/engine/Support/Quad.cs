namespace Mellowtail.Engine.Tests;

/// <summary>One quad of a recorded frame, in pixels from the top left.</summary>
internal sealed record Quad(Vertex[] Corners, Batch Batch, Bitmap Texture)
{
    public Color Color => Corners[0].Color;
    public Rect Bounds => BoundsOf(corner => corner.Position);
    public Rect TexturePart => BoundsOf(corner => corner.TextureCoordinate);

    /// <summary>From the middle of a screen-sized output, with y up: its place in the world under a resting camera.</summary>
    public Vector2 Place => (Bounds.Center - Screen.Size / 2) * new Vector2(1, -1);

    public bool Paints(Color color) =>
        Enumerable
            .Range(0, Texture.Width * Texture.Height)
            .Any(i => Texture[i % Texture.Width, i / Texture.Width] == color);

    private Rect BoundsOf(Func<Vertex, Vector2> point) =>
        new(Corners.Select(point).Aggregate(Vector2.Min), Corners.Select(point).Aggregate(Vector2.Max));
}
