using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The shortened pause between the waves of a sweep, so that it follows the dogs.</summary>
    private const float ReadyItemLineClearOverrideDestroyWaitTime = 0.045f;

    private const int HammerTries = 30;

    /// <summary>A big spot is taken only while no more than this many of its cells are empty.</summary>
    private const int BigHammerEmptyCells = 3;

    /// <summary>
    /// Marks three neighbouring lines, one wave per cell from their start, so that the destruction runs along them;
    /// then fires the power blocks that stood on them.
    /// </summary>
    /// <param name="longestSequence">The wave for the power blocks; 0 for the one after the last cell swept.</param>
    public void DestroyReadyItemLineClear(int centerValue, bool isHorizontal, int longestSequence)
    {
        SoundManager.Current.PlayFX(SoundType.in_ready_item_whistle_dog);
        OverrideDestroyWaitTime(ReadyItemLineClearOverrideDestroyWaitTime);

        List<Tile> powerBlocks = [];
        var lastSwept = -1;
        for (var line = centerValue - 1; line <= centerValue + 1; line++)
        {
            if (line < 0 || line >= (isHorizontal ? YSize : XSize))
                continue;

            var (sequence, hasFillingTile) = (0, false);
            foreach (var (x, y) in LineCells(line, isHorizontal))
            {
                if (IsAreaLocked(x, y))
                    continue;

                hasFillingTile |= HasFillingTile(x, y);
                DestroyWall(x, y, isHorizontal ? Wall.Left : Wall.Up, sequence);
                DestroyUnderLayerTile(hasFillingTile, x, y, sequence);
                DestroyTile(x, y, MatchResult.DestroyByPowerBlock, sequence);
                CollectPowerBlock(x, y, powerBlocks);
                lastSwept = sequence++;
            }
        }

        FireAll(powerBlocks, longestSequence != 0 ? longestSequence : lastSwept + 1);
    }

    /// <summary>
    /// Picks a spot of 2 x 2 unmarked pieces, by its lower left cell, or of 3 x 3 mostly filled, by its middle. After
    /// enough misses the last spot tried is taken as it is.
    /// </summary>
    public Cell FindHammerTarget(bool needBigTarget)
    {
        var (x, y) = (MatchStartX, MatchStartY);
        for (var tries = 0; tries < HammerTries; tries++)
        {
            if (needBigTarget)
                (x, y) = (Rng.Range(MatchStartX + 1, MatchEndX), Rng.Range(MatchStartY + 1, MatchEndY));
            else
                (x, y) = (Rng.Range(MatchStartX, MatchEndX), Rng.Range(MatchStartY, MatchEndY));
            if (needBigTarget ? IsBigHammerSpot(x, y) : IsSmallHammerSpot(x, y))
                break;
        }
        return Cells[x, y];
    }

    /// <summary>Marks a hammer's spot for the first wave, breaks the walls inside it and fires its power blocks.</summary>
    public Cell HammerTargetDestroy(Cell targetCell, bool needBigTarget)
    {
        var first = needBigTarget ? -1 : 0;
        var (minX, minY) = (targetCell.X + first, targetCell.Y + first);
        var (maxX, maxY) = (Math.Min(targetCell.X + 1, MatchEndX), Math.Min(targetCell.Y + 1, MatchEndY));
        List<Tile> powerBlocks = [];
        for (var x = minX; x <= maxX; x++)
        for (var y = minY; y <= maxY; y++)
        {
            if (IsAreaLocked(x, y))
                continue;

            // Only the walls inside the spot break.
            if (x <= targetCell.X)
                DestroyWall(x, y, Wall.Right, 0);
            if (y <= targetCell.Y)
                DestroyWall(x, y, Wall.Up, 0);
            DestroyUnderLayerTile(false, x, y, 0);
            DestroyTile(x, y, MatchResult.DestroyByPowerBlock, 0);
            CollectPowerBlock(x, y, powerBlocks);
        }

        FireAll(powerBlocks, 0);
        return targetCell;
    }

    /// <summary>What stands in each row of the play window, from the bottom up.</summary>
    public List<BlockLineInfo> GetHorizontalLineBlockInfos() =>
        [.. Enumerable.Range(MatchStartY, MatchEndY - MatchStartY + 1).Select(y => LineInfo(y, isHorizontal: true))];

    /// <summary>What stands in each column of the play window, from the left.</summary>
    public List<BlockLineInfo> GetVerticalLineBlockInfos() =>
        [.. Enumerable.Range(MatchStartX, MatchEndX - MatchStartX + 1).Select(x => LineInfo(x, isHorizontal: false))];

    /// <summary>A row from the left, or a column from the top, across the play window.</summary>
    private IEnumerable<(int X, int Y)> LineCells(int line, bool isHorizontal) =>
        isHorizontal
            ? Enumerable.Range(MatchStartX, MatchEndX - MatchStartX + 1).Select(x => (x, line))
            : Enumerable.Range(MatchStartY, MatchEndY - MatchStartY + 1).Reverse().Select(y => (line, y));

    /// <summary>A power block that an item has struck fires, unless a cover holds it.</summary>
    private void CollectPowerBlock(int x, int y, List<Tile> powerBlocks)
    {
        if (GetTileAt(x, y) is { } block && block.IsPowerBlock() && !HasFixedOverlayer(x, y))
            powerBlocks.Add(block);
    }

    private bool IsSmallHammerSpot(int x, int y)
    {
        for (var dx = 0; dx <= 1; dx++)
        for (var dy = 0; dy <= 1; dy++)
        {
            if (GetTileAt(x + dx, y + dy) is not { MatchResult: MatchResult.Fail })
                return false;
        }
        return true;
    }

    private bool IsBigHammerSpot(int x, int y)
    {
        var empty = 0;
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
        {
            var block = GetTileAt(x + dx, y + dy);
            if (block is null && ++empty > BigHammerEmptyCells)
                return false;
            if (block is { MatchResult: not MatchResult.Fail })
                return false;
        }
        return true;
    }

    private BlockLineInfo LineInfo(int line, bool isHorizontal)
    {
        var info = new BlockLineInfo();
        foreach (var (x, y) in LineCells(line, isHorizontal))
        {
            if (!IsValidCell(x, y))
                continue;

            if (TileLayer[x, y]?.TileType == TileType.ObstacleTile)
            {
                info.HighPriorityTargetCount++;
                continue;
            }

            switch (BlockLayer[x, y]?.TileType)
            {
                case null:
                    break;
                case TileType.FixBlock or TileType.FixBlockSpecial or TileType.CatBox or TileType.NonCatBox:
                    info.FixBlockCount++;
                    break;
                case TileType.LinePowerObstacleBlock:
                    info.OtherObstacleCount++;
                    break;
                case TileType.MovableObstacleBlock:
                    info.MovableObstacleCount++;
                    break;
                default:
                    if (OverLayer[x, y]?.TileType == TileType.ChainBlock)
                        info.ChainCount++;
                    break;
            }
        }
        return info;
    }
}
