namespace Mellowtail.Board;

// Belts and mission ways are both tracks: chains of floor pieces that point at each other or pair up as portals.
public sealed partial class TileBoard
{
    /// <summary>The seconds that a belt or a walker takes for one cell.</summary>
    private const float TrackStepTime = 0.5f;

    /// <summary>
    /// Whether <paramref name="tileB"/> refuses to follow <paramref name="tileA"/>, because it leads straight back.
    /// </summary>
    public static bool IsOpposite(Tile tileA, Tile tileB) =>
        (tileA.Course.Exit(), tileB.Course)
            is
                (Direction.Right, ConveyorBeltDirection.Left or ConveyorBeltDirection.UL)
                or
                (Direction.Left, ConveyorBeltDirection.Right or ConveyorBeltDirection.UR)
                or
                (Direction.Up, ConveyorBeltDirection.Down or ConveyorBeltDirection.LD)
                or
                (Direction.Down, ConveyorBeltDirection.Up or ConveyorBeltDirection.LU);

    private static void Link(Tile from, Tile to) => (from.nextConveyorBelt, to.prevConveyorBeltTile) = (to, from);

    private static void ActivatePortalAnimators(Node portals)
    {
        foreach (var portal in portals.Children)
            portal.Require<Animator>().SetTrigger(AnimatorHash.Action);
    }

    /// <summary>
    /// Links the pieces of one kind of track, gives its portals their looks and returns each chain's first piece.
    /// </summary>
    private List<Tile> BuildTracks(TileType plain, TileType portal, Node portalLooks)
    {
        var starts = new List<Tile>();
        foreach (
            var piece in PiecesOf(TileLayer).Where(piece => piece.TileType == plain && piece.nextConveyorBelt is null)
        )
        {
            if (piece.prevConveyorBeltTile is null)
                starts.Add(piece);
            LinkChain(piece, plain, portal);
        }

        // A walk that began in the middle of a chain took its first piece for a start.
        var falseStarts = starts.Select(start => FirstStartAfter(start, starts)).ToList();
        starts.RemoveAll(falseStarts.Contains);

        foreach (var piece in PiecesOf(TileLayer).Where(piece => piece.TileType == portal))
            MakePortalLook(piece, portalLooks);
        return starts;
    }

    private void LinkChain(Tile piece, TileType plain, TileType portal)
    {
        while ((piece.TileType == plain || piece.TileType == portal) && piece.nextConveyorBelt is null)
        {
            var isEntry = piece.TileType == portal && piece.prevConveyorBeltTile?.TileType != portal;
            if ((isEntry ? PartnerPortalOf(piece) : PieceAfter(piece)) is not { } next)
                return;

            Link(piece, next);
            piece = next;
        }
    }

    private Tile? PartnerPortalOf(Tile portal) =>
        PiecesOf(TileLayer)
            .FirstOrDefault(other =>
                other != portal && other.TileType == portal.TileType && other.TileCount == portal.TileCount
            );

    private Tile? PieceAfter(Tile piece)
    {
        var exit = piece.Course.Exit();
        var (x, y) = (piece.X + exit.Step.X, piece.Y + exit.Step.Y);
        return exit != Direction.None && IsValidCell(x, y) && TileLayer[x, y] is { } next && !IsOpposite(piece, next)
            ? next
            : null;
    }

    private Tile? FirstStartAfter(Tile start, List<Tile> starts) =>
        ChainFrom(start).Skip(1).FirstOrDefault(starts.Contains);

    /// <summary>The pieces of a chain in order, each once.</summary>
    private IEnumerable<Tile> ChainFrom(Tile start)
    {
        UncheckTiles();
        for (var piece = start; piece is { alreadyChecked: false }; piece = piece.nextConveyorBelt)
        {
            piece.alreadyChecked = true;
            yield return piece;
        }
    }

    private void UncheckTiles()
    {
        foreach (var piece in TileLayer)
            piece?.alreadyChecked = false;
    }

    private void MakePortalLook(Tile portal, Node parent)
    {
        var isExit = portal.prevConveyorBeltTile?.TileType == portal.TileType;
        if (!isExit && portal.nextConveyorBelt?.TileType != portal.TileType)
            return;

        var look = BoardPrefabs.Copy<ConveyorBeltPortalView>(BoardPrefabs.TrackPortal, parent);
        look.SetPortal(isIN: !isExit);
        look.Node.Position = PositionOf(portal);
        look.Node.Rotation = (isExit ? portal.Course.Entry() : portal.Course.Exit()).Angle;
    }
}
