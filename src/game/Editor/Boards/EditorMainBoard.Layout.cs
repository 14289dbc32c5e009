namespace StageEditor;

public abstract partial class EditorMainBoard
{
    /// <summary>The frame in which every board is shown.</summary>
    public static readonly EditorKit.Place Frame = new(414, 60, 660, 550);

    /// <summary>The game's board floor, on which the pieces read as they do in play.</summary>
    private static readonly Color s_floor = Color.Rgb(0x5B5F8C);

    /// <summary>A layer board, named after its layer as the editor finds it: its background and the grid of its cells.</summary>
    public static Node Build<T>(BoardType type)
        where T : EditorMainBoard, new()
    {
        var board = new T();
        var node = EditorKit
            .Area($"{type}Board", Frame)
            .Holding(
                new Node("Back").Stretched().With(new Image(Picture.Solid) { Color = s_floor }).As(out Image back),
                new Node("Grid").Sized(kBoardSizeX, kBoardSizeY).Docked(Anchor.BottomLeft).As(out Node grid)
            )
            .With(board);
        (board.m_backPanelImage, board.m_gridLayout) = (back, grid);
        return node;
    }

    /// <summary>
    /// The mark of the camera's centre in integral mode: a cell's square over the board, which the editor moves onto
    /// the cell and sizes to it.
    /// </summary>
    public static Node BuildIntegralArea() =>
        new Node("IntegralAreaPanel")
            .Sized(kCellSize, kCellSize)
            .With(new Image(Picture.Solid) { Color = Palette.Stop.WithAlpha(0.55f) })
            .Inactive();
}
