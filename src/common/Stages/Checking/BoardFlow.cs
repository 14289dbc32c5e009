using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Where gravity can take a piece: straight on, sliding round a corner, or through a portal.</summary>
/// <param name="cleared">Looks at the board once everything breakable has gone, instead of as it opens.</param>
internal sealed class BoardFlow(TileBoardSpec board, bool cleared)
{
    private static readonly (Direction Across, Direction Along)[] s_diagonals =
    [
        (Direction.Left, Direction.Down),
        (Direction.Right, Direction.Down),
        (Direction.Left, Direction.Up),
        (Direction.Right, Direction.Up),
    ];

    /// <summary>The cells that a piece can move to in one step.</summary>
    public IEnumerable<Point> StepsFrom(Point from) =>
        Candidates(from).Where(to => board.HasCell(to) && !board.PieceAt(to).IsPermanent);

    /// <summary>The given cells and all that lies downstream of them.</summary>
    public HashSet<Point> Downstream(IEnumerable<Point> sources)
    {
        var reached = sources.ToHashSet();
        var pending = new Stack<Point>(reached);
        while (pending.TryPop(out var from))
        {
            foreach (var to in StepsFrom(from).Where(reached.Add))
                pending.Push(to);
        }
        return reached;
    }

    public bool HasWall(Point at, Direction side) =>
        (board.WallsAt(at) & (cleared ? Directions.InvincibleWallOn(side) : Directions.AnyWallOn(side))) != 0;

    private IEnumerable<Point> Candidates(Point from)
    {
        if (board.PortalAt(from) is { PortalType: PortalType.In, PortalID: var id })
            return board
                .Points()
                .Where(at => board.PortalAt(at) is { PortalType: PortalType.Out } end && end.PortalID == id);

        return Directions
            .All.Where(side => MovesStraight(from, side))
            .Select(side => from + side)
            .Concat(
                s_diagonals
                    .Where(way => Slides(from, way.Across, way.Along))
                    .Select(way => from + way.Across + way.Along)
            );
    }

    private bool MovesStraight(Point from, Direction side) =>
        board.HasCell(from + side)
        && board.GravityAt(from + side) == side
        && board.GravityAt(from) != side.Opposite()
        && !HasWall(from, side);

    /// <summary>A slide passes a corner unless walls block both of the L-shaped routes round it.</summary>
    private bool Slides(Point from, Direction across, Direction along)
    {
        var to = from + across + along;
        bool FlowsThatWay(Point at) => board.GravityAt(at) == across || board.GravityAt(at) == along;
        bool IsOpen(Direction first, Direction second) => !HasWall(from, first) && !HasWall(to, second.Opposite());

        return board.HasCell(to)
            && FlowsThatWay(from)
            && FlowsThatWay(to)
            && (IsOpen(across, along) || IsOpen(along, across));
    }
}
