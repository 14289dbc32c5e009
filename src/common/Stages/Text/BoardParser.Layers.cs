/*
 * Paints the layers of a board over its grid of pieces. ReadLayer pairs each word with its cells,
 * from a grid or from "at" clauses, and hands them to the Paint method for the keyword. Pieces and
 * gravity go straight into the arrays of m_board, while cell types, walls, portals and arrows are
 * also noted in m_cellInfos, m_cellTypes and m_arrows. FinishLayers settles those notes, so it has
 * to run after the last word is painted.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

internal sealed partial class BoardParser
{
    /// <summary>Gives a cell what a word stands for; false when the layer has no such word.</summary>
    private delegate bool Paint(Point at, string word);

    /// <summary>
    /// Keyed by board index and sorted, so the finished map is filled in index order whatever the
    /// order of the lines.
    /// </summary>
    private readonly SortedDictionary<int, CellAdditionalInfo> m_cellInfos = [];
    /// <summary>
    /// Types wait here until FinishLayers, so that the board keeps the shape drawn by its grid
    /// while later lines ask which cells exist.
    /// </summary>
    private readonly Dictionary<Point, CellType> m_cellTypes = [];

    /// <summary>The belt and way pieces drawn as arrows, which may yet turn out to be corners.</summary>
    private readonly Dictionary<Point, TrackKind> m_arrows = [];

    /// <summary>
    /// Reads the grid below a bare keyword, or else the words after it, each with the cells that it goes to.
    /// </summary>
    private void ReadLayer(TextLine line, Paint paint)
    {
        void Apply(TextLine source, Point at, string word)
        {
            // The two filler words leave a cell as earlier lines made it; they do not clear it.
            if (word is not (PieceText.Nothing or PieceText.NoCell) && !paint(at, word))
                throw source.Error(at, $"\"{word}\" does not belong in {line.Words[0]}");
        }

        if (line.Next == null)
        {
            // Checked before the rows are dequeued, since a short queue would otherwise fail
            // without naming the line.
            if (lines.Count < m_board.YSize)
                throw line.Error($"expected a grid of {m_board.YSize} rows");
            foreach (var (row, at, word) in Cells([.. Enumerable.Range(0, m_board.YSize).Select(_ => lines.Dequeue())]))
                Apply(row, at, word);
        }
        while (line.Next != null)
        {
            var word = line.TakeWord("a word");
            foreach (var at in TakePlaces(line))
                Apply(line, at, word);
        }
    }

    /// <summary>
    /// The cells named after "at", or the whole board. An area leaves out the gaps in the board's shape.
    /// </summary>
    private List<Point> TakePlaces(TextLine line)
    {
        if (!line.TakeIf("at"))
        {
            if (line.Next != null)
                throw line.Expected("\"at\"");
            return [.. m_board.Points().Where(m_board.HasCell)];
        }

        List<Point> places = [];
        // A cell named on its own is kept even where the board has a gap; only larger areas drop
        // their gaps.
        for (Area? area = line.TakeArea(); area is { } named; area = line.TakeIfArea())
            places.AddRange(OnBoard(line, named).Points.Where(at => named.Min == named.Max || m_board.HasCell(at)));
        return places;
    }

    private bool PaintCover(Point at, string word) => PaintPiece(at, Layer.Over, PieceText.Parse(word));

    private bool PaintFloor(Point at, string word)
    {
        // A floor word overrides an earlier arrow. If the arrow stayed listed, FinishLayers would
        // recolour the new piece as a track.
        m_arrows.Remove(at);
        return PaintPiece(at, Layer.Tile, PieceText.Parse(word));
    }

    private bool PaintPiece(Point at, Layer layer, PieceSpec? piece)
    {
        if (piece != null)
            m_board.SetPiece(at, layer, piece.Value);
        return piece != null;
    }

    private bool PaintTrack(TrackKind track, Point at, string word)
    {
        // A pair number selects the portal form of the track and is stored as the piece's count;
        // without one the count is 0.
        bool Lay(int course, int? pair) =>
            PaintPiece(at, Layer.Tile, new(pair == null ? track.Plain : track.Portal, (TileColor)course, pair ?? 0));

        if (NumberedWords.Arrows.Parse(word) is (> 0 and var exit, var number))
        {
            // The straight course laid here is provisional: it enters opposite the exit.
            // FinishLayers replaces it when the neighbouring pieces are known.
            m_arrows[at] = track;
            return Lay((int)Directions.Course(((Direction)exit).Opposite(), (Direction)exit), number);
        }
        // A course word is exact, so the cell must no longer be treated as an arrow.
        m_arrows.Remove(at);
        return NumberedWords.Courses.Parse(word) is var (course, pair) && Lay(course, pair);
    }

    private bool PaintGravity(Point at, string word)
    {
        if ((NumberedWords.Arrows.ParseName(word) ?? NumberedWords.Gravities.ParseName(word)) is not { } direction)
            return false;
        m_board.CellDirection[m_board.Index(at)] = direction;
        return true;
    }

    private bool PaintCell(Point at, string word)
    {
        if (NumberedWords.Cells.Parse(word) is not var (type, table))
            return false;
        m_cellTypes[at] = (CellType)type;
        // A word without a table number sets 0, which also undoes a table given by an earlier
        // line.
        InfoAt(at).SpawnTableIndex = table ?? 0;
        return true;
    }

    private bool PaintPortal(Point at, string word)
    {
        if (NumberedWords.Portals.Parse(word) is not var (type, id))
            return false;
        InfoAt(at).PortalInfo = new PortalInfo { PortalType = (PortalType)type, PortalID = id ?? 1 };
        return true;
    }

    private bool PaintWalls(Point at, string word)
    {
        if (WallText.Parse(word) is not { } walls)
            return false;

        // Walls add up over several words. Each is also stored on the neighbour that shares it,
        // unless that neighbour lies off the board.
        InfoAt(at).Wall |= (int)walls;
        foreach (var side in Directions.All.Where(side => m_board.Bounds().Contains(at + side)))
            InfoAt(at + side).Wall |= (int)walls.SeenFromNeighbour(side);
        return true;
    }

    private CellAdditionalInfo InfoAt(Point at)
    {
        m_cellInfos.TryAdd(m_board.Index(at), new CellAdditionalInfo());
        return m_cellInfos[m_board.Index(at)];
    }

    private void FinishLayers()
    {
        // Drops entries that ended up with nothing to say, such as one made by a cell type without
        // a table. With none left the map is null, not empty.
        var infos = m_cellInfos.Where(cell => cell.Value is not { Wall: 0, PortalInfo: null, SpawnTableIndex: 0 });
        m_board.CellAdditionalInfos = infos.Any() ? infos.ToDictionary() : null;

        // The default spawn points follow from the final shape, gravity and portals.
        foreach (var (at, type) in m_cellTypes)
            m_board.CellType[m_board.Index(at)] = (int)type;
        // Runs after the named types are in place, and skips them, so that a default never
        // overwrites a type from a "cells" line.
        foreach (var at in m_board.Points().Where(at => m_board.HasCell(at) && !m_cellTypes.ContainsKey(at)))
            m_board.CellType[m_board.Index(at)] = (int)StageDefaults.TypeOfCell(m_board, at);

        foreach (var (at, track) in m_arrows)
        {
            // The provisional course still gives the exit; the entry side is now chosen from the
            // finished board.
            var piece = m_board.PieceAt(at, Layer.Tile);
            var course = StageDefaults.Course(m_board, track, at, TrackKind.ExitOf(piece));
            m_board.SetPiece(at, Layer.Tile, piece with { Color = (TileColor)course });
        }
    }
}
