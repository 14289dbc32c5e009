namespace Mellowtail.Board;

/// <summary>
/// The two cells of a swap. For a match the first is where the chain's core arrives; for a power block it is the block's
/// own cell.
/// </summary>
public sealed record TileSwap(int X1, int Y1, int X2, int Y2)
{
    /// <summary>Whether the swap joins these two cells, in either order.</summary>
    public bool Equal(int x1, int y1, int x2, int y2) =>
        (X1, Y1, X2, Y2) == (x1, y1, x2, y2) || (X1, Y1, X2, Y2) == (x2, y2, x1, y1);
}
