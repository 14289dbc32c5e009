/*
 * Builds the brush area and the count input beside it. Each brush is an ordinary board button
 * built without pointer hits and tagged with its board type; a pressed board button asks the
 * manager for the brush of the current type and copies from it. Typed counts go to the manager's
 * editor events, which are looked up at each change rather than when the panel is built.
 */
namespace StageEditor;

/// <summary>
/// The four brushes, of which the shown board's is visible, and the input of the brush's count. A brush shows what a
/// click paints and takes no clicks itself.
/// </summary>
public static class EditorBrushes
{
    /// <summary>
    /// Centres a brush in the frame: (80 - 72) / 2 = 4 on each side, so a change to either size
    /// must change this too.
    /// </summary>
    private const float BrushInset = 4;
    private const float BrushSize = 72;
    private static readonly EditorKit.Place s_brush = new(1078, 60, 80, 80);

    /// <summary>
    /// The frame comes first so that the brushes lie over it. IsBrush can be set only at
    /// construction; it lets the cell brush show a direction even on an empty cell.
    /// </summary>
    public static Node Build() =>
        new Node("Current")
            .Stretched()
            .Holding(
                EditorKit.Area("Frame", s_brush).With(new Image(Resources.Picture("ui/kit/inset"))),
                Brush(
                    EditorBoardTileButton.Build(new EditorBoardTileButton(), "CurrentBlock", BrushSize, false),
                    BoardType.Block
                ),
                Brush(
                    EditorBoardCellButton.Build(
                        new EditorBoardCellButton { IsBrush = true },
                        "CurrentCell",
                        BrushSize,
                        false
                    ),
                    BoardType.Cell
                ),
                Brush(
                    EditorBoardTileButton.Build(new EditorBoardTileButton(), "CurrentTile", BrushSize, false),
                    BoardType.Tile
                ),
                Brush(
                    EditorBoardTileButton.Build(new EditorBoardTileButton(), "CurrentOver", BrushSize, false),
                    BoardType.Over
                )
            );

    /// <summary>The count of the current brush, under its heading; only digits are taken.</summary>
    public static Node BuildCountPanel() =>
        EditorKit
            .Area("CountPanel", new(1162, 60, 168, 80))
            .With(new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                EditorKit
                    .Heading("editor_brush_count")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(10, 6, 10, -30)),
                new Node("Input (0)")
                    .Stretched(
                        new Rect(Anchor.BottomLeft, Anchor.BottomRight),
                        new Insets(10, -8 - EditorKit.RowHeight, 10, 8)
                    )
                    .Holding(
                        EditorKit
                            .DigitField("InputField_Count", 148, maxLength: 5, placeholder: "0")
                            .Stretched()
                            .Also(field =>
                                field.Require<TextInput>().ValueChanged += text =>
                                    EditorManager.Current.EditorEvents.OnChnagedCount(text)
                            )
                    )
            );

    /// <summary>A brush in its place, inside the frame.</summary>
    private static Node Brush(Node button, BoardType type)
    {
        // Found by the base class, so tile and cell brushes both pass. The type must be set before
        // a redraw, since an empty tile brush picks its picture by board.
        button.Require<EditorBoardButton>().Initialize(type);
        // The frame's Y counts down from the top while the docking offset counts up, hence the
        // minus: the brush lands at 1082, -64.
        return button.Docked(Anchor.TopLeft, s_brush.X + BrushInset, -(s_brush.Y + BrushInset));
    }
}
