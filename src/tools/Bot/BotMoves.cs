using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;

namespace Mellowtail.Tools;

/// <summary>Picks the bot's next gesture: the swap that serves the goals best, or anything at all.</summary>
/// <param name="random">Blind: a random possible swap half the time, else a random tap or drag anywhere.</param>
public sealed class BotMoves(Random chance, bool random)
{
    /// <summary>What a goal-minded player sees in a piece that a goal still wants.</summary>
    private const int NeededWorth = 12;

    /// <summary>A blind player prods the busy board after one gesture in so many.</summary>
    private const int ImpatienceOdds = 3;

    /// <summary>One gesture in so many comes after a pause.</summary>
    private const int PauseOdds = 6;

    private static readonly (int X, int Y)[] s_sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Whether to wait a while before the next gesture, as a player thinking it over.</summary>
    public bool WantsToPause() => chance.Next(PauseOdds) == 0;

    public BotGesture Choose(TileBoard board)
    {
        var swaps = board.PossibleSwaps;
        if (random)
            return swaps.Count > 0 && chance.Next(2) == 0
                ? GestureFor(swaps[chance.Next(swaps.Count)])
                : AnyGesture(board);
        if (swaps.Count == 0)
            return AnyGesture(board);

        var best = swaps
            .Select(swap => (Swap: swap, Worth: WorthOf(board, swap) + chance.NextDouble()))
            .MaxBy(scored => scored.Worth);
        return GestureFor(best.Swap);
    }

    /// <summary>A power block fires where it is at a second tap on it, and any other swap is a drag.</summary>
    public static BotGesture GestureFor(TileChain swap)
    {
        var (x1, y1, x2, y2) = swap.tileSwap!;
        if ((x1, y1) == (x2, y2))
            return new BotGesture.DoubleTap(x1, y1);
        // A match's first cell is where its moving piece arrives; a power block's is its own.
        return swap.tileList[0].IsPowerBlock()
            ? new BotGesture.Swipe(x1, y1, x2, y2)
            : new BotGesture.Swipe(x2, y2, x1, y1);
    }

    /// <summary>
    /// How many frames into the settling of a move, or into the end bonus, a blind player prods the board again; or
    /// none, as a goal-minded player waits.
    /// </summary>
    public int? ImpatientAfter(int withinFrames) =>
        random && chance.Next(ImpatienceOdds) == 0 ? chance.Next(2, withinFrames) : null;

    public BotGesture AnyGesture(TileBoard board)
    {
        var cells = board.Cells.Cast<Cell>().Where(cell => board.IsValidCell(cell.X, cell.Y)).ToList();
        var cell = cells.Count > 0 ? cells[chance.Next(cells.Count)] : board.Cells[0, 0];
        var angle = chance.NextDouble() * Math.Tau;
        var reach = 0.2 + chance.NextDouble() * 1.8;
        return chance.Next(3) switch
        {
            0 => new BotGesture.Tap(cell.X, cell.Y),
            1 => new BotGesture.Swipe(
                cell.X,
                cell.Y,
                cell.X + s_sides[chance.Next(4)].X,
                cell.Y + s_sides[chance.Next(4)].Y
            ),
            _ => new BotGesture.Drag(
                cell.X,
                cell.Y,
                new Vector2((float)(Math.Cos(angle) * reach), (float)(Math.Sin(angle) * reach))
            ),
        };
    }

    /// <summary>Power blocks first, then what the goals want most.</summary>
    private static double WorthOf(TileBoard board, TileChain swap)
    {
        var worth = swap.matchType switch
        {
            MatchResult.Horizontal5Match or MatchResult.Vertical5Match => 90,
            MatchResult.CrossMatch => 80,
            >= MatchResult.PowerPowerMatch and <= MatchResult.PowerPowerMatchEnd => 70 + (int)swap.matchType,
            MatchResult.Horizontal4Match or MatchResult.Vertical4Match => 60,
            MatchResult.SquareMatch => 50,
            >= MatchResult.PowerMatch and <= MatchResult.RainbowMatch => 40,
            _ => 10,
        };

        var game = GameManager.Current;
        var near = new HashSet<(int, int)>();
        foreach (var tile in swap.tileList)
        {
            if (game.NeedThisTile(tile))
                worth += NeededWorth;
            foreach (var (dx, dy) in s_sides)
                near.Add((tile.X + dx, tile.Y + dy));
            near.Add((tile.X, tile.Y));
        }
        foreach (var (x, y) in near)
        {
            if (board.GetCellAt(x, y) is null)
                continue;
            foreach (var piece in (Tile?[])[board.BlockLayer[x, y], board.OverLayer[x, y], board.TileLayer[x, y]])
            {
                if (piece is { CanMatch: false } && game.NeedThisTile(piece))
                    worth += NeededWorth / 2;
            }
        }
        return worth;
    }
}
