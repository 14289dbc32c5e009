namespace Mellowtail.Engine;

/// <summary>A row from the left or a column from the top.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Gap { get; set; }

    /// <summary>Makes every child as broad as the stack.</summary>
    public bool StretchesChildren { get; set; }

    internal override void SizeChildren()
    {
        var across = axis.Across();
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            if (StretchesChildren || (axis == Axis.Vertical && child.Get<LayoutElement>() is { FillsWidth: true }))
                child.Size = across.Set(child.Size, across.Of(Room.Size));
            if (FlexOf(child) == 0)
                Layout.Rebuild(child);
        }
    }

    internal override void PlaceChildren()
    {
        var content = ContentSize();
        var totalFlex = 0f;
        foreach (var child in Node.Children)
            totalFlex += IsInFlow(child) ? FlexOf(child) : 0;

        var spare = totalFlex > 0 ? Math.Max(axis.Of(Room.Size - content), 0) : 0;
        var start = TopLeftOf(axis.Set(content, axis.Of(content) + spare));
        var cursor = axis.Of(start);
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            var length = axis.Of(RoomFor(child));
            if (FlexOf(child) > 0)
            {
                length += spare * FlexOf(child) / totalFlex;
                child.Size = axis.Set(child.Size, length);
                Layout.Rebuild(child);
            }
            Place(child, axis.Set(TopLeftOf(child.Size), cursor));
            cursor += (axis == Axis.Vertical ? -1 : 1) * (length + Gap);
        }
    }

    private protected override Vector2 ContentSize()
    {
        var (length, largest) = (-Gap, Vector2.Zero);
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            var room = RoomFor(child);
            (length, largest) = (length + axis.Of(room) + Gap, Vector2.Max(largest, room));
        }
        return axis.Set(largest, Math.Max(length, 0));
    }

    private static float FlexOf(Node child) => child.Get<LayoutElement>()?.Flex ?? 0;

    private Vector2 RoomFor(Node child) =>
        child.Get<LayoutElement>() is { } element
            ? Vector2.Max(element.MinSize, element.Flex > 0 ? axis.Set(child.Size, 0) : child.Size)
            : child.Size;
}
