/*
 * Collects the text lines of one board into m_board and m_tables. ReadPieces sizes the board and
 * fills its block layer; Read then sends each keyword line to its reader through s_statements.
 * Only the spawn tables may come before the grid, because the other readers need the arrays or the
 * bounds that it sets. Grids of further layers are taken from the shared queue of lines, so
 * reading one also advances the caller's input. Finish comes last: it works out what depends on
 * the whole board and returns it.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Builds one board from its grid of pieces and the lines that add to it.</summary>
/// <param name="opening">The line that began the board.</param>
/// <param name="lines">The lines still unread, from which the grids of further layers are taken.</param>
internal sealed partial class BoardParser(TextLine opening, Queue<TextLine> lines)
{
    /// <summary>
    /// The delegates take the parser as an argument, so one static map serves each board. "spawn"
    /// is another spelling of table 0, and "table" takes its number off the line before ReadTable
    /// sees the entries.
    /// </summary>
    private static readonly Dictionary<string, Action<BoardParser, TextLine>> s_statements = new()
    {
        ["covers"] = (parser, line) => parser.ReadLayer(line, parser.PaintCover),
        ["floors"] = (parser, line) => parser.ReadLayer(line, parser.PaintFloor),
        ["belts"] = (parser, line) => parser.ReadLayer(line, (at, word) => parser.PaintTrack(TrackKind.Belt, at, word)),
        ["ways"] = (parser, line) => parser.ReadLayer(line, (at, word) => parser.PaintTrack(TrackKind.Way, at, word)),
        ["gravity"] = (parser, line) => parser.ReadLayer(line, parser.PaintGravity),
        ["cells"] = (parser, line) => parser.ReadLayer(line, parser.PaintCell),
        ["walls"] = (parser, line) => parser.ReadLayer(line, parser.PaintWalls),
        ["portals"] = (parser, line) => parser.ReadLayer(line, parser.PaintPortal),
        ["spawn"] = (parser, line) => parser.ReadTable(line, 0),
        ["table"] = (parser, line) => parser.ReadTable(line, line.TakeNumber()),
        ["lock"] = (parser, line) => parser.ReadLock(line),
        ["meat"] = (parser, line) => parser.ReadBuried(line),
        ["multi-block-note"] = (parser, line) => parser.ReadMultiBlockNote(line),
    };

    private readonly TileBoardSpec m_board = new();
    /// <summary>
    /// Entries by table number, gathered over several lines and given their positions only in
    /// FinishTables.
    /// </summary>
    private readonly Dictionary<int, List<TileSpawnInfo>> m_tables = [];

    /// <summary>
    /// The width stays 0 until Allocate runs, so it doubles as the sign that the grid has been
    /// read.
    /// </summary>
    private bool HasPieces => m_board.XSize > 0;

    /// <summary>
    /// Read looks its keyword up without a check of its own, so a word that fails this test must
    /// not be passed to it.
    /// </summary>
    public static bool IsKeyword(string word) => s_statements.ContainsKey(word);

    public void Read(string keyword, TextLine line)
    {
        if (!HasPieces && keyword is not ("spawn" or "table"))
            throw line.Error($"\"{keyword}\" belongs after the board's grid of pieces");
        s_statements[keyword](this, line);
    }

    /// <summary>
    /// The first row sets the width and the number of rows sets the height; Cells then rejects a
    /// row of another length.
    /// </summary>
    public void ReadPieces(List<TextLine> rows)
    {
        // The first word is tested before the size is fixed, so a misspelt keyword is reported as
        // such and not as a bad grid.
        var first = rows[0].Words[0];
        if (first != PieceText.NoCell && PieceText.Parse(first) == null)
            throw rows[0].Error($"\"{first}\" is neither a keyword nor a piece");
        if (HasPieces)
            throw rows[0].Error("this board already has its pieces; begin another with a line such as \"board right\"");

        Allocate(rows[0].Words.Length, rows.Count);
        foreach (var (row, at, word) in Cells(rows))
        {
            // A gap keeps the type 0 that its new array holds. The other cells become Normal for
            // now, and FinishLayers may give them another type.
            if (word == PieceText.NoCell)
                continue;
            m_board.CellType[m_board.Index(at)] = (int)CellType.Normal;
            m_board.SetPiece(
                at,
                Layer.Block,
                PieceText.Parse(word) ?? throw row.Error(at, $"unknown piece \"{word}\"")
            );
        }
    }

    public TileBoardSpec Finish()
    {
        if (!HasPieces)
            throw opening.Error("the board has no grid of pieces");

        // Must come before the board is handed out: default cell types, track corners and table
        // positions are still unset until here.
        FinishLayers();
        FinishTables();
        return m_board;
    }

    private void Allocate(int width, int height)
    {
        // Each call makes a separate array, so no two layers share storage. All have one slot per
        // cell, as the index x + y * XSize requires.
        int[] NewArray() => new int[width * height];

        (m_board.XSize, m_board.YSize) = (width, height);
        (m_board.CellType, m_board.CellDirection) = (NewArray(), NewArray());
        (m_board.BlockLayerType, m_board.BlockLayerColor, m_board.BlockLayerCount) = (
            NewArray(),
            NewArray(),
            NewArray()
        );
        (m_board.TileLayerType, m_board.TileLayerColor, m_board.TileLayerCount) = (NewArray(), NewArray(), NewArray());
        (m_board.OverLayerType, m_board.OverLayerColor, m_board.OverLayerCount) = (NewArray(), NewArray(), NewArray());
        // Down is what a cell has when no "gravity" line names it, and BoardWriter leaves it out
        // for that reason.
        Array.Fill(m_board.CellDirection, (int)Direction.Down);
    }

    private IEnumerable<(TextLine Row, Point At, string Word)> Cells(List<TextLine> rows)
    {
        foreach (var (i, row) in rows.Index())
        {
            if (row.Words.Length != m_board.XSize)
                throw row.Error($"expected a row of {m_board.XSize} cells, found {row.Words.Length}");
            foreach (var (x, word) in row.Words.Index())
                yield return (row, new Point(x, m_board.YSize - 1 - i), word);
        }
    }

    /// <summary>
    /// A line with no entries still creates its table, so a bare "spawn" gives an empty table 0 and
    /// keeps the default one out.
    /// </summary>
    private void ReadTable(TextLine line, int number)
    {
        // Several lines may share a long table.
        m_tables.TryAdd(number, []);
        while (line.Next != null)
        {
            // The initialisers below consume words in the order they are written, so they must not
            // be rearranged. A piece followed by "5 max 2 total 9" gets weight 5, 2 at once and 9
            // in the stage; left out, these are 1, 0 and 0.
            var piece = line.Take("a piece", PieceText.Parse);
            m_tables[number]
                .Add(
                    new TileSpawnInfo
                    {
                        TileType = (int)piece.Type,
                        TileColor = (int)piece.Color,
                        TileCount = piece.Count,
                        Probability = line.TakeIfNumber() ?? 1,
                        MaxInBoard = line.TakeIf("max") ? line.TakeNumber() : 0,
                        MaxInGame = line.TakeIf("total") ? line.TakeNumber() : 0,
                    }
                );
        }
    }

    /// <summary>
    /// Lays the tables out as the stage editor does: entry after entry, and no map for table 0 alone.
    /// </summary>
    private void FinishTables()
    {
        // Adds the default table only if no line has begun table 0.
        m_tables.TryAdd(0, StageDefaults.SpawnTable());
        var positions = new Dictionary<int, List<int>>();
        foreach (var (number, entries) in m_tables.OrderBy(table => table.Key))
        {
            // Positions continue from the entries already laid out: if table 0 has 3 entries and
            // table 2 has 2, they get 0 to 2 and 3 to 4.
            positions[number] = [.. Enumerable.Range(m_board.TileSpawnInfos.Count, entries.Count)];
            m_board.TileSpawnInfos.AddRange(entries);
        }
        m_board.SpawnTables = positions.Count > 1 ? positions : null;
    }

    private void ReadLock(TextLine line)
    {
        var kind = line.Take("something to collect", GoalText.Parse);
        var areaLock = new AreaLock
        {
            TileType = (int)kind.Type,
            TileColor = (int)kind.Color,
            ClearCount = line.TakeNumber(),
        };
        // "at" is required even when no cells follow; the lock then has an empty list of points.
        line.Expect("at");
        while (line.Next != null)
        {
            // The editor can leave single cells of a lock outside a board that has shrunk.
            var area = line.TakeArea();
            // Only an area of more than one cell is held to the board's bounds.
            var cells = area.Min == area.Max ? [area.Min] : OnBoard(line, area).Points;
            areaLock.LockPointList.AddRange(cells.Select(cell => new XY(cell.X, cell.Y)));
        }
        (m_board.AreaLockInfos ??= []).Add(areaLock);
    }

    private void ReadBuried(TextLine line)
    {
        // Unlike a lock, this needs at least one area, because the loop body runs before the test
        // for more words.
        line.Expect("at");
        do
        {
            var area = line.TakeArea();
            // The size normally follows from the area's width and height. "picture" with a number
            // overrides it, and an area that matches no size is an error without that number.
            var size = line.TakeIf("picture") ? line.TakeNumber() : (int?)area.BuriedSize;
            (m_board.BelowTileObjectInfos ??= []).Add(
                new BelowTileObjectInfo
                {
                    minX = area.Min.X,
                    minY = area.Min.Y,
                    maxX = area.Max.X,
                    maxY = area.Max.Y,
                    belowTileObjectSize =
                        size ?? throw line.Error(area.Min, $"no piece of meat is {area.Width} x {area.Height} cells"),
                }
            );
        } while (line.Next != null);
    }

    private void ReadMultiBlockNote(TextLine line)
    {
        // The number read first is the ID and the second the count, the order in which BoardWriter
        // puts them.
        var note = new MultiBlock { ID = line.TakeNumber(), Count = line.TakeNumber() };
        line.Expect("at");
        ((note.BottomLeftX, note.BottomLeftY), (note.TopRightX, note.TopRightY)) = line.TakeArea();
        (m_board.MultiBlockInfos ??= []).Add(note);
    }

    /// <summary>
    /// Bounds are tested first, then direction: corners given the wrong way round make a width or
    /// height below 1.
    /// </summary>
    private Area OnBoard(TextLine line, Area area) =>
        !m_board.Bounds().Contains(area) ? throw line.Error($"{area} is not within the board, {m_board.Bounds()}")
        : area.Width < 1 || area.Height < 1 ? throw line.Error($"{area} should run from bottom left to top right")
        : area;
}
