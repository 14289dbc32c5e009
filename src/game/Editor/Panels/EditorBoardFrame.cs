using System.Numerics;

namespace StageEditor;

/// <summary>
/// Where the cells of the board being edited lie within the board's frame, for the panels that draw over it. The
/// frame holds 11 by 9 cells, or 22 by 18 at half scale in integral display; a smaller board is centred in it, and
/// cell (0, 0) is at the bottom left.
/// </summary>
public static class EditorBoardFrame
{
    public static readonly Vector2 NormalSize = new(EditorMainBoard.kBoardSizeX, EditorMainBoard.kBoardSizeY);

    public static readonly Vector2 IntegralSize = 2 * NormalSize;

    /// <summary>The frame's size in its own units: 660 x 550, or 1320 x 1100 in integral display.</summary>
    public static Vector2 Size(bool isIntegral) => isIntegral ? IntegralSize : NormalSize;

    /// <summary>The frame's drawing scale: 1, or 0.5 in integral display.</summary>
    public static float Scale(bool isIntegral) => isIntegral ? 0.5f : 1;

    /// <summary>The lower-left corner of a cell of a board, from the frame's lower-left corner.</summary>
    public static Vector2 CellPosition(bool isIntegral, int xSize, int ySize, int x, int y)
    {
        var (cellsX, cellsY) = isIntegral ? (22, 18) : (11, 9);
        var margin = new Vector2(EditorMainBoard.BoardMarginX, EditorMainBoard.BoardMarginY) * (isIntegral ? 2 : 1);
        const float half = EditorMainBoard.kCellSize / 2;
        return margin
            + new Vector2((cellsX - xSize) * half, (cellsY - ySize) * half)
            + new Vector2(x, y) * EditorMainBoard.kCellSize;
    }

    /// <summary>Places a drawing by its lower-left corner at a point of the frame.</summary>
    public static Node AtFrame(this Node node, Vector2 position) =>
        node.Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft, position.X, position.Y);
}
