/*
 * Checks the tracks on the floor layer: belts, which must run in closed loops, and ways, which
 * must lead from an entry terminal to an exit. Links turns the pieces of one track into a map from
 * each piece to its successor, joining portals in pairs. CheckBelts tests that map link by link,
 * while CheckWays follows it from each entry and hands the cells it walked to CheckWay. A null
 * successor means that the chain ends there.
 */
namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    private const int ShortestWay = 3;

    private PieceSpec FloorAt(Point at) => board.PieceAt(at, Layer.Tile);

    private Point Ahead(Point at) => at + TrackKind.ExitOf(FloorAt(at));

    /// <summary>For each piece of a belt or way, the piece that follows it, where one does.</summary>
    private Dictionary<Point, Point?> Links(TrackKind track)
    {
        var pieces = m_cells.FindAll(at => track.Includes(FloorAt(at)));
        // Two pieces that point at each other get no link: with one at (2, 0) facing right and one
        // at (3, 0) facing left, both map to null.
        var links = pieces.ToDictionary(
            at => at,
            at => pieces.Contains(Ahead(at)) && Ahead(Ahead(at)) != at ? Ahead(at) : (Point?)null
        );

        // A portal is an entrance only when a plain piece leads into it.
        var entered = pieces.Where(at => FloorAt(at).Type == track.Plain).Select(at => links[at]).ToHashSet();
        // Portals with the same count form a pair. The entrance's own link is replaced by one to
        // the other end, which keeps its link to the piece ahead of it.
        foreach (var pair in pieces.Where(at => FloorAt(at).Type == track.Portal).GroupBy(at => FloorAt(at).Count))
        {
            var ends = pair.ToLookup(at => entered.Contains(at));
            if (
                Require(
                    pair.First(),
                    ends[true].Count() == 1 && ends[false].Count() == 1,
                    $"{track.Name} portal {pair.Key} needs two ends, just one of them entered from a plain {track.Name}"
                )
            )
                links[ends[true].Single()] = ends[false].Single();
        }
        return links;
    }

    private void CheckBelts()
    {
        var links = Links(TrackKind.Belt);
        foreach (var (at, next) in links)
        {
            Require(at, next != null, "the belt leads nowhere; every chain must close");
            // One successor for each piece and never two predecessors leave only closed loops, so
            // no loop has to be walked to prove it.
            Require(at, links.Values.Count(other => other == at) <= 1, "two belts lead into this one");

            var load = board.PieceAt(at);
            Require(
                at,
                load.Type is not (TileType.MultiBlock or TileType.LinkedRibbon or TileType.MissionWayTerminal),
                $"a belt would carry {PieceText.Write(load)} away"
            );
            Require(at, !m_locked.Contains(at), "a belt would carry pieces out of the lock");
        }
    }

    private void CheckWays()
    {
        var links = Links(TrackKind.Way);
        var terminals = board.Find(Layer.Block, TileType.MissionWayTerminal).ToList();
        foreach (var at in terminals)
        {
            Require(
                at,
                FloorAt(at) is { Type: TileType.MissionWay, Color: <= (TileColor)ConveyorBeltDirection.Up },
                "a terminal needs a straight way under it"
            );
        }

        var walked = new HashSet<Point>();
        // A terminal of colour 0 is an entry and any other colour an exit. Those without a way
        // under them were reported above and have no link to follow.
        foreach (var start in terminals.Where(at => board.PieceAt(at).Color == 0 && links.ContainsKey(at)))
        {
            List<Point> way = [];
            // Adding to the walked set in the condition ends the walk on a ring or where it joins
            // an earlier way. A way cut short like that ends before the shared cell, so CheckWay
            // finds no exit there.
            for (Point? next = start; next is { } at && walked.Add(at); next = links[at])
                way.Add(at);
            if (way.Count > 0)
                CheckWay(way);
        }
        // Reports just one stray piece, since a detached stretch would otherwise repeat the
        // message for each of its cells.
        foreach (var at in links.Keys.Except(walked).Take(1))
            Require(at, false, "no way from an entry leads here");
        foreach (var at in board.Find(Layer.Block, TileType.MissionWayObject))
            Require(at, links.ContainsKey(at), "a dog needs a way under it");
    }

    private void CheckWay(List<Point> way)
    {
        var (start, end) = (way[0], way[^1]);
        var blocks = way.ConvertAll(at => board.PieceAt(at));
        Require(start, way.Count >= ShortestWay, $"a way is at least {ShortestWay} cells long");
        Require(
            start,
            blocks.Count(block => block.Type == TileType.MissionWayObject) <= 1,
            "a way has one dog at most"
        );
        // The count of 2 covers the entry at the start and the exit at the end, so a third
        // terminal on the way fails.
        Require(
            end,
            blocks[^1] is { Type: TileType.MissionWayTerminal, Color: not 0 }
                && blocks.Count(block => block.Type == TileType.MissionWayTerminal) == 2,
            "a way ends at an exit and passes no other terminal"
        );
        // A last piece that points off the board passes, because PieceAt gives no piece there.
        Require(end, FloorAt(Ahead(end)).Type == TileType.None, "the last piece of a way must point at bare floor");
    }
}
