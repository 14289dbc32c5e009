/*
 * Bundles type, colour and count, which Tile.Become unpacks into a piece.
 */
namespace Mellowtail.Board;

/// <summary>A kind of piece.</summary>
public readonly record struct TileInfo(TileType TileType, TileColor TileColor = TileColor.None, int TileCount = 0)
{
    /// <summary>
    /// Casts type and colour; the count passes unchanged.
    /// </summary>
    public static TileInfo Of(TileSpawnInfo entry) =>
        new((TileType)entry.TileType, (TileColor)entry.TileColor, entry.TileCount);
}
