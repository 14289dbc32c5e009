using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    public TileSpawnChecker tileSpawnChecker { get; } = new();

    /// <summary>The stage editor's test, which puts generators on the first columns of every board.</summary>
    public bool GeneratorTestMode { get; set; }

    /// <summary>Draws a new piece, with a real colour where its entry leaves that to chance.</summary>
    public TileInfo GetTileSpawnInfo(SpawnTable table)
    {
        var kind = table.Draw() is { } entry ? TileInfo.Of(entry) : new TileInfo(TileType.Normal, TileColor.Random);
        return kind.TileColor == TileColor.Random
            ? kind with
            {
                TileColor = GetRandomTileColorBasedOnSpawnableInfo(null, kind.TileType),
            }
            : kind;
    }

    /// <summary>
    /// A colour by the weights of a kind in a board's default table; any of the six where the table names none.
    /// </summary>
    /// <param name="targetBoard">Null for the board in play.</param>
    public TileColor GetRandomTileColorBasedOnSpawnableInfo(TileBoard? targetBoard, TileType tileType) =>
        (targetBoard ?? CurrentTileBoard)?.RandomTableByTileType.GetValueOrDefault(tileType)?.Draw()
            is { TileColor: not (int)TileColor.Random } entry
            ? (TileColor)entry.TileColor
            : Tile.GetRandomColor();
}
