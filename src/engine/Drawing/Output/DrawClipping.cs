namespace Mellowtail.Engine;

/// <summary>Cuts a convex polygon of vertices to a rectangle, carrying colours and texture coordinates along.</summary>
internal static class DrawClipping
{
    private const int MaxCorners = 8;

    /// <summary>Writes the part of <paramref name="polygon"/> inside <paramref name="area"/> to <paramref name="output"/>.</summary>
    /// <param name="polygon">At most four corners, in order round a convex shape.</param>
    /// <param name="output">Room for eight corners.</param>
    /// <returns>How many corners the cut polygon has; fewer than three when nothing is left of it.</returns>
    public static int Clip(ReadOnlySpan<Vertex> polygon, Rect area, Span<Vertex> output)
    {
        Span<Vertex> scratch = stackalloc Vertex[MaxCorners];
        polygon.CopyTo(output);
        var count = polygon.Length;
        count = ClipEdge(output[..count], scratch, area, Edge.Left);
        count = ClipEdge(scratch[..count], output, area, Edge.Right);
        count = ClipEdge(output[..count], scratch, area, Edge.Bottom);
        return ClipEdge(scratch[..count], output, area, Edge.Top);
    }

    // One pass of the classic polygon cut: keeps what lies where the distance is not negative.
    private static int ClipEdge(ReadOnlySpan<Vertex> input, Span<Vertex> output, Rect area, Edge edge)
    {
        var count = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var (from, to) = (input[i], input[(i + 1) % input.Length]);
            var (fromDistance, toDistance) = (Inside(from.Position, area, edge), Inside(to.Position, area, edge));
            if (fromDistance >= 0)
                output[count++] = from;
            if (fromDistance >= 0 != toDistance >= 0)
                output[count++] = OnEdge(Between(from, to, fromDistance / (fromDistance - toDistance)), area, edge);
        }
        return count;
    }

    private enum Edge
    {
        Left,
        Right,
        Bottom,
        Top,
    }

    // How far a point lies on the inner side of one edge of the area.
    private static float Inside(Vector2 point, Rect area, Edge edge) =>
        edge switch
        {
            Edge.Left => point.X - area.Left,
            Edge.Right => area.Right - point.X,
            Edge.Bottom => point.Y - area.Bottom,
            _ => area.Top - point.Y,
        };

    // A corner made by the cut lies exactly on its edge, whatever the rounding of the line through it.
    private static Vertex OnEdge(Vertex corner, Rect area, Edge edge) =>
        corner with
        {
            Position = edge switch
            {
                Edge.Left => corner.Position with { X = area.Left },
                Edge.Right => corner.Position with { X = area.Right },
                Edge.Bottom => corner.Position with { Y = area.Bottom },
                _ => corner.Position with { Y = area.Top },
            },
        };

    private static Vertex Between(Vertex from, Vertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Color.Lerp(from.Color, to.Color, t),
            Vector2.Lerp(from.TextureCoordinate, to.TextureCoordinate, t)
        );
}
