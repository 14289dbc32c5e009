using Mellowtail.Stages;
using ProtoBufClientData;

namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>
    /// Gives the open board a new size and keeps what lies within it, where a reset would start it afresh. Rows are
    /// counted from the top and columns from the left, so that the spawn points along the top stay there; new cells
    /// are as on a new board. What lay on cells that are gone goes with them: walls, portals and spawn tables, and the
    /// objects, multi-cell blocks and locks that no longer fit whole.
    /// </summary>
    /// <returns>Whether the size was taken; the limits are those of a reset.</returns>
    public bool ResizeBoard(int x, int y)
    {
        var board = CurrentTileBoardSpec!;
        if (!TakesSize(board, x, y, out var isFirst))
            return false;

        SaveCurrentStage();
        var (oldX, oldY) = (board.XSize, board.YSize);
        // A cell (cx, cy) of the new board was (cx, cy + shift) of the old one.
        var shift = oldY - y;
        bool WasThere(int cx, int cy) => cx < oldX && cy + shift >= 0 && cy + shift < oldY;
        int OldIndex(int cx, int cy) => cx + (cy + shift) * oldX;

        int[] Moved(int[] values, Func<int, int, int> fresh)
        {
            var moved = new int[x * y];
            for (var cy = 0; cy < y; cy++)
            for (var cx = 0; cx < x; cx++)
                moved[cx + cy * x] = WasThere(cx, cy) ? values[OldIndex(cx, cy)] : fresh(cx, cy);
            return moved;
        }

        var (cell, tile) = (ConstantsData.BoardCell, ConstantsData.BoardTile);
        board.CellType = Moved(board.CellType, (_, cy) => cy == y - 1 ? (int)CellType.SpawnPoint : (int)cell.CellType);
        board.CellDirection = Moved(board.CellDirection, (_, _) => (int)cell.Direction);
        board.BlockLayerType = Moved(board.BlockLayerType, (_, _) => (int)tile.TileType);
        board.BlockLayerColor = Moved(board.BlockLayerColor, (_, _) => (int)tile.TileColor);
        board.BlockLayerCount = Moved(board.BlockLayerCount, (_, _) => tile.TileCount);
        board.TileLayerType = Moved(board.TileLayerType, (_, _) => 0);
        board.TileLayerColor = Moved(board.TileLayerColor, (_, _) => 0);
        board.TileLayerCount = Moved(board.TileLayerCount, (_, _) => 0);
        board.OverLayerType = Moved(board.OverLayerType, (_, _) => 0);
        board.OverLayerColor = Moved(board.OverLayerColor, (_, _) => 0);
        board.OverLayerCount = Moved(board.OverLayerCount, (_, _) => 0);

        board.CellAdditionalInfos = board
            .CellAdditionalInfos?.Select(pair => (Cell: (X: pair.Key % oldX, Y: pair.Key / oldX - shift), pair.Value))
            .Where(entry => entry.Cell.X < x && entry.Cell.Y >= 0 && entry.Cell.Y < y)
            .ToDictionary(entry => entry.Cell.X + entry.Cell.Y * x, entry => entry.Value);
        bool Fits(int minX, int minY, int maxX, int maxY) => minX >= 0 && minY >= 0 && maxX < x && maxY < y;
        board.BelowTileObjectInfos = Kept(
            board.BelowTileObjectInfos,
            info => (info.minY, info.maxY) = (info.minY - shift, info.maxY - shift),
            info => Fits(info.minX, info.minY, info.maxX, info.maxY)
        );
        board.MultiBlockInfos = Kept(
            board.MultiBlockInfos,
            block => (block.BottomLeftY, block.TopRightY) = (block.BottomLeftY - shift, block.TopRightY - shift),
            block => Fits(block.BottomLeftX, block.BottomLeftY, block.TopRightX, block.TopRightY)
        );
        board.AreaLockInfos = Kept(
            board.AreaLockInfos,
            areaLock => areaLock.LockPointList.ForEach(point => point.Y -= shift),
            areaLock => areaLock.LockPointList.All(point => Fits(point.X, point.Y, point.X, point.Y))
        );
        (board.XSize, board.YSize) = (x, y);

        if (isFirst)
            (CurrentStageSpec.ReadyItemLineClearFirstSlot, CurrentStageSpec.ReadyItemLineClearSecondSlot) = (0, 0);
        InitBoards();
        if (isFirst)
            ReadyItemLineClearPanel.InitReadyLineClear();
        if (CurrentStageSpec.TileBoardSpecList.Count == 1 && EditorMenuBar.IsLarge(board))
            MenuBar.ToggleIntegralStage.IsOn = true;
        return true;
    }

    /// <summary>
    /// Whether a board may take that size: within the integral frame, or within the normal frame for the first of
    /// several boards.
    /// </summary>
    private bool TakesSize(TileBoardSpec board, int x, int y, out bool isFirst)
    {
        isFirst = CurrentStageSpec.TileBoardSpecList.IndexOf(board) == 0;
        var (maxX, maxY) =
            isFirst && CurrentStageSpec.TileBoardSpecList.Count > 1
                ? (MaxSizeXOfSeveral, MaxSizeYOfSeveral)
                : (MaxSizeX, MaxSizeY);
        return x >= 1 && y >= 1 && x <= maxX && y <= maxY;
    }

    // The entries of a list that still fit once moved down by the shift of the rows.
    private static List<T>? Kept<T>(List<T>? entries, Action<T> move, Func<T, bool> fits) =>
        entries
            ?.Select(entry =>
            {
                move(entry);
                return entry;
            })
            .Where(fits)
            .ToList();
}
