using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>What a plane may fly to, in six lists from the most helpful to the least.</summary>
    public IReadOnlyList<List<Tile>> PlaneTargetLists { get; } =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];

    public bool doesWeHaveAnyBoomerangInMatchArea() =>
        BlocksInMatchArea().Any(block => block.TileType == TileType.Plane && IsValidCell(block.X, block.Y));

    public void MakePlaneTargetList()
    {
        foreach (var list in PlaneTargetLists)
            list.Clear();
        if (!doesWeHaveAnyBoomerangInMatchArea())
            return;

        if (IsGoal(TileType.MissionObject))
            PlaneTargetLists[0].AddRange(dropPaths.SelectMany(BlocksBelowMissionObject));

        foreach (
            var block in BlocksInMatchArea()
                .Where(block => IsValidCell(block.X, block.Y) && !IsAreaLocked(block.X, block.Y))
        )
        foreach (var priority in PlanePrioritiesOf(block))
            PlaneTargetLists[priority - 1].Add(block);
    }

    private static bool IsGoal(TileType type) => GameManager.Current.NeedThisTile(type, TileColor.None);

    private static bool IsGoal(Tile? tile) => tile != null && GameManager.Current.NeedThisTile(tile);

    /// <summary>What stands between the lowest mission object of a path and the path's end, nearest first.</summary>
    private IEnumerable<Tile> BlocksBelowMissionObject(DropPath path)
    {
        var blocks = path
            .path.Select(GetCell)
            .Select(cell => GetBlockInMatchArea(cell.X, cell.Y))
            .OfType<Tile>()
            .ToList();
        return blocks
            .Take(blocks.FindIndex(block => block.TileType == TileType.MissionObject))
            .Where(block => !IsAreaLocked(block.X, block.Y))
            .Reverse();
    }

    private int[] PlanePrioritiesOf(Tile block)
    {
        var (cover, floor) = (OverLayer[block.X, block.Y], TileLayer[block.X, block.Y]);
        if (block.TileType == TileType.MissionObject)
            return cover is null ? [] : [2];
        if (block.TileType == TileType.MissionWayObject)
            return
                floor?.nextConveyorBelt is { } next
                && GetTileAt(next.X, next.Y) is { CanSwap: false, TileType: not TileType.MissionWayTerminal }
                ? [6]
                : [2];

        var isOnIce = floor?.TileType == TileType.ObstacleTile;
        var shieldsBuried = isOnIce && IsGoal(TileType.BelowTileObject) && HasBelowTileObject(block.X, block.Y);
        if (shieldsBuried || IsGoal(cover) || (IsGoal(block) && Tile.IsPrimaryTargetType(block.TileType)))
            return [2];

        var isOnNeededIce = isOnIce && IsGoal(floor);
        var needsFilling = IsGoal(TileType.FillingTile);
        if (IsGoal(block))
            return (needsFilling ? floor is null : isOnNeededIce) ? [3] : [4];
        if (isOnNeededIce)
            return [3];

        var isTough = cover != null || block.IsAbsorbDestroy;
        if (needsFilling && floor is null)
            return isTough ? [5, 3] : [3];
        return isTough ? [5] : [6];
    }
}
