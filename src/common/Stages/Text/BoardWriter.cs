/*
 * Turns a board back into the text that BoardParser reads, leaving out whatever the parser would
 * fill in by itself. Paragraphs asks a word method for each layer and cell, where null means that
 * nothing need be said. WriteLayer then picks the form: one word for the whole board, a list of
 * areas, or a grid. Objects and Tables add the lines that belong to no layer. A default changed
 * here or in the parser has to change in both, or text will no longer give back the same board.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Writes one board: its grid of pieces, then each layer that it uses in the shortest readable form.</summary>
internal sealed class BoardWriter(TileBoardSpec board)
{
    /// <summary>A layer that takes more cells and areas than this to list is drawn as a grid.</summary>
    private const int MostListedAreas = 6;

    /// <summary>
    /// The grid of pieces has to lead, since the parser refuses layers before it. Layers drawn as
    /// grids follow, each its own paragraph, and everything that fits on a line shares the last
    /// one.
    /// </summary>
    public IEnumerable<string> Paragraphs()
    {
        var pieces = PieceText.Draw(board.XSize, board.YSize, (x, y) => BlockWord(new Point(x, y)));
        string?[] layers =
        [
            WriteLayer("covers", at => PieceWord(board.PieceAt(at, Layer.Over))),
            WriteLayer("floors", FloorWord),
            WriteLayer("belts", at => TrackWord(TrackKind.Belt, at)),
            WriteLayer("ways", at => TrackWord(TrackKind.Way, at)),
            WriteLayer("gravity", GravityWord),
            WriteLayer("cells", CellWord),
            WriteLayer("walls", WallWord),
            WriteLayer("portals", PortalWord),
        ];
        // Unused layers are null and drop out here. A line break inside the text is what marks a
        // layer as a grid.
        var grids = layers.OfType<string>().ToLookup(layer => layer.Contains('\n'));
        var lines = string.Join('\n', [.. grids[false], .. Objects(), .. Tables()]);
        return grids[true].Prepend(pieces).Append(lines).Where(paragraph => paragraph != "");
    }

    /// <param name="wordAt">The word for a cell, or null where the cell needs none.</param>
    private string? WriteLayer(string keyword, Func<Point, string?> wordAt)
    {
        var places = board.Points().Where(at => wordAt(at) != null).GroupBy(wordAt).ToList();
        if (places.Count == 0)
            return null;
        // One word on exactly the drawn cells needs no "at": the parser applies such a word to the
        // whole shape.
        if (places is [var only] && only.SequenceEqual(board.Points().Where(IsDrawn)))
            return $"{keyword} {only.Key}";

        var areas = places.Select(word => (Word: word.Key, Areas: Areas([.. word], IsDrawn))).ToList();
        var clauses = areas.Select(word => $"{word.Word} at {string.Join(' ', word.Areas)}");
        // Areas are counted over all words together, so one word with 4 areas and another with 3
        // make 7 and lead to a grid.
        if (areas.Sum(word => word.Areas.Count) <= MostListedAreas)
            return $"{keyword} {string.Join(", ", clauses)}";

        // Drawn cells without a word get the filler for nothing; cells outside the shape stay
        // null, as in the grid of pieces.
        string? GridWord(Point at) => wordAt(at) ?? (IsDrawn(at) ? PieceText.Nothing : null);
        return $"{keyword}\n{PieceText.Draw(board.XSize, board.YSize, (x, y) => GridWord(new Point(x, y)))}";
    }

    /// <summary>Shortens a list of cells by joining runs that fill a rectangle, keeping their order.</summary>
    private static List<Area> Areas(List<Point> cells, Func<Point, bool> mayJoin)
    {
        List<Area> areas = [];
        for (var start = 0; start < cells.Count; )
        {
            // Empty when the first cell may not join. It is then written alone, which matters
            // because the parser skips gaps inside larger areas but accepts a gap named singly.
            var run = cells.Skip(start).TakeWhile(mayJoin).ToList();
            // Takes the longest start of the run that equals a full rectangle, cell for cell. For
            // (2,0), (3,0), (5,0) length 2 fits, but length 3 would span 4 cells, so (5,0) begins
            // the next area. The fallback of 1 keeps the loop moving.
            var length = Enumerable
                .Range(1, run.Count)
                .LastOrDefault(length => new Area(run[0], run[length - 1]).Points.SequenceEqual(run.Take(length)), 1);
            areas.Add(new Area(cells[start], cells[start + length - 1]));
            start += length;
        }
        return areas;
    }

    /// <summary>
    /// Whether the grid of pieces shows a cell here. The editor can leave a piece where there is no cell.
    /// </summary>
    private bool IsDrawn(Point at) => board.HasCell(at) || board.PieceAt(at) != default;

    private string? BlockWord(Point at) => IsDrawn(at) ? PieceText.Write(board.PieceAt(at)) : null;

    private static string? PieceWord(PieceSpec piece) => piece == default ? null : PieceText.Write(piece);

    /// <summary>
    /// A tile piece goes under "floors" only when neither track can express it, so it is never
    /// written in two layers.
    /// </summary>
    private string? FloorWord(Point at) =>
        (TrackWord(TrackKind.Belt, at) ?? TrackWord(TrackKind.Way, at)) == null
            ? PieceWord(board.PieceAt(at, Layer.Tile))
            : null;

    private string? TrackWord(TrackKind track, Point at)
    {
        var piece = board.PieceAt(at, Layer.Tile);
        var exit = TrackKind.ExitOf(piece);
        int? pair = piece.Type == track.Portal ? piece.Count : null;
        // Refuses pieces that the track words cannot carry: no exit, a plain track with a count,
        // or a portal with a negative pair. FloorWord then writes them as ordinary pieces.
        if (!track.Includes(piece) || exit == Direction.None || (pair == null ? piece.Count != 0 : pair < 0))
            return null;

        // An arrow is used only if the parser would work out this same course from it; otherwise
        // the course is named outright.
        return (ConveyorBeltDirection)piece.Color == StageDefaults.Course(board, track, at, exit)
            ? NumberedWords.Arrows.Write((int)exit, pair)
            : NumberedWords.Courses.Write((int)piece.Color, pair);
    }

    private string? GravityWord(Point at) =>
        board.GravityAt(at) == Direction.Down ? null : NumberedWords.Arrows.Write((int)board.GravityAt(at));

    private string? CellWord(Point at)
    {
        var (type, table) = (board.TypeAt(at), board.TableAt(at));
        // The type that the parser would assume: the default for a drawn cell, Empty elsewhere. A
        // cell with a table is written with its type even if that is the usual one, because the
        // table number is attached to the type's word.
        var usual = IsDrawn(at) ? StageDefaults.TypeOfCell(board, at) : CellType.Empty;
        return type == usual && table == 0 ? null : NumberedWords.Cells.Write((int)type, table == 0 ? null : table);
    }

    /// <summary>A wall between two cells is written once, on the cell above it or to its left.</summary>
    private string? WallWord(Point at)
    {
        var walls = board.WallsAt(at);
        // Removes the walls that the left and upper neighbours already record. PaintWalls puts
        // them back on both cells when the text is read.
        foreach (var side in new[] { Direction.Left, Direction.Up }.Where(side => board.Bounds().Contains(at + side)))
            walls &= ~board.WallsAt(at + side).SeenFromNeighbour(side.Opposite());
        return walls == Wall.None ? null : WallText.Write(walls);
    }

    private string? PortalWord(Point at) =>
        board.PortalAt(at) is { } portal ? NumberedWords.Portals.Write((int)portal.PortalType, portal.PortalID) : null;

    private IEnumerable<string> Objects()
    {
        foreach (var areaLock in board.AreaLockInfos ?? [])
        {
            var kind = GoalText.Write(PieceSpec.Of(areaLock.TileType, areaLock.TileColor));
            // Cells of a lock outside the board are never joined, since ReadLock accepts them only
            // one by one. A lock without cells ends in a bare "at".
            var areas = Areas(areaLock.Cells(), board.Bounds().Contains);
            yield return $"lock {kind} {areaLock.ClearCount} at {string.Join(' ', areas)}".TrimEnd();
        }
        foreach (var buried in board.BelowTileObjectInfos ?? [])
        {
            var (area, size) = (buried.Bounds(), buried.belowTileObjectSize);
            // The size is spelt out only when the area's own measurements would not give it, or
            // give none.
            yield return (int?)area.BuriedSize == size ? $"meat at {area}" : $"meat at {area} picture {size}";
        }
        foreach (var note in board.MultiBlockInfos ?? [])
        {
            var area = new Area(new(note.BottomLeftX, note.BottomLeftY), new(note.TopRightX, note.TopRightY));
            yield return $"multi-block-note {note.ID} {note.Count} at {area}";
        }
    }

    private IEnumerable<string> Tables()
    {
        foreach (var (number, table) in board.Tables())
        {
            var entries = table.ConvertAll(Entry);
            // Table 0 is left out when its entries read the same as the default ones, which
            // FinishTables adds again. Other tables are always written, an empty one as its
            // keyword and number alone.
            if (number != 0 || !entries.SequenceEqual(StageDefaults.SpawnTable().Select(Entry)))
                yield return $"{(number == 0 ? "spawn" : $"table {number}")} {string.Join(", ", entries)}".TrimEnd();
        }
    }

    /// <summary>
    /// Omits the values that ReadTable assumes, weight 1 and limits 0, and keeps the order in which
    /// it takes them.
    /// </summary>
    private static string Entry(TileSpawnInfo entry) =>
        PieceText.Write(PieceSpec.Of(entry))
        + (entry.Probability == 1 ? "" : $" {entry.Probability}")
        + (entry.MaxInBoard == 0 ? "" : $" max {entry.MaxInBoard}")
        + (entry.MaxInGame == 0 ? "" : $" total {entry.MaxInGame}");
}
