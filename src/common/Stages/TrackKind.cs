namespace Mellowtail.Stages;

/// <summary>
/// Belts or mission ways: both are chains of floor pieces that point at each other or pair up as portals.
/// </summary>
internal sealed record TrackKind(string Name, TileType Plain, TileType Portal)
{
    public static readonly TrackKind Belt = new("belt", TileType.ConveyorBelt, TileType.ConveyorBeltPortal);
    public static readonly TrackKind Way = new("way", TileType.MissionWay, TileType.MissionWayPortal);

    public static Direction ExitOf(PieceSpec piece) => ((ConveyorBeltDirection)piece.Color).Exit();

    public bool Includes(PieceSpec piece) => piece.Type == Plain || piece.Type == Portal;
}
