namespace Mellowtail.Engine;

/// <summary>An area that point queries find while it is enabled. It has nothing to do with the UI's hit test.</summary>
public sealed class BoxCollider(Vector2 size, Vector2 center = default) : Component
{
    /// <summary>The area in the node's space.</summary>
    public Rect Area { get; set; } = Rect.Around(center, size);

    public Rect WorldBounds => Area.Transform(Node.WorldMatrix);

    /// <summary>The first collider over a world point, on one object layer or on any.</summary>
    public static BoxCollider? FindAt(Vector2 worldPoint, string? layer = null) =>
        FindAllAt(worldPoint, layer).FirstOrDefault();

    /// <summary>The colliders over a world point, in the order in which they were enabled.</summary>
    public static List<BoxCollider> FindAllAt(Vector2 worldPoint, string? layer = null) =>
        [
            .. World.Current.Colliders.Members.Where(box =>
                (layer is null || box.Node.Layer == layer) && box.Covers(worldPoint)
            ),
        ];

    private bool Covers(Vector2 worldPoint) => Area.Contains(worldPoint, Node.WorldMatrix);
}
