namespace Mellowtail.Board;

/// <summary>The object layers of a board, by which point queries tell its parts apart.</summary>
public static class ObjectLayers
{
    /// <summary>The cells, whose colliders are what a tap hits.</summary>
    public const string Cell = nameof(Cell);

    /// <summary>The pieces.</summary>
    public const string TileBoard = nameof(TileBoard);
}
