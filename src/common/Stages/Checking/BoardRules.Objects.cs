/*
 * Checks what spans several cells: area locks, multi-cell blocks and the meat buried under ice.
 * Each check walks its own collection and reports through Require, whose result is used to skip
 * tests that make no sense after a failure. Locks and blocks are also held against the play
 * windows, since a player must get to see them. The buried objects are judged by the floor over
 * them, read with FloorAt from the track rules.
 */
namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    /// <summary>
    /// The range from FixBlock to MissionObject follows the numeric order of TileType, so a kind
    /// inserted between them would count for locks at colour 0.
    /// </summary>
    private static bool CountsForLocks(PieceSpec kind) =>
        kind switch
        {
            { Type: TileType.Normal } => kind.Color is >= TileColor.Red and <= TileColor.Yellow,
            { Type: TileType.PowerBlockInClearCondition } => (PowerBlockClearConditionColor)kind.Color
                is >= PowerBlockClearConditionColor.Missiles
                    and <= PowerBlockClearConditionColor.Rainbow,
            { Type: TileType.LinkedRibbon } => true,
            { Type: >= TileType.FixBlock and <= TileType.MissionObject, Color: 0 } => true,
            { Type: TileType.HideObject or TileType.CatBox or TileType.NonCatBox or TileType.SpreadBlock, Color: 0 } =>
                true,
            _ => false,
        };

    private void CheckLocks()
    {
        // Both sets live across the whole loop, so they catch a kind or a cell that two different
        // locks claim.
        var kinds = new HashSet<PieceSpec>();
        var taken = new HashSet<Point>();
        foreach (var areaLock in board.AreaLockInfos ?? [])
        {
            var kind = PieceSpec.Of(areaLock.TileType, areaLock.TileColor);
            var word = GoalText.Write(kind);
            var cells = areaLock.Cells();
            if (!Require(cells.Count > 0, $"the lock for {word} has no cells"))
                continue;

            var first = cells[0];
            Require(first, CountsForLocks(kind), $"{word} never counts for a lock");
            Require(first, kinds.Add(kind), $"another lock already collects {word}");
            Require(first, areaLock.ClearCount >= 1, "a lock needs a count of at least 1");
            Require(first, windows.Exists(window => window.Contains(first)), "a lock's first cell must come into view");
            // The bounds test comes first, so an off-board cell is never entered in the set; a
            // cell listed twice in one lock fails as well.
            foreach (var at in cells)
                Require(at, board.Bounds().Contains(at) && taken.Add(at), "the lock's cell is off the board or taken");
        }
    }

    private void CheckMultiBlocks()
    {
        // Cells are grouped by number alone. Two 2 by 2 blocks at (0, 0) and (3, 0) that share a
        // number span 5 by 2, or 10 places, but have 8 cells, so they fail.
        foreach (var block in board.MultiBlocks())
        {
            var area = Area.Around([.. block]);
            Require(
                area.Min,
                block.Count() == area.Width * area.Height,
                $"multi-cell block {block.Key} is not one whole rectangle; each block needs its own number"
            );
            Require(
                area.Min,
                windows.Exists(window => window.Contains(area)),
                $"multi-cell block {block.Key} is never wholly in view"
            );
        }
    }

    private void CheckBuriedObjects()
    {
        foreach (var buried in board.BelowTileObjectInfos ?? [])
        {
            var area = buried.Bounds();
            // A rectangle more than 3 cells wide or high has no BuriedSize, and null equals no
            // stored size, so it fails here.
            var fits = (int?)area.BuriedSize == buried.belowTileObjectSize && area.Points.All(board.HasCell);
            if (!Require(area.Min, fits, "meat lies on cells of the board, and is the size of its picture"))
                continue;

            Require(
                area.Min,
                area.Points.Any(at => FloorAt(at).Type == TileType.ObstacleTile),
                "meat needs ice over it"
            );
            foreach (var at in area.Points)
            {
                Require(
                    at,
                    FloorAt(at).Type is TileType.None or TileType.ObstacleTile,
                    "this floor never breaks, so the meat under it stays buried"
                );
            }
        }
    }
}
