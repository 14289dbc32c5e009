/*
 * Builds the node tree of a board: a root that carries the TileBoard, with a child node for the
 * background and one for each group of objects. The parent nodes are created with the TileBoard
 * instance, and Build only hangs them under the root. A new parent field must therefore be added
 * to Build too, or whatever is put under it stays outside the board's tree.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private static readonly Template CellTemplate = new(Cell.Build);
    private static readonly Template TileTemplate = new(Tile.Build);

    private readonly Node CellParent = new(nameof(CellParent));
    private readonly Node BelowTileObjectParent = new(nameof(BelowTileObjectParent));
    private readonly Node TileLayerParent = new(nameof(TileLayerParent));
    private readonly Node EtcLayerParent = new(nameof(EtcLayerParent));
    private readonly Node MultiBlockParent = new(nameof(MultiBlockParent));
    private readonly Node BlockLayerParent = new(nameof(BlockLayerParent));
    private readonly Node OverLayerParent = new(nameof(OverLayerParent));
    private readonly Node AreaLockParent = new(nameof(AreaLockParent));
    private readonly Node m_conveyorBeltPortals = new("ConveyorBeltPortals");
    private readonly Node m_missionWayPortals = new("MissionWayPortals");

    /// <summary>
    /// Sits on a "Background" node of its own, because its Refresh reuses or hides all the children
    /// of its node.
    /// </summary>
    public TileBackgroundView TileBackground { get; } = new();

    /// <summary>
    /// At 1/15 of a second, a cell takes 2 frames at 30 a second, 4 at 60 and 8 at 120.
    /// </summary>
    public static Node Build()
    {
        // A whole number of frames at 30, 60 and 120 a second, so that a long fall keeps an even pace.
        var board = new TileBoard { moveTimePerCell = 1 / 15f };
        return new Node(nameof(TileBoard))
            .With(board)
            .Holding(
                new Node("Background").With(board.TileBackground),
                board.CellParent,
                board.BelowTileObjectParent,
                board.TileLayerParent,
                board.EtcLayerParent,
                board.MultiBlockParent,
                board.BlockLayerParent,
                board.OverLayerParent,
                board.m_conveyorBeltPortals,
                board.m_missionWayPortals,
                board.AreaLockParent
            );
    }
}
