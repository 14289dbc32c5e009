/*
 * Lines children up along one axis and shares leftover length among those with Flex. SizeChildren
 * settles sizes so that a fitter can read ContentSize; PlaceChildren then shares the room again,
 * since the fitter may have changed it, and walks a cursor through the children. Sharing twice is
 * harmless because RoomFor ignores a flexible child's present length.
 */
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

            // Breadth is set before the rebuild, as the height of wrapped text follows from its
            // width.
            if (StretchesChildren || (axis == Axis.Vertical && child.Get<LayoutElement>() is { FillsWidth: true }))
                child.Size = across.Set(child.Size, across.Of(Room.Size));
            // Flexible children wait for ShareSpareRoom, which rebuilds them once their length is
            // known.
            if (FlexOf(child) == 0)
                Layout.Rebuild(child);
        }

        // A flexible child's breadth may follow from its length, as wrapped text's does, and a fitter reads it next.
        ShareSpareRoom();
    }

    internal override void PlaceChildren()
    {
        var (spare, totalFlex) = ShareSpareRoom();
        var content = ContentSize();
        // The block includes the shared room, so flexible children fill the stack; without any,
        // spare is 0 and Alignment places the block.
        var start = TopLeftOf(axis.Set(content, axis.Of(content) + spare));
        var cursor = axis.Of(start);
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            var length = LengthOf(child, spare, totalFlex);
            // Alignment sets the position across the stack, and the cursor the one along it. Y
            // points up, so a column counts down.
            Place(child, axis.Set(TopLeftOf(child.Size), cursor));
            cursor += (axis == Axis.Vertical ? -1 : 1) * (length + Gap);
        }
    }

    private protected override Vector2 ContentSize()
    {
        // Starting at minus one gap leaves n - 1 gaps for n children; an empty stack is raised to
        // 0 below.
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

    private (float Spare, float TotalFlex) ShareSpareRoom()
    {
        var totalFlex = 0f;
        foreach (var child in Node.Children)
            totalFlex += IsInFlow(child) ? FlexOf(child) : 0;
        if (totalFlex == 0)
            return (0, 0);

        var spare = Math.Max(axis.Of(Room.Size - ContentSize()), 0);
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child) || FlexOf(child) == 0)
                continue;

            child.Size = axis.Set(child.Size, LengthOf(child, spare, totalFlex));
            Layout.Rebuild(child);
        }
        return (spare, totalFlex);
    }

    /// <summary>
    /// A spare of 90 between Flex 1 and 2 gives 30 and 60, each on top of the child's minimum.
    /// </summary>
    private float LengthOf(Node child, float spare, float totalFlex) =>
        axis.Of(RoomFor(child)) + (spare > 0 ? spare * FlexOf(child) / totalFlex : 0);

    /// <summary>
    /// A flexible child counts only its minimum along the axis; counting its present length would
    /// eat up the spare room on the next pass.
    /// </summary>
    private Vector2 RoomFor(Node child) =>
        child.Get<LayoutElement>() is { } element
            ? Vector2.Max(element.MinSize, element.Flex > 0 ? axis.Set(child.Size, 0) : child.Size)
            : child.Size;
}
