namespace Mellowtail.Engine;

public sealed partial class Node
{
    /// <summary>
    /// The part of the parent's rectangle that this node hangs on, in fractions of it. A point keeps the node's size
    /// fixed; a span makes it stretch with the parent. By default, the parent's centre.
    /// </summary>
    public Rect Anchors { get; set; } = new(Anchor.Center, Anchor.Center);

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright bounds of <see cref="Rect"/> in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    private Vector2 AnchorSpan =>
        Parent is null || Anchors.Min == Anchors.Max ? Vector2.Zero : Parent.Size * Anchors.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;

            var fromParentPivot = Anchors.At(Pivot) - Parent.Pivot;
            return fromParentPivot == Vector2.Zero ? Vector2.Zero : fromParentPivot * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
