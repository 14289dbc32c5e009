using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>What a plane may fly to: first what stands below a mission object on its way out.</summary>
    public List<Tile> planeTargetListPriority1 { get; } = [];

    /// <summary>Needed obstacles and covers, covered mission objects, walkers whose way is free.</summary>
    public List<Tile> planeTargetListPriority2 { get; } = [];

    /// <summary>Pieces on bare floor while filling tiles are needed, or on a needed obstacle tile.</summary>
    public List<Tile> planeTargetListPriority3 { get; } = [];

    /// <summary>The rest of the needed pieces.</summary>
    public List<Tile> planeTargetListPriority4 { get; } = [];

    /// <summary>Covered and tough pieces that nothing asks for.</summary>
    public List<Tile> planeTargetListPriority5 { get; } = [];

    /// <summary>Everything else, and the walkers that cannot go on.</summary>
    public List<Tile> planeTargetListPriority6 { get; } = [];

    /// <summary>The six lists of what a plane may fly to, from the most helpful to the least.</summary>
    public IReadOnlyList<List<Tile>> PlaneTargetLists =>
        [
            planeTargetListPriority1,
            planeTargetListPriority2,
            planeTargetListPriority3,
            planeTargetListPriority4,
            planeTargetListPriority5,
            planeTargetListPriority6,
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
            planeTargetListPriority1.AddRange(dropPaths.SelectMany(BlocksBelowMissionObject));

        foreach (
            var block in BlocksInMatchArea()
                .Where(block => IsValidCell(block.X, block.Y) && !IsAreaLocked(block.X, block.Y))
        )
        foreach (var priority in PlanePrioritiesOf(block))
            PlaneTargetLists[priority - 1].Add(block);
    }

    /// <summary>
    /// Where a plane flies: to its own fixed cell if it has one, else to a random piece of the most helpful list that has
    /// one left, which it takes off that list.
    /// </summary>
    public Tile? FindPlaneTargetTile(Tile planeBlock)
    {
        if (planeBlock.TileCount != 0)
        {
            var (x, y) = (planeBlock.TileCount / 100, planeBlock.TileCount % 100);
            return IsValidCell(x, y) ? BlockLayer[x, y] : null;
        }

        foreach (var list in PlaneTargetLists)
            list.RemoveAll(tile => tile.MatchResult != MatchResult.Fail);

        // Fresh floor is worth most to a plane that brings a filling tile along.
        var skipsFreeFloor = IsGoal(TileType.FillingTile) && !HasFillingTile(planeBlock.X, planeBlock.Y);
        var choice = PlaneTargetLists
            .Where((list, index) => list.Count > 0 && !(index == 2 && skipsFreeFloor))
            .FirstOrDefault();
        if (choice is null)
            return null;

        var target = choice[Rng.Range(0, choice.Count)];
        choice.Remove(target);
        return target;
    }

    /// <summary>A random piece of the play window that a wave up to the given one takes anyway, if any.</summary>
    public Tile? FindPlaneTargetDestroyedTile(int destroySequence)
    {
        List<Tile> going =
        [
            .. BlocksInMatchArea()
                .Where(block => block.WasDestroyedBySomething && block.MatchSequenceID <= destroySequence),
        ];
        return going.Count > 0 ? Rng.Pick(going) : null;
    }

    /// <summary>The gusts of a plane's take-off: its four walls and its four neighbours.</summary>
    /// <param name="nextPowerBlocks">Gets the power blocks that the gusts hit, to fire them.</param>
    public void PlaneCrossDestroy(Tile powerBlock, int destroySequence, bool hasFillingTile, List<Tile> nextPowerBlocks)
    {
        var (x, y) = (powerBlock.X, powerBlock.Y);
        DestroyWall(x, y, Wall.Up | Wall.Down | Wall.Left | Wall.Right, destroySequence);
        (int X, int Y)[] sides = [(x, y + 1), (x, y - 1), (x - 1, y), (x + 1, y)];
        var neighbours = sides.Select(side => GetBlockInMatchArea(side.X, side.Y)).ToArray();
        foreach (var (sideX, sideY) in sides)
        {
            if (!IsAreaLocked(sideX, sideY))
                DestroyUnderLayerTile(hasFillingTile, sideX, sideY, destroySequence);
        }

        AddEffectQueue(
            EffectType.BoomerangCrossEffect,
            destroySequence,
            OnPiece(powerBlock, SoundType.in_power_boomerang_used)
        );
        foreach (var neighbour in neighbours)
        {
            if (neighbour != null && !IsAreaLocked(neighbour.X, neighbour.Y))
                Strike(neighbour.X, neighbour.Y, destroySequence, nextPowerBlocks);
        }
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
