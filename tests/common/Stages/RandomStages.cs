/*
 * Produces random StageSpec objects for tests. Stage is the entry point: it makes one to three
 * boards, and Board fills the layers, then has CellInfos add walls, portals and spawn indexes and
 * AddTables the spawn tables. Most numbers are arbitrary, but layer sizes, walls shared by
 * neighbours and the indexes into the spawn list are kept consistent. Everything draws from the
 * one Random passed in, so a seed repeats a stage only while the order of the draws stays the
 * same.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages.Tests;

/// <summary>Stages laid out as the stage editor saves them, filled with any nonsense that it lets through.</summary>
internal sealed class RandomStages(Random random)
{
    private static readonly TileType[] s_types = Enum.GetValues<TileType>();

    public StageSpec Stage()
    {
        // The minimum of 1 means that Some cannot return null here, and that there is a last board
        // for the next line.
        var boards = Some(1, 3, Board)!;
        // No board follows the last one, so its direction is cleared.
        boards[^1].NextSubStageDirection = 0;
        return new StageSpec
        {
            Number = random.Next(1, 2000),
            MoveLimit = Number(),
            GlobalClearCondition = Counts(),
            TileBoardSpecList = boards,
            StageTriggerAndActionList = Some(0, 3, Trigger),
            ReadyItemLineClearFirstSlot = (byte)Number(),
            ReadyItemLineClearSecondSlot = (byte)Number(),
            Difficulty = (byte)Number(),
        };
    }

    /// <summary>
    /// Seven times in eight this is 0 to 3, otherwise -5 to 399. Where Stage casts it to a byte it
    /// wraps, so -5 becomes 251.
    /// </summary>
    private int Number() => random.Next(8) == 0 ? random.Next(-5, 400) : random.Next(4);

    private int Type() => (int)s_types[random.Next(s_types.Length)];

    /// <summary>
    /// The first factor makes the color 0 at least half the time; otherwise it is 0 to 15.
    /// </summary>
    private int Color() => random.Next(2) * random.Next(16);

    /// <summary>
    /// Both bounds are included. An empty result becomes null, so a caller that needs a list adds
    /// "?? []". ToList makes the draws at once, in order, and not later when the list is read.
    /// </summary>
    private List<T>? Some<T>(int least, int most, Func<T> make) =>
        Enumerable.Range(0, random.Next(least, most + 1)).Select(_ => make()).ToList() is [_, ..] list ? list : null;

    /// <summary>
    /// The same type and color may be drawn twice, and ToDictionary would throw on the second key,
    /// hence Distinct.
    /// </summary>
    private ClearCondition Counts() =>
        new()
        {
            ClearConditionDict = (Some(0, 3, () => ClearCondition.GetKey(Type(), Color())) ?? [])
                .Distinct()
                .ToDictionary(key => key, _ => Number()),
        };

    private StageTriggerAndAction Trigger() =>
        new()
        {
            StageTriggerType = (StageTriggerType)random.Next(3),
            ClearConditionForTrigger = Counts(),
            StageActionType = (StageActionType)random.Next(3),
            CenterX = Number(),
            CenterY = Number(),
        };

    private TileBoardSpec Board()
    {
        var (width, height) = (random.Next(1, 7), random.Next(1, 6));

        // Layers range from uniform to all different, since the text has a form for each.
        var variety = Math.Pow(random.NextDouble(), 3);
        // One usual value is drawn for the layer, and each cell then draws its own with the chance
        // "variety". As that is a cube, a draw of 0.5 gives 0.125, so about one cell in eight is
        // drawn anew and nearly uniform layers are common.
        int[] Fill(Func<int> make)
        {
            var usual = make();
            return [.. Enumerable.Range(0, width * height).Select(_ => random.NextDouble() < variety ? make() : usual)];
        }
        // The column can equal the width, one past the last, while the row stays on the board.
        XY Cell() => new(random.Next(width + 1), random.Next(height));

        var board = new TileBoardSpec
        {
            XSize = width,
            YSize = height,
            NextSubStageDirection = random.Next(9),
            CellType = Fill(() => random.Next(5)),
            CellDirection = Fill(() => random.Next(5)),
            CellAdditionalInfos = CellInfos(width, height, variety),
            BlockLayerType = Fill(() => random.Next(2) * Type()),
            BlockLayerColor = Fill(Color),
            BlockLayerCount = Fill(Number),
            TileLayerType = Fill(() => random.Next(2) * random.Next(200, 207)),
            TileLayerColor = Fill(Color),
            TileLayerCount = Fill(() => random.Next(2) * Number()),
            OverLayerType = Fill(() => random.Next(2) * Type()),
            OverLayerColor = Fill(Color),
            OverLayerCount = Fill(Number),
            BelowTileObjectInfos = Some(
                0,
                2,
                () =>
                    new BelowTileObjectInfo
                    {
                        minX = Number(),
                        minY = Number(),
                        maxX = Number(),
                        maxY = Number(),
                        belowTileObjectSize = random.Next(7),
                    }
            ),
            MultiBlockInfos = Some(
                0,
                1,
                () =>
                    new MultiBlock
                    {
                        ID = Number(),
                        Count = Number(),
                        BottomLeftX = Number(),
                        BottomLeftY = Number(),
                        TopRightX = Number(),
                        TopRightY = Number(),
                    }
            ),
            AreaLockInfos = Some(
                0,
                2,
                () =>
                    new AreaLock
                    {
                        TileType = Type(),
                        TileColor = Color(),
                        ClearCount = Number(),
                        LockPointList = Some(0, 8, Cell) ?? [],
                    }
            ),
        };
        // This has to wait until the board exists, because it appends to the board's own
        // TileSpawnInfos.
        AddTables(board);
        return board;
    }

    /// <summary>
    /// Returns the cells that carry something, keyed by their index, row by row: index = y * width
    /// + x.
    /// </summary>
    private Dictionary<int, CellAdditionalInfo> CellInfos(int width, int height, double variety)
    {
        int Rare(int value) => random.NextDouble() < variety ? value : 0;

        // All cells are made before the loop, since it also writes walls into neighbours.
        var cells = Enumerable.Range(0, width * height).Select(_ => new CellAdditionalInfo()).ToList();
        foreach (var (i, cell) in cells.Index())
        {
            cell.SpawnTableIndex = Rare(random.Next(3));
            cell.PortalInfo =
                Rare(1) == 0 ? null : new() { PortalType = (PortalType)random.Next(3), PortalID = random.Next(4) };
            // The cell may already hold a wall set by its left neighbour, so the bits are added
            // and not assigned. Only down and right are drawn; the opposite sides follow from the
            // neighbours.
            cell.Wall |=
                Rare(random.Next(256)) & (int)(Wall.Down | Wall.Right | Wall.InvincibleDown | Wall.InvincibleRight);
            // A wall between two cells is recorded in both, and the shift turns a right flag into
            // the one for the neighbour's facing side. The last column is left out, as index i + 1
            // would be the first cell of the next row.
            if (i % width < width - 1)
                cells[i + 1].Wall |= (cell.Wall & (int)(Wall.Right | Wall.InvincibleRight)) >> 1;
            // Rows count upward, so the cell below is one width back: at width 4, cell 5 has cell
            // 1 below it. The bottom row has none.
            if (i >= width)
                cells[i - width].Wall |= (cell.Wall & (int)(Wall.Down | Wall.InvincibleDown)) << 3;
        }
        // Cells that still have their default values are left out, so a missing index means a
        // plain cell.
        return cells
            .Index()
            .Where(cell => cell.Item is not { Wall: 0, PortalInfo: null, SpawnTableIndex: 0 })
            .ToDictionary();
    }

    private void AddTables(TileBoardSpec board)
    {
        var tables = Some(1, 3, () => Some(0, 4, Entry) ?? [])!;
        // A single table needs no index: SpawnTables stays null and TileSpawnInfos alone is the
        // table.
        board.SpawnTables = tables.Count > 1 ? [] : null;
        foreach (var (number, table) in tables.Index())
        {
            // The range starts at the present count, so it must be taken before the entries are
            // appended. Tables of 2 and 3 entries get the indexes 0 to 1 and 2 to 4; an empty
            // table gets an empty list.
            board.SpawnTables?.Add(number, [.. Enumerable.Range(board.TileSpawnInfos.Count, table.Count)]);
            board.TileSpawnInfos.AddRange(table);
        }
    }

    private TileSpawnInfo Entry() =>
        new()
        {
            TileType = Type(),
            TileColor = Color(),
            TileCount = Number(),
            Probability = Number(),
            MaxInBoard = Number(),
            MaxInGame = Number(),
        };
}
