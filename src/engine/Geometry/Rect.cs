namespace Mellowtail.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y grows upwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(left + width, bottom + height)) { }

    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>Includes the left and bottom edges only, so that a point lies in just one of two neighbours.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>Whether the rectangle, once transformed, covers a point.</summary>
    public bool Contains(Vector2 point, in Matrix3x2 transform) =>
        Matrix3x2.Invert(transform, out var inverse) && Contains(Vector2.Transform(point, inverse));

    /// <summary>The point at a fraction of the way across: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var extent = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height
        );
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
