namespace Mellowtail.Engine;

/// <summary>Places the active children of its node in sibling order.</summary>
public abstract class LayoutGroup : LayoutController, IHasPreferredSize
{
    private protected LayoutGroup() { }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected Rect Room => Node.Rect.Inset(Padding);

    float IHasPreferredSize.PreferredLength(Axis axis) => axis.Of(ContentSize() + Padding.Total);

    internal static bool IsInFlow(Node child) => child.ActiveSelf && child.Get<LayoutElement>() is not { Floats: true };

    internal abstract void SizeChildren();

    internal abstract void PlaceChildren();

    private protected abstract Vector2 ContentSize();

    /// <summary>The top left of a block of this size, aligned within the padding.</summary>
    private protected Vector2 TopLeftOf(Vector2 size) =>
        Room.Min + (Room.Size - size) * Alignment + new Vector2(0, size.Y);

    private protected static void Place(Node child, Vector2 topLeft) =>
        child.Position = topLeft + (child.Pivot - Anchor.TopLeft) * child.Size;
}
