/*
 * Builds the node tree of one count item and stores its three parts in the item's fields. It stays
 * hidden until SetInfo fills them and switches the node on.
 */
namespace StageEditor;

public sealed partial class EditorBlockCountItem
{
    public const float Width = 100;
    public const float Height = 42;

    /// <summary>
    /// The index goes into the node's name, by which EditorBlockCountPanel.Initialize finds the
    /// item, so name and lookup must change together.
    /// </summary>
    public static Node Build(int index)
    {
        var item = new EditorBlockCountItem();
        return new Node($"BlockCountItem ({index})")
            .Sized(Width, Height)
            .With(new Image(Resources.Picture("ui/kit/inset")), item)
            .Holding(
                new Node("Tile").Sized(36, 36).Docked(Anchor.Left, 4).With(new Image()).As(out item.m_tileImage),
                Kit.TextBox("", EditorKit.LabelStyle with { Size = 11, MinSize = 7 })
                    .Named("Name")
                    .Sized(40, 36)
                    .Docked(Anchor.Left, 2)
                    .As(out item.m_textName),
                Kit.TextBox("", EditorKit.HeadingStyle)
                    .Named("Count")
                    .Sized(52, 30)
                    .Docked(Anchor.Right, -6)
                    .Aligned(Anchor.Right)
                    .As(out item.m_textCount)
            )
            .Inactive();
    }
}
