namespace Mellowtail.Board;

/// <summary>
/// One board of a stage: a grid of cells, each with up to three pieces. Grids are indexed by column and row from the
/// bottom left. The board does nothing by itself; the stage session starts its routines.
/// </summary>
public sealed partial class TileBoard : Component
{
    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public const int TempWidth = 76;

    /// <summary>The width of the largest play window, in cells.</summary>
    public const int BoardMaxSizeX = 11;
    public const int BoardMaxSizeY = 9;

    public int XSize { get; private set; }
    public int YSize { get; private set; }

    /// <summary>The first column of the play window. Both of its ends belong to it.</summary>
    public int MatchStartX { get; private set; }
    public int MatchStartY { get; private set; }
    public int MatchEndX { get; private set; }
    public int MatchEndY { get; private set; }

    /// <summary>Every cell, the empty ones too.</summary>
    public Cell[,] Cells { get; private set; } = null!;

    /// <summary>The pieces that match, fall and block.</summary>
    public Tile?[,] BlockLayer { get; private set; } = null!;

    /// <summary>The covers over the blocks.</summary>
    public Tile?[,] OverLayer { get; private set; } = null!;

    /// <summary>The floors under the blocks.</summary>
    public Tile?[,] TileLayer { get; private set; } = null!;

    /// <summary>Set on every board but the one in play. Its pieces stand still.</summary>
    public bool IsPaused { get; set; }

    public bool IsValidCell(int x, int y) => IsOnBoard(x, y) && Cells[x, y].CellType != CellType.Empty;

    public bool IsValidMatchArea(int x, int y) =>
        x >= MatchStartX && x <= MatchEndX && y >= MatchStartY && y <= MatchEndY;

    public Cell? GetCellAt(int x, int y) => IsOnBoard(x, y) ? Cells[x, y] : null;

    public Cell GetCell(int index) => Cells[Utility.GetX(index, XSize), Utility.GetY(index, XSize)];

    /// <summary>The block of a valid cell.</summary>
    public Tile? GetTileAt(int x, int y) => IsValidCell(x, y) ? BlockLayer[x, y] : null;

    /// <summary>Stores a block in a valid cell, without moving it or telling it.</summary>
    public void SetTileAt(Tile? tile, int x, int y)
    {
        if (IsValidCell(x, y))
            BlockLayer[x, y] = tile;
    }

    public void RemoveTileAt(int x, int y) => SetTileAt(null, x, y);

    public Tile? GetBlockInMatchArea(int x, int y) => IsValidMatchArea(x, y) ? BlockLayer[x, y] : null;

    /// <summary>The centre of a cell in the board's space. The cell may lie off the board.</summary>
    public Vector2 PositionOf(int x, int y) => Utility.GetPosition(x, y, XSize, YSize);

    /// <summary>Moves the play window to the cells around a centre.</summary>
    public void MoveMatchArea(int centerX, int centerY)
    {
        CenterMatchArea(centerX, centerY);
        // Locks hold only inside the window, so moving it changes where pieces may fall.
        MakeAllPaths();
    }

    /// <summary>Makes the whole board the play window.</summary>
    public void OpenMatchArea()
    {
        SpanWholeBoard();
        MakeAllPaths();
    }

    /// <summary>The pieces of a layer, column by column from the bottom left.</summary>
    private static IEnumerable<Tile> PiecesOf(Tile?[,] layer)
    {
        foreach (var tile in layer)
        {
            if (tile != null)
                yield return tile;
        }
    }

    private IEnumerable<Tile> BlocksInMatchArea() =>
        PiecesOf(BlockLayer).Where(tile => IsValidMatchArea(tile.X, tile.Y));

    private bool IsOnBoard(int x, int y) => x >= 0 && x < XSize && y >= 0 && y < YSize;

    private Vector2 PositionOf(Tile tile) => PositionOf(tile.X, tile.Y);

    private Vector2 MiddleOf(int minX, int minY, int maxX, int maxY) =>
        (PositionOf(minX, minY) + PositionOf(maxX, maxY)) / 2;

    private void SpanWholeBoard() => (MatchStartX, MatchStartY, MatchEndX, MatchEndY) = (0, 0, XSize - 1, YSize - 1);

    /// <summary>
    /// Puts the play window round a centre. A centre off the board, as a trigger kept from before the board shrank in
    /// the editor may name, is taken from the nearest cell, so that the window always holds cells.
    /// </summary>
    private void CenterMatchArea(int x, int y)
    {
        (x, y) = (Math.Clamp(x, 0, XSize - 1), Math.Clamp(y, 0, YSize - 1));
        MatchStartX = Math.Max(0, x - BoardMaxSizeX / 2);
        MatchStartY = Math.Max(0, y - BoardMaxSizeY / 2);
        MatchEndX = Math.Min(XSize - 1, x + BoardMaxSizeX / 2);
        MatchEndY = Math.Min(YSize - 1, y + BoardMaxSizeY / 2);
    }
}
