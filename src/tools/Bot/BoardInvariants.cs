using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using ProtoBufClientData;

namespace Mellowtail.Tools;

/// <summary>What must hold of a board that waits for the player's move, and nothing moves.</summary>
public static class BoardInvariants
{
    private const float Slack = 0.01f;

    /// <summary>How far a hinted piece may stray from its cell, and how much it may grow.</summary>
    private const float HintReach = 5;
    private const float HintGrowth = 0.2f;

    /// <param name="isOpening">
    /// No move has been made on this board yet, nor has it been settled, so its designer's holes may stand. A line may
    /// not: the board's colours are drawn without lines, and a board that needed a shuffle is settled after it.
    /// </param>
    /// <returns>One line for each fault found.</returns>
    public static List<string> Check(TileBoard board, bool isOpening)
    {
        var faults = new List<string>();
        var slots = CheckSlots(board, faults);
        CheckPool(board, slots, faults);
        CheckRest(board, slots, faults);
        CheckNoMatch(board, faults);
        if (!isOpening)
            CheckNothingFalls(board, faults);
        CheckSwaps(board, faults);
        return faults;
    }

    /// <param name="moves">The moves that the stage gave, which those left and those used must add up to.</param>
    public static List<string> CheckSession(GameManager game, int moves, RecordingGoalPanel panel)
    {
        var faults = new List<string>();
        var checker = game.clearConditionChecker;
        if (checker.RemainMoves + game.UsedMoveCount != moves)
            faults.Add($"{checker.RemainMoves} moves left and {game.UsedMoveCount} used do not add up to {moves}");
        if (panel.RemainMoves != checker.RemainMoves)
            faults.Add($"the goal panel shows {panel.RemainMoves} moves left, not {checker.RemainMoves}");
        foreach (var (key, count) in checker.totalClearCondition.ClearConditionDict)
        {
            var shown = panel.Shown.GetValueOrDefault(key);
            if (Math.Max(shown, 0) != Math.Max(count, 0))
                faults.Add($"the goal panel shows {shown} left of goal {key}, not {count}");
        }
        return faults;
    }

    /// <summary>
    /// A swap is possible, and the list of them is that of the board as it stands. Finding them afresh changes nothing
    /// where it is.
    /// </summary>
    private static void CheckSwaps(TileBoard board, List<string> faults)
    {
        var listed = board.PossibleSwaps.Select(Describe).Order().ToList();
        board.DetectPossibleSwaps();
        var found = board.PossibleSwaps.Select(Describe).Order().ToList();
        if (!listed.SequenceEqual(found))
            faults.Add(
                $"the possible swaps are out of date: listed {string.Join(", ", listed.Except(found))}, missing {string.Join(", ", found.Except(listed))}"
            );
        if (found.Count == 0)
            faults.Add("the board waits for a move, but no swap is possible");

        static string Describe(TileChain swap) =>
            swap.tileSwap is { } cells
                ? $"{swap.matchType} {cells.X1},{cells.Y1}-{cells.X2},{cells.Y2}"
                : $"{swap.matchType} without cells";
    }

    /// <summary>Each piece lies in one slot, knows it, and stands there at full size.</summary>
    private static HashSet<Tile> CheckSlots(TileBoard board, List<string> faults)
    {
        var slots = new Dictionary<Tile, string>();
        var hinted = GameManager.Instance?.hintedTiles ?? [];
        foreach (var (layer, grid) in Layers(board))
        {
            for (var x = 0; x < board.XSize; x++)
            for (var y = 0; y < board.YSize; y++)
            {
                if (grid[x, y] is not { } tile)
                    continue;

                var slot = $"the {layer} at {x},{y}";
                if (!slots.TryAdd(tile, slot))
                    faults.Add($"{slot} is also {slots[tile]}");
                if (!tile.Node.ActiveSelf)
                    faults.Add($"{slot} has been put back in the pool");
                if ((tile.X, tile.Y) != (x, y))
                    faults.Add($"{slot} thinks it is at {tile.X},{tile.Y}");
                // A hinted piece nudges toward its target, or swells, until the next move.
                var (reach, growth) = hinted.Contains(tile) ? (HintReach, HintGrowth) : (0f, 0f);
                if (Vector2.Distance(tile.Node.Position, board.PositionOf(x, y)) > reach + Slack)
                    faults.Add($"{slot} stands at {tile.Node.Position}, not on its cell");
                if (
                    Math.Abs(tile.Node.Scale.X - tile.Node.Scale.Y) > Slack
                    || tile.Node.Scale.X < 1 - Slack
                    || tile.Node.Scale.X > 1 + growth + Slack
                )
                    faults.Add($"{slot} is at scale {tile.Node.Scale}");
                if (layer == "block" && tile.TileType != TileType.InvisibleBlock && !IsSeen(tile))
                    faults.Add($"{slot} cannot be seen");
            }
        }
        return [.. slots.Keys];
    }

    /// <summary>Whether a piece that has left the layers is still out of the pool, as one that plays out its clip is.</summary>
    public static bool IsPlayingOut(TileBoard board)
    {
        var slots = Layers(board).SelectMany(layer => layer.Grid.Cast<Tile?>()).ToHashSet();
        return board.Node.GetAllInChildren<Tile>().Exists(tile => tile.Node.ActiveSelf && !slots.Contains(tile));
    }

    /// <summary>Shown, and not faded. A power block is drawn by its own parts, so its plain picture is off.</summary>
    private static bool IsSeen(Tile tile) =>
        tile.Visible && tile.SpriteRenderer.Color.A > 1 - Slack && tile.Node.Alpha > 1 - Slack;

    /// <summary>The pool lends out exactly the pieces that are in the layers.</summary>
    private static void CheckPool(TileBoard board, HashSet<Tile> slots, List<string> faults)
    {
        foreach (var tile in board.Node.GetAllInChildren<Tile>())
        {
            if (tile.Node.ActiveSelf && !slots.Contains(tile))
                faults.Add(
                    $"a {PieceText.Write(tile.TileType, tile.TileColor, tile.TileCount)} from the pool is out, in no slot"
                );
        }
    }

    private static void CheckRest(TileBoard board, HashSet<Tile> slots, List<string> faults)
    {
        if (board.NowAction())
            faults.Add("motions are still queued");
        foreach (var tile in slots.Where(tile => tile.MatchResult != MatchResult.Fail))
            faults.Add($"the piece at {tile.X},{tile.Y} still bears the mark {tile.MatchResult}");
    }

    /// <summary>No line stands, but for one whose pieces are all under chains, which a match cannot take.</summary>
    private static void CheckNoMatch(TileBoard board, List<string> faults)
    {
        var matched = new HashSet<Tile>();
        foreach (var block in board.BlockLayer)
        {
            if (
                block is not null
                && !matched.Contains(block)
                && board.IsValidMatchArea(block.X, block.Y)
                && board.FindTileChain(block) is { } chain
                && !chain.tileList.TrueForAll(tile => board.OverLayer[tile.X, tile.Y]?.TileType == TileType.ChainBlock)
            )
            {
                faults.Add($"a {chain.matchType} stands at {block.X},{block.Y}");
                matched.UnionWith(chain.tileList);
            }
        }
    }

    /// <summary>
    /// The next refill would move nothing: no spawn point is empty, no piece is above a hole on a path, and none can slide.
    /// </summary>
    private static void CheckNothingFalls(TileBoard board, List<string> faults)
    {
        foreach (var (path, _) in board.dropPaths)
        {
            for (var i = 0; i < path.Count - 1; i++)
            {
                var (hole, above) = (board.GetCell(path[i]), board.GetCell(path[i + 1]));
                if (board.BlockLayer[hole.X, hole.Y] is null && board.BlockLayer[above.X, above.Y] is not null)
                    faults.Add($"the piece at {above.X},{above.Y} can still fall to {hole.X},{hole.Y}");
            }
        }

        foreach (var cell in board.SpawnCells.Where(cell => board.BlockLayer[cell.X, cell.Y] is null))
            faults.Add($"the spawn point at {cell.X},{cell.Y} is empty");

        foreach (var cell in board.Cells)
        {
            if (board.BlockLayer[cell.X, cell.Y] is null || board.HasFixedTile(cell.X, cell.Y))
                continue;

            var target = cell.PortalInfo is { PortalType: PortalType.In } portal
                ? board.FindOppositePortal(portal.PortalID, portal.PortalType)
                : board.FindNearNextCell(cell);
            if (
                target is not null
                && board.BlockLayer[target.X, target.Y] is null
                && (cell.IsInPortal || !board.HasFixedTile(target.X, target.Y))
            )
                faults.Add($"the piece at {cell.X},{cell.Y} can still slide to {target.X},{target.Y}");
        }
    }

    private static (string Name, Tile?[,] Grid)[] Layers(TileBoard board) =>
        [("block", board.BlockLayer), ("cover", board.OverLayer), ("floor", board.TileLayer)];
}
