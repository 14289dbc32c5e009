/*
 * Builds the drawing of one area lock, which EditorAreaLockPanel instantiates from Template and
 * reuses. It stays inactive and blank until SetInfo gives it a lock, a size and a place, and then
 * shows it.
 */
namespace StageEditor;

public sealed partial class EditorAreaLockItem
{
    private static readonly Color s_lockColor = Palette.Accent.WithAlpha(0.3f);

    /// <summary>A lock's rectangle with the kind to collect and its count in the corner, and a round button that removes it.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var item = new EditorAreaLockItem();
        // The count sits at -38, right below the tile: 2 + 36. SetInfo docks these three children
        // again with the same offsets times its scale factor, so a change here must be made there
        // too.
        return new Node("EditorAreaLockItem")
            .With(new Image(Mellowtail.Engine.Picture.Solid) { Color = s_lockColor }, item)
            .Holding(
                new Node("Tile").Sized(36, 36).Docked(Anchor.TopLeft, 2, -2).With(new Image()).As(out item.m_tileImage),
                Kit.TextBox("", EditorKit.HeadingStyle with { Outline = new Outline(Palette.Paper, 3) })
                    .Sized(40, 24)
                    .Docked(Anchor.TopLeft, 2, -38)
                    .Aligned(Anchor.Left)
                    .As(out item.m_textCount),
                Kit.IconButton("icons/signs/close", item.OnClickRemove, 26, "ui/kit/round_red")
                    .Named("Remove")
                    .Docked(Anchor.TopRight, -3, -3)
                    .As(out item.m_removeButton)
            )
            .Inactive();
    }
}
