namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private readonly Dictionary<(int PortalID, PortalType Type), Cell> portalDict = [];

    /// <summary>The paths as they were at the last <see cref="MakeAllPaths"/>, straight ones first.</summary>
    public IReadOnlyList<DropPath> dropPaths { get; private set; } = [];

    /// <summary>Something that decides the paths has changed in this destruction pass.</summary>
    public bool needUpdateDropLine { get; set; }

    /// <summary>
    /// Finds the drop paths anew. Needed whenever a cell has become fixed or free, or a wall has gone.
    /// </summary>
    public void MakeAllPaths() => dropPaths = new PathFinder(this, forWind: false).FindAll();

    /// <summary>Whether the cell takes no part in gravity: it is locked or covered, or its block cannot fall.</summary>
    public bool HasFixedTile(int x, int y) =>
        IsAreaLocked(x, y)
        || OverLayer[x, y] is { TileType: TileType.ChainBlock or TileType.HoldBlock }
        || BlockLayer[x, y] is { CanDrop: false };

    /// <summary>The other end of a portal pair.</summary>
    public Cell? FindOppositePortal(int portalID, PortalType portalType) =>
        portalDict.GetValueOrDefault((portalID, portalType == PortalType.In ? PortalType.Out : PortalType.In));

    /// <summary>Whether the walls let a piece pass to a neighbouring cell, straight or diagonally.</summary>
    public bool WallCheck(int fromX, int fromY, int toX, int toY)
    {
        var (from, to) = (Cells[fromX, fromY], Cells[toX, toY]);
        var across = toX < fromX ? Direction.Left : Direction.Right;
        var along = toY < fromY ? Direction.Down : Direction.Up;
        if (toX == fromX)
            return toY == fromY || !from.HasWallOn(along);
        if (toY == fromY)
            return !from.HasWallOn(across);

        // There are two ways round the corner, and each crosses one edge of either cell.
        return !(from.HasWallOn(across) || to.HasWallOn(along.Opposite()))
            || !(from.HasWallOn(along) || to.HasWallOn(across.Opposite()));
    }

    internal Cell? PartnerOf(Cell cell) =>
        cell.PortalInfo is { } portal ? FindOppositePortal(portal.PortalID, portal.PortalType) : null;
}
