/*
 * Moves the blocks on belts one cell along their chains, with a tube sliding under each.
 * InitializeConveyorBelt makes the tubes and links the pieces; ConveyorBeltProcess then sends each
 * chain through AdvanceChain, which passes block after block to Carry. The cells change at once
 * while the looks take TrackStepTime to follow, so the process ends with a wait of that length.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private List<Tile> m_conveyorBeltStartPosition = [];

    /// <summary>
    /// The tube of each belt. Between moves it rests one belt further on, under the block that it carried.
    /// </summary>
    public TileMover?[,] EtcLayer { get; private set; } = null!;

    /// <summary>
    /// Carries every block on a belt one cell on. The caller rebuilds the drop paths and refills afterwards.
    /// </summary>
    public IEnumerator<Wait> ConveyorBeltProcess()
    {
        if (m_conveyorBeltStartPosition.Count == 0)
            yield break;

        // AdvanceChain stops at a checked piece, so marks left by an earlier walk would end it too
        // soon.
        UncheckTiles();
        m_conveyorBeltStartPosition.ForEach(AdvanceChain);
        ActivateBeltPortalAnimator();
        SoundManager.Current.PlayFX(SoundType.in_mission_belt);
        yield return Yielders.WaitForSeconds(TrackStepTime);
    }

    public void ActivateBeltPortalAnimator() => ActivatePortalAnimators(m_conveyorBeltPortals);

    /// <summary>
    /// Only a step from portal to portal is a jump; a step between a belt and a portal is an
    /// ordinary slide.
    /// </summary>
    private static TimeAction BeltMove(Tile from, Tile to, Node target) =>
        from.TileType == TileType.ConveyorBeltPortal && to.TileType == TileType.ConveyorBeltPortal
            ? new TimeActionLocalMoveConveyorBeltPortal(from, to, TrackStepTime, target)
            : new TimeActionLocalMove(from.Node.Position, to.Node.Position, TrackStepTime, target);

    private void InitializeConveyorBelt()
    {
        foreach (var belt in PiecesOf(TileLayer))
        {
            if (belt.TileType is TileType.ConveyorBelt or TileType.ConveyorBeltPortal)
                EtcLayer[belt.X, belt.Y] = CreateTube(belt);
        }
        m_conveyorBeltStartPosition = BuildTracks(
            TileType.ConveyorBelt,
            TileType.ConveyorBeltPortal,
            m_conveyorBeltPortals
        );
    }

    private TileMover CreateTube(Tile destConveyorBelt)
    {
        var tube = BoardPrefabs.Copy<TileMover>(BoardPrefabs.Tube, EtcLayerParent);
        tube.tileBoard = this;
        tube.Node.Position = destConveyorBelt.Node.Position;
        // An invisible block gets no visible tube, but an empty cell does.
        tube.SpriteRenderer.Enabled =
            BlockLayer[destConveyorBelt.X, destConveyorBelt.Y]?.TileType != TileType.InvisibleBlock;
        return tube;
    }

    /// <summary>
    /// With blocks 1, 2, 3 on A, B, C, block 1 goes to B and 2 to C. If C leads back to A, block 3
    /// goes there; if C leads nowhere, it is destroyed and A stays empty.
    /// </summary>
    private void AdvanceChain(Tile start)
    {
        var (belt, carried) = (start, GetTileAt(start.X, start.Y));
        RemoveTileAt(start.X, start.Y);
        while (belt.nextConveyorBelt is { alreadyChecked: false } next)
        {
            belt.alreadyChecked = true;
            // Read before Carry, which overwrites this cell.
            var displaced = GetTileAt(next.X, next.Y);
            Carry(carried, belt, next);
            (belt, carried) = (next, displaced);
        }

        if (belt.nextConveyorBelt is { } first && GetTileAt(first.X, first.Y) is null)
            Carry(carried, belt, first);
        else
            carried?.Destroy(); // It has dropped off the end of a chain that does not close.
    }

    private void Carry(Tile? block, Tile from, Tile to)
    {
        if (EtcLayer[from.X, from.Y] is { } tube)
        {
            // The tube still lies one belt on from the last move, so it is first put back on the
            // belt that it belongs to.
            tube.Node.Position = from.Node.Position;
            tube.SpriteRenderer.Enabled = block?.TileType != TileType.InvisibleBlock;
            tube.Play(BeltMove(from, to, tube.Node));
        }

        block?.Initialize(to.X, to.Y);
        block?.TileMover.Play(BeltMove(from, to, block.Node));
        // A hole is carried like a block: null is written too, or the cell would keep the block
        // that has just moved on.
        SetTileAt(block, to.X, to.Y);
    }
}
