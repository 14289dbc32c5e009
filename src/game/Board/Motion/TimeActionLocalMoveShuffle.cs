namespace Mellowtail.Board;

/// <summary>The piece vanishes where it is seen and reappears in the cell that it now belongs to.</summary>
public sealed class TimeActionLocalMoveShuffle(Tile tile, int xSize, int ySize, float targetTime)
    : TimeActionPassage(
        tile.Node.Position,
        Direction.None,
        Utility.GetPosition(tile.X, tile.Y, xSize, ySize),
        Direction.None,
        targetTime,
        tile.Node
    );
