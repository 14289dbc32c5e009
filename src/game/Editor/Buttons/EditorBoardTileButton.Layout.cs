namespace StageEditor;

public partial class EditorBoardTileButton
{
    /// <summary>The count in a button's corner, readable over any piece.</summary>
    internal static readonly TextStyle CountStyle = new(16, Color.White, new Outline(Palette.Ink, 3), MinSize: 9);

    /// <summary>One button of the block, tile or over-layer board.</summary>
    public static Template Template { get; } =
        new(() => Build(new EditorBoardTileButton(), "BaseBoardTile", EditorMainBoard.kCellSize, takesHits: true));

    /// <summary>A slot of a side panel: a button of the board's look at the given size, which takes the pointer.</summary>
    public static Node Slot<T>(string name, float size)
        where T : EditorBoardTileButton, new() => Build(new T(), name, size, takesHits: true);

    /// <summary>
    /// A tile button of any class: a back image, which alone takes the pointer when <paramref name="takesHits"/>,
    /// the piece over it and the count in its corner. Panels build their slots with it too.
    /// </summary>
    public static Node Build<T>(T button, string name, float size, bool takesHits)
        where T : EditorBoardTileButton
    {
        var node = new Node(name)
            .Sized(size, size)
            .Holding(
                new Node("Back")
                    .Stretched()
                    .With(new Image(Picture.Solid) { Color = s_back, TakesHits = takesHits })
                    .As(out Image back),
                new Node("Tile").Stretched(3).With(new Image { Mode = ImageMode.Fit }).As(out Image piece),
                Kit.TextBox("0", CountStyle)
                    .Named("Text")
                    .Stretched(new Insets(2, 1))
                    .Aligned(Anchor.BottomRight)
                    .As(out Label count)
                    .Inactive()
            )
            .With(button);
        (button.m_backButtonImage, button.m_tileImage, button.m_textInfo) = (back, piece, count);
        return node;
    }
}
