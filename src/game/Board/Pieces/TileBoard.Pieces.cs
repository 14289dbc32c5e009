namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private ObjectPool<Tile> pool = null!;

    /// <summary>Lays a new floor. A filling tile starts at scale 0, to grow in its wave.</summary>
    public Tile CreateTile(TileType tileType, int x, int y)
    {
        var tile = TileLayer[x, y] = Place(new TileInfo(tileType), x, y, TileLayerParent, SortingLayers.TileLayer);
        tile.RefreshLooks();
        if (tileType == TileType.FillingTile)
            tile.Node.Scale = Vector2.Zero;
        return tile;
    }

    /// <param name="manuallySetSprite">Leaves the block unseen until the caller gives it its looks.</param>
    public Tile CreateBlock(TileType tileType, TileColor tileColor, int tileCount, int x, int y, bool manuallySetSprite)
    {
        var kind = new TileInfo(tileType, tileColor, tileCount);
        var block = BlockLayer[x, y] = Place(kind, x, y, BlockLayerParent, SortingLayers.BlockLayer);
        if (manuallySetSprite)
            block.SpriteRenderer.Enabled = false;
        else
            block.RefreshLooks();
        return block;
    }

    /// <summary>Lays a new cover on the cell where a block now is.</summary>
    public void CreateOverLayer(Tile targetBlock, TileType tileType, TileColor tileColor, int tileCount) =>
        LayCover(new TileInfo(tileType, tileColor, tileCount), targetBlock.X, targetBlock.Y);

    /// <summary>Exchanges the blocks of two cells, either of which may have none. Nothing moves on screen.</summary>
    public void SwapTile(int x, int y, int x2, int y2)
    {
        (BlockLayer[x, y], BlockLayer[x2, y2]) = (BlockLayer[x2, y2], BlockLayer[x, y]);
        BlockLayer[x, y]?.SetCell(x, y);
        BlockLayer[x2, y2]?.SetCell(x2, y2);
    }

    private void LayCover(TileInfo kind, int x, int y)
    {
        var cover = OverLayer[x, y] = Place(kind, x, y, OverLayerParent, SortingLayers.OverLayer);
        cover.RefreshLooks();
    }

    /// <summary>A piece from the pool, standing on a cell but not yet in a layer, and without its looks.</summary>
    private Tile Place(TileInfo kind, int x, int y, Node parent, SortingLayer layer)
    {
        var tile = pool.PopObject();
        tile.Become(kind);
        tile.Initialize(x, y);
        tile.Visible = true;
        if (tile.Node.Parent != parent)
            tile.Node.SetParent(parent);
        tile.Node.Position = PositionOf(x, y);
        tile.SpriteRenderer.SortingLayer = layer;
        return tile;
    }

    private Tile NewTile()
    {
        var tile = TileTemplate.Instantiate(BlockLayerParent).Require<Tile>();
        tile.TileMover.tileBoard = this;
        return tile;
    }
}
