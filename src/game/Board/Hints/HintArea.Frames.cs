using static Mellowtail.Board.HintArea.HintAreaType;
using static Mellowtail.Stages.MatchResult;

namespace Mellowtail.Board;

public sealed partial class HintArea
{
    private delegate bool Reach(int left, int right, int down, int up);

    /// <summary>
    /// How far a cross reaches from where its moving piece arrives, and the frame that fits it; the first that applies.
    /// The moving piece's own cell counts, so one arm looks a cell longer on the side it comes from.
    /// </summary>
    private static readonly (Reach Fits, HintAreaType Frame, float Rotation)[] s_crosses =
    [
        ((l, r, d, u) => (l, r, d, u) == (1, 1, 2, 1), T, 0),
        ((l, r, d, u) => (l, r, d, u) == (1, 1, 1, 2), T, 180),
        ((l, r, d, u) => (l, r, d, u) == (1, 2, 1, 1), T, 90),
        ((l, r, d, u) => (l, r, d, u) == (2, 1, 1, 1), T, -90),
        ((l, r, d, u) => (d, l) is (0, 1) or (1, 0) || (d, u, l, r) == (1, 2, 1, 2), L, 0),
        ((l, r, d, u) => (d, r) is (0, 1) or (1, 0) || (d, u, l, r) == (1, 2, 2, 1), L, 90),
        ((l, r, d, u) => (u, r) is (0, 1) or (1, 0) || (u, d, l, r) == (1, 2, 2, 1), L, 180),
        ((l, r, d, u) => (u, l) is (0, 1) or (1, 0) || (u, d, l, r) == (1, 2, 1, 2), L, -90),
    ];

    /// <summary>
    /// The frame round a match after its swap, its turn, and the cell that it is drawn from. Line frames run right
    /// from their cell when unturned, the others right and up from it.
    /// </summary>
    private static (HintAreaType Frame, float Rotation, (int X, int Y) Anchor) FrameOf(
        TileChain chain,
        Tile moving,
        (int X, int Y) target
    )
    {
        var line = chain
            .tileList.Where(tile => tile != moving)
            .Select(tile => (tile.X, tile.Y))
            .Append(target)
            .ToList();
        return chain.matchType switch
        {
            Vertical3Match => (x31, 90, Lowest()),
            Horizontal3Match => (x31, 0, Leftmost()),
            Vertical4Match => (x41, 90, Lowest()),
            Horizontal4Match => (x41, 0, Leftmost()),
            Vertical5Match => (x51, 90, Lowest()),
            Horizontal5Match => (x51, 0, Leftmost()),
            SquareMatch => (x22, SquareTurn(), target),
            CrossMatch => CrossFrame(),
            _ => (x11, 0, target),
        };

        (int, int) Lowest() => line.Where(cell => cell.X == target.X).MinBy(cell => cell.Y);

        (int, int) Leftmost() => line.Where(cell => cell.Y == target.Y).MinBy(cell => cell.X);

        float SquareTurn() =>
            chain.tileList.Find(tile => tile.X != target.X && tile.Y != target.Y) is { } corner
                ? (corner.X > target.X, corner.Y > target.Y) switch
                {
                    (true, true) => 0,
                    (false, true) => 90,
                    (false, false) => 180,
                    (true, false) => -90,
                }
                : 0;

        (HintAreaType, float, (int, int)) CrossFrame()
        {
            var (left, right) = (
                target.X - chain.tileList.Min(tile => tile.X),
                chain.tileList.Max(tile => tile.X) - target.X
            );
            var (down, up) = (
                target.Y - chain.tileList.Min(tile => tile.Y),
                chain.tileList.Max(tile => tile.Y) - target.Y
            );
            var fit = Array.Find(s_crosses, cross => cross.Fits(left, right, down, up));
            return fit.Fits is null ? (L, 0, target) : (fit.Frame, fit.Rotation, target);
        }
    }
}
