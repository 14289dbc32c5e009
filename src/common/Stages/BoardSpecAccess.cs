/*
 * Turns a board's flat arrays and its sparse per-cell records into lookups by Point. Reads and
 * writes of pieces go through Arrays, which picks the three parallel arrays of a layer, and
 * through Index, which finds the position in them. These lookups assume arrays of full length,
 * which HasWholeArrays tests. TypeAt and PieceAt also answer for places off the board, whereas
 * GravityAt and SetPiece need a place on it.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Reads a board's flat arrays by place and in the board's own vocabulary.</summary>
internal static class BoardSpecAccess
{
    public const int WindowWidth = 11;
    public const int WindowHeight = 9;

    /// <summary>
    /// Accepts a board with both sizes 0 or both positive. The product is taken as a long because
    /// 65536 by 65536 would wrap to 0 as an int, and empty arrays would then pass.
    /// </summary>
    public static bool HasWholeArrays(this TileBoardSpec board) =>
        board is { XSize: 0, YSize: 0 } or { XSize: > 0, YSize: > 0 }
        && Enum.GetValues<Layer>()
            .Select(board.Arrays)
            .SelectMany(layer => new[] { layer.Types, layer.Colors, layer.Counts })
            .Concat([board.CellType, board.CellDirection])
            .All(array => array.Length == (long)board.XSize * board.YSize);

    /// <summary>
    /// A board of size 0 gives Max (-1, -1), so it contains no point and Points yields nothing.
    /// </summary>
    public static Area Bounds(this TileBoardSpec board) => new(default, new(board.XSize - 1, board.YSize - 1));

    public static IEnumerable<Point> Points(this TileBoardSpec board) => board.Bounds().Points;

    /// <summary>The play window around a trigger's centre.</summary>
    public static Area Window(this TileBoardSpec board, StageTriggerAndAction trigger) =>
        new(
            new(Math.Max(0, trigger.CenterX - WindowWidth / 2), Math.Max(0, trigger.CenterY - WindowHeight / 2)),
            new(
                Math.Min(board.XSize - 1, trigger.CenterX + WindowWidth / 2),
                Math.Min(board.YSize - 1, trigger.CenterY + WindowHeight / 2)
            )
        );

    /// <summary>
    /// Only the first trigger is looked at; unless it is an OnStart trigger, the opening view is
    /// the whole board.
    /// </summary>
    public static Area OpeningWindow(this TileBoardSpec board, StageSpec stage) =>
        stage.StageTriggerAndActionList is [{ StageTriggerType: StageTriggerType.OnStart } start, ..]
            ? board.Window(start)
            : board.Bounds();

    /// <summary>
    /// The same number is both the position in the flat arrays and the key into
    /// CellAdditionalInfos, so the two must keep one numbering.
    /// </summary>
    public static int Index(this TileBoardSpec board, Point at) =>
        CellAdditionalInfo.GetCellAdditionalInfoKey(at.X, at.Y, board.XSize);

    public static CellType TypeAt(this TileBoardSpec board, Point at) =>
        board.Bounds().Contains(at) ? (CellType)board.CellType[board.Index(at)] : CellType.Empty;

    public static bool HasCell(this TileBoardSpec board, Point at) => board.TypeAt(at) != CellType.Empty;

    public static Direction GravityAt(this TileBoardSpec board, Point at) =>
        (Direction)board.CellDirection[board.Index(at)];

    public static Wall WallsAt(this TileBoardSpec board, Point at) => (Wall)(board.InfoAt(at)?.Wall ?? 0);

    public static PortalInfo? PortalAt(this TileBoardSpec board, Point at) => board.InfoAt(at)?.PortalInfo;

    public static int TableAt(this TileBoardSpec board, Point at) => board.InfoAt(at)?.SpawnTableIndex ?? 0;

    /// <summary>The piece in a layer; none off the board.</summary>
    public static PieceSpec PieceAt(this TileBoardSpec board, Point at, Layer layer = Layer.Block)
    {
        if (!board.Bounds().Contains(at))
            return default;
        var (types, colors, counts) = board.Arrays(layer);
        var index = board.Index(at);
        return PieceSpec.Of(types[index], colors[index], counts[index]);
    }

    /// <summary>
    /// Runs lazily: a SetPiece call made while the result is being enumerated can change what is
    /// still to come, so make a list first when editing.
    /// </summary>
    public static IEnumerable<Point> Find(this TileBoardSpec board, Layer layer, TileType type) =>
        board.Points().Where(at => board.PieceAt(at, layer).Type == type);

    /// <summary>The cells of each multi-cell block, by its index.</summary>
    public static ILookup<int, Point> MultiBlocks(this TileBoardSpec board) =>
        board.Find(Layer.Block, TileType.MultiBlock).ToLookup(at => board.PieceAt(at).Count);

    /// <summary>
    /// Writes straight into the arrays that Arrays returns, so the board itself changes. There is
    /// no bounds test here, unlike in PieceAt.
    /// </summary>
    public static void SetPiece(this TileBoardSpec board, Point at, Layer layer, PieceSpec piece)
    {
        var (types, colors, counts) = board.Arrays(layer);
        var index = board.Index(at);
        (types[index], colors[index], counts[index]) = ((int)piece.Type, (int)piece.Color, piece.Count);
    }

    /// <summary>The entries of each spawn table, leaving out positions that name none.</summary>
    public static Dictionary<int, List<TileSpawnInfo>> Tables(this TileBoardSpec board) =>
        board.SpawnTables is { Count: > 0 } tables
            ? tables.ToDictionary(
                table => table.Key,
                table => table.Value.Select(board.TileSpawnInfos.ElementAtOrDefault).OfType<TileSpawnInfo>().ToList()
            )
            : new() { [0] = board.TileSpawnInfos };

    public static List<Point> Cells(this AreaLock areaLock) =>
        [.. areaLock.LockPointList.Select(point => new Point(point.X, point.Y))];

    public static Area Bounds(this BelowTileObjectInfo buried) =>
        new(new(buried.minX, buried.minY), new(buried.maxX, buried.maxY));

    /// <summary>
    /// Null when a cell has no record, which the callers read as no walls, no portal and spawn
    /// table 0.
    /// </summary>
    private static CellAdditionalInfo? InfoAt(this TileBoardSpec board, Point at) =>
        board.CellAdditionalInfos?.GetValueOrDefault(board.Index(at));

    /// <summary>
    /// The three arrays run in parallel: one index describes one piece across type, colour and
    /// count.
    /// </summary>
    private static (int[] Types, int[] Colors, int[] Counts) Arrays(this TileBoardSpec board, Layer layer) =>
        layer switch
        {
            Layer.Block => (board.BlockLayerType, board.BlockLayerColor, board.BlockLayerCount),
            Layer.Tile => (board.TileLayerType, board.TileLayerColor, board.TileLayerCount),
            _ => (board.OverLayerType, board.OverLayerColor, board.OverLayerCount),
        };
}
