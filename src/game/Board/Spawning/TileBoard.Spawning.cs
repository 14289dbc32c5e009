using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>How often a piece is drawn again before it is taken as it comes.</summary>
    private const int MaxDraws = 50;

    /// <summary>The stage editor's generator test gives the spawn points of the first columns this table.</summary>
    private const int TestSpawnTable = 1;
    private const int TestGeneratorColumns = 3;

    private static readonly TileSpawnInfo[] s_testSpawnInfos =
    [
        TestEntry(new(TileType.Normal, TileColor.Red), weight: 3),
        TestEntry(new(TileType.Normal, TileColor.Green), weight: 3),
        TestEntry(new(TileType.Normal, TileColor.Blue), weight: 3),
        TestEntry(new(TileType.MovableObstacleBlock, TileCount: 2)),
        TestEntry(new(TileType.HorizontalMissile)),
        TestEntry(new(TileType.Bomb)),
        TestEntry(new(TileType.LinePowerObstacleBlock)),
    ];

    /// <summary>The entries of each table. Table 0 is the default.</summary>
    public Dictionary<int, SpawnTable> TileSpawnTables { get; private set; } = [];

    /// <summary>The default table's entries by kind, which give a colour to pieces that have none yet.</summary>
    public Dictionary<TileType, SpawnTable> RandomTableByTileType { get; private set; } = [];

    private static TileSpawnChecker SpawnChecker => GameManager.Current.tileSpawnChecker;

    /// <summary>
    /// The entries of a table. One that the stage does not hold, as a box placed in the editor may name, has none, so
    /// that such a box opens empty.
    /// </summary>
    public IReadOnlyList<TileSpawnInfo> EntriesOf(int spawnTable) =>
        TileSpawnTables.TryGetValue(spawnTable, out var table) ? table.Entries : [];

    /// <summary>Brings a new piece into every empty spawn point.</summary>
    public int SpawnTiles()
    {
        var count = 0;
        foreach (var cell in SpawnCells)
        {
            if (BlockOf(cell) != null)
                continue;

            Spawn(DrawFor(cell), cell);
            count++;
        }
        return count;
    }

    private static TileSpawnInfo TestEntry(TileInfo kind, int weight = 1) =>
        new()
        {
            TileType = (int)kind.TileType,
            TileColor = (int)kind.TileColor,
            TileCount = kind.TileCount,
            Probability = weight,
        };

    private void InitializeSpawnTables(TileBoardSpec tileBoardSpec)
    {
        var entries = tileBoardSpec.TileSpawnInfos;
        TileSpawnTables = tileBoardSpec.SpawnTables is { Count: > 0 } tables
            ? tables.ToDictionary(
                table => table.Key,
                table => new SpawnTable(table.Value.Select(entries.ElementAtOrDefault).OfType<TileSpawnInfo>())
            )
            : new() { [0] = new SpawnTable(entries) };

        if (GameManager.Current.GeneratorTestMode)
            TileSpawnTables[TestSpawnTable] = new SpawnTable(s_testSpawnInfos);
    }

    private void InitializeColorTables() =>
        RandomTableByTileType = EntriesOf(0)
            .GroupBy(entry => (TileType)entry.TileType)
            .ToDictionary(kind => kind.Key, kind => new SpawnTable(kind));

    private TileInfo DrawFor(Cell cell)
    {
        for (var refusals = 0; ; refusals++)
        {
            // A spawn point that names a table the stage does not hold draws from the default one.
            var table = TileSpawnTables.GetValueOrDefault(cell.SpawnTableIndex) ?? TileSpawnTables[0];
            var kind = GameManager.Current.GetTileSpawnInfo(table);
            if (refusals == MaxDraws || SpawnChecker.CanSpawn(kind.TileType, kind.TileColor))
                return kind;
        }
    }

    private void Spawn(TileInfo kind, Cell cell)
    {
        var tile = CreateBlock(kind.TileType, kind.TileColor, kind.TileCount, cell.X, cell.Y, manuallySetSprite: false);
        tile.Node.Position -= 2 * cell.Direction.ToEdge;
        tile.Visible = false;

        // A power block shows no sprite that could fade in.
        var grows = cell.GeneratorObject is { ActiveSelf: true } || tile.IsPowerBlock();
        if (grows)
            tile.Node.Scale = Vector2.Zero;
        else
            tile.SpriteRenderer.Color = Color.White.WithAlpha(0);

        if (grows && cell.GeneratorObject is { } generator)
        {
            generator.Require<Animator>().Play(AnimatorHash.Action);
            SoundManager.Current.PlayFX(SoundType.in_mission_generator);
        }

        MoveTileTo(tile, cell.X, cell.Y, isSpawnTile: true, isSpawnFromGenerator: grows);
        SpawnChecker.AddSpawn(kind.TileType, kind.TileColor);
    }
}
