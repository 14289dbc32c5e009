/*
 * Runs the blocks that span several cells. Each cell holds its own piece, and pieces with the same
 * TileCount share one MultiBlockObject, which keeps the lives and the crate. Creation registers
 * the pieces one by one and grows the shared object; a hit on any piece finds that object through
 * the index. When the lives run out, the object and all its pieces leave the board, and the drop
 * paths are flagged for an update.
 */
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public const int MultiBlockInitLife = 8;

    private readonly Dictionary<int, MultiBlockObject> MultiBlockList = [];

    public MultiBlockObject? FindMultiBlock(int multiBlockIndex) => MultiBlockList.GetValueOrDefault(multiBlockIndex);

    /// <summary>The multi-cell blocks that cover a cell.</summary>
    public IEnumerable<MultiBlockObject> MultiBlocksAt(int x, int y) =>
        MultiBlockList.Values.Where(block => block.Contains(x, y));

    /// <summary>A hit on any cell of a multi-cell block takes one of its lives and counts for the goal.</summary>
    public void HitMultiBlock(Tile piece)
    {
        if (FindMultiBlock(piece.TileCount) is not { RemainLife: > 0 } block)
            return;

        var isBroken = block.DecreaseLife();
        // Must follow DecreaseLife, since the bottle is chosen by the lives left: going from 8 to
        // 7 hides the bottle at index 7.
        var bottle = block.RefreshSubRenderer(needAnimation: true);
        if (isBroken)
        {
            RemoveMultiBlock(block);
            needUpdateDropLine = true;
        }

        if (GameManager.Current.NeedThisTile(piece))
        {
            GameManager.Current.AddMatchedTile(piece);
            CreateFlyingTileToUI(piece, bottle);
        }
    }

    /// <summary>Breaks a block and frees all of its cells.</summary>
    public void RemoveMultiBlock(MultiBlockObject multiBlock)
    {
        EffectManager.Current.ShowEffect(EffectType.MultiBlockBackDestroy, multiBlock.Node);
        multiBlock.Node.Destroy();
        MultiBlockList.Remove(multiBlock.MultiBlockIndex);
        foreach (var piece in BlockLayer)
        {
            if (piece?.TileType != TileType.MultiBlock || piece.TileCount != multiBlock.MultiBlockIndex)
                continue;

            piece.Destroy();
            RemoveTileAt(piece.X, piece.Y);
        }
    }

    private void CreateMultiBlock(Tile newMultiBlock)
    {
        // For this tile type, TileCount is the index of the shared block, not a quantity.
        var index = newMultiBlock.TileCount;
        if (FindMultiBlock(index) is not { } block)
        {
            block = MultiBlockList[index] = BoardPrefabs.Copy<MultiBlockObject>(
                BoardPrefabs.MultiBlock,
                MultiBlockParent
            );
            block.MultiBlockIndex = index;
        }

        // The bounds must grow first, because the crate is centred on them and shifts as cells are
        // added.
        block.Include(newMultiBlock.X, newMultiBlock.Y);
        block.Node.Position = MiddleOf(block.MinX, block.MinY, block.MaxX, block.MaxY);
    }
}
