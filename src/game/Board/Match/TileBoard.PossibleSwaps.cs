/*
 * Searches the match area for moves and keeps them as chains, ranked by match type. Each cell is
 * tried in two ways: a power block is paired with its own cell and its four sides, and ordinary
 * swaps are carried out on the live board, tested and undone. The result is a snapshot, so the
 * search has to run again once the board changes.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>None stands for firing a power block where it is.</summary>
    private static readonly Direction[] s_firingSides =
    [
        Direction.None,
        Direction.Left,
        Direction.Right,
        Direction.Up,
        Direction.Down,
    ];

    /// <summary>Every swap that made a match or fired a power block at the last search, best first.</summary>
    public List<TileChain> PossibleSwaps { get; private set; } = [];

    public bool DetectPossibleSwaps()
    {
        // The sort is stable, so chains of equal type stay in scan order, column by column with y
        // rising.
        PossibleSwaps = [.. FindPossibleSwaps().OrderByDescending(chain => chain.matchType)];
        return PossibleSwaps.Count > 0;
    }

    /// <summary>
    /// A cell without a cover fails the pattern and gives false.
    /// </summary>
    public bool HasFixedOverlayer(int x, int y) => OverLayer[x, y] is { CanDrop: false };

    public bool CanSwap(Tile? tile, bool noTileIsOk) =>
        tile is null ? noTileIsOk : tile.CanSwap && IsUnbound(tile.X, tile.Y);

    private bool IsUnbound(int x, int y) => !IsAreaLocked(x, y) && !HasFixedOverlayer(x, y);

    private List<TileChain> FindPossibleSwaps()
    {
        var swaps = new List<TileChain>();
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
        {
            if (BlockLayer[x, y] is { } block && block.IsPowerBlock() && IsUnbound(x, y))
                swaps.AddRange(s_firingSides.Select(side => CreateChain(block, side)).OfType<TileChain>());
            // Right and Up are enough: the pair (3,4)-(2,4) is tried from (2,4), so no pair is
            // tested twice.
            AddMatchesOfSwap(Cells[x, y], Direction.Right, swaps);
            AddMatchesOfSwap(Cells[x, y], Direction.Up, swaps);
        }
        return swaps;
    }

    private void AddMatchesOfSwap(Cell cell, Direction side, List<TileChain> swaps)
    {
        var (x, y, x2, y2) = (cell.X, cell.Y, cell.X + side.Step.X, cell.Y + side.Step.Y);
        if (!IsValidMatchArea(x2, y2) || !IsValidCell(x, y) || !IsValidCell(x2, y2) || cell.HasWallOn(side))
            return;
        var (block, other) = (BlockLayer[x, y], BlockLayer[x2, y2]);
        // One side may be empty, which lets a piece move into a gap, but not both.
        if ((block ?? other) is null || !CanSwap(block, noTileIsOk: true) || !CanSwap(other, noTileIsOk: true))
            return;

        // FindTileChain must see the pieces in their new places; the second SwapTile puts them
        // back before the next pair is tried.
        SwapTile(x, y, x2, y2);
        AddMatchAt(x, y, x2, y2);
        AddMatchAt(x2, y2, x, y);
        SwapTile(x, y, x2, y2);

        void AddMatchAt(int toX, int toY, int fromX, int fromY)
        {
            if (FindTileChain(BlockLayer[toX, toY]) is not { } chain)
                return;
            chain.tileSwap = new TileSwap(toX, toY, fromX, fromY);
            swaps.Add(chain);
        }
    }

    private TileChain? CreateChain(Tile powerBlock, Direction side)
    {
        var (x, y) = (powerBlock.X + side.Step.X, powerBlock.Y + side.Step.Y);
        if (!IsValidMatchArea(x, y) || !IsUnbound(x, y) || !WallCheck(powerBlock.X, powerBlock.Y, x, y))
            return null;

        var partner = GetTileAt(x, y);
        var matchType = PowerBlockMatches.GetPowerBlockMatchType(powerBlock, partner);
        if (matchType == MatchResult.Fail)
            return null;

        var chain = new TileChain { matchType = matchType, tileSwap = new TileSwap(powerBlock.X, powerBlock.Y, x, y) };
        // Without a partner the power block stands alone in the list.
        chain.tileList.AddRange(partner is null ? [powerBlock] : [powerBlock, partner]);
        return chain;
    }
}
