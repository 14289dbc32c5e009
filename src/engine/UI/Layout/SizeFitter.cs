/*
 * Layout.Rebuild calls Fit after the group has sized its children and before it places them.
 */
namespace Mellowtail.Engine;

/// <summary>Sizes a node to its text or to its layout group's children.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal void Fit()
    {
        // Width goes first, because the preferred height depends on it.
        if (FitsWidth)
            Fit(Axis.Horizontal);
        if (FitsHeight)
            Fit(Axis.Vertical);
    }

    private void Fit(Axis axis)
    {
        // Without a preferred size, MinSize decides; it must not exceed MaxSize, or Math.Clamp
        // throws.
        var preferred = Node.Get<IHasPreferredSize>()?.PreferredLength(axis) ?? 0;
        Node.Size = axis.Set(Node.Size, Math.Clamp(preferred, axis.Of(MinSize), axis.Of(MaxSize)));
    }
}
