namespace Mellowtail.Board;

/// <summary>
/// The two cells of a swap. For a match the first is where the chain's core arrives; for a power block it is the block's
/// own cell.
/// </summary>
public sealed record TileSwap(int X1, int Y1, int X2, int Y2);
