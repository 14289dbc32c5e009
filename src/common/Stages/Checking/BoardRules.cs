/*
 * Checks one board of a stage and gathers a line of text for what is wrong with it. The fields
 * read the board as soon as the object is built, so its arrays must already be whole; StageRules
 * makes sure of that before it creates one. Check then runs the groups of rules in turn. A broken
 * rule goes through Require, which adds to the shared m_problems and lets checking go on, so one
 * run can report many problems.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The rules about one board.</summary>
/// <param name="windows">Its play windows, the opening one first.</param>
internal sealed partial class BoardRules(TileBoardSpec board, List<Area> windows, string name)
{
    private readonly List<string> m_problems = [];
    private readonly List<Point> m_cells = [.. board.Points().Where(board.HasCell)];
    private readonly HashSet<Point> m_locked =
    [
        .. (board.AreaLockInfos ?? []).SelectMany(areaLock => areaLock.Cells()),
    ];
    private readonly Dictionary<int, List<TileSpawnInfo>> m_tables = board.Tables();

    private IEnumerable<Point> SpawnPoints => m_cells.Where(at => board.TypeAt(at) == CellType.SpawnPoint);

    /// <summary>
    /// Returns the list that the rules fill, not a copy. A second call on the same object would add
    /// the same problems again, so create a new object for each run.
    /// </summary>
    public List<string> Check(IEnumerable<int> taughtCells)
    {
        CheckCells();
        CheckPortals();
        CheckPieces();
        CheckTables();
        CheckBelts();
        CheckWays();
        CheckLocks();
        CheckMultiBlocks();
        CheckBuriedObjects();
        CheckFlow();
        CheckOpening(taughtCells);
        return m_problems;
    }

    private bool Require(bool holds, string problem)
    {
        if (!holds)
            m_problems.Add($"{name}: {problem}");
        return holds;
    }

    /// <summary>
    /// Returns the condition itself, so that a caller can skip steps that make sense only when it
    /// holds.
    /// </summary>
    private bool Require(Point at, bool holds, string problem)
    {
        if (!holds)
            m_problems.Add($"{name}, cell {at}: {problem}");
        return holds;
    }

    private bool IsLockedOrCovered(Point at) =>
        m_locked.Contains(at) || board.PieceAt(at, Layer.Over).Type != TileType.None;

    private void CheckCells()
    {
        foreach (var at in m_cells)
        {
            Require(at, Enum.IsDefined(board.TypeAt(at)), "unknown kind of cell");
            Require(at, Directions.All.Contains(board.GravityAt(at)), "the cell has no gravity");
        }
        // Looking only right and down compares each pair of neighbours once. At 3,4 the right side
        // is compared with the left side of 4,4, breakable and invincible bits alike. This walks
        // all points, so walls next to a place without a cell must agree too.
        foreach (var at in board.Points())
        foreach (
            var side in new[] { Direction.Right, Direction.Down }.Where(side => board.Bounds().Contains(at + side))
        )
        {
            var opposite = board.WallsAt(at + side) & Directions.AnyWallOn(side.Opposite());
            Require(
                at,
                board.WallsAt(at).SeenFromNeighbour(side) == opposite,
                $"the wall towards {at + side} is stored on only one of the two cells"
            );
        }
    }

    private void CheckPortals()
    {
        // Ends that lie off the cells are grouped as well. They count towards the two ends below
        // but not towards the kinds, so such a pair is reported.
        var pairs = board
            .Points()
            .Where(at => board.PortalAt(at) is { PortalType: not PortalType.None })
            .ToLookup(at => board.PortalAt(at)!.PortalID);
        foreach (var pair in pairs)
        {
            // Sorting puts In (1) before Out (2), so the pattern fits whichever end comes first on
            // the board.
            var ends = pair.Where(board.HasCell).Select(at => board.PortalAt(at)!.PortalType).Order().ToList();
            var (first, id) = (pair.First(), pair.Key);
            Require(
                first,
                pair.Count() == 2 && ends is [PortalType.In, PortalType.Out],
                $"portal {id} needs exactly one way in and one way out, each on a cell"
            );
            // The count is that of different ids, so ids within 1 to that count have no gaps. With
            // ids 1 and 3 the count is 2, and 3 is reported.
            Require(first, id >= 1 && id <= pairs.Count, $"portal {id}: portals are numbered from 1 without gaps");
        }
    }
}
