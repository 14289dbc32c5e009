using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float FillingGrowTime = 0.5f;

    /// <summary>The objects that are still buried.</summary>
    public List<BelowTileObject> BelowTileObjects { get; } = [];

    public bool HasBelowTileObject(int x, int y) => BelowTileObjects.Exists(buried => buried.IsIN(x, y));

    /// <summary>
    /// Collects every buried object that no floor covers any more. The last step of a destruction pass.
    /// </summary>
    public void CollectBelowTileObjects()
    {
        foreach (
            var buried in BelowTileObjects.FindAll(buried =>
                !PiecesOf(TileLayer).Any(floor => buried.IsIN(floor.X, floor.Y))
            )
        )
        {
            CreateFlyingJerkyToUI(buried.spriteRenderer.Picture, buried.Node.WorldPosition);
            GameManager.Current.AddMatchedTile(TileType.BelowTileObject, TileColor.None);
            buried.Node.Destroy();
            BelowTileObjects.Remove(buried);
        }
    }

    public bool hasFillingTileAt(int x, int y) =>
        IsValidCell(x, y) && TileLayer[x, y]?.TileType == TileType.FillingTile;

    /// <summary>Lets a filling tile that was laid for this wave grow in, and counts it.</summary>
    public void GrowFillingTile(Tile tile)
    {
        for (var x = tile.X - 1; x <= tile.X + 1; x++)
        for (var y = tile.Y - 1; y <= tile.Y + 1; y++)
            UpdateFillingTileSprite(x, y);

        tile.Node.TweenScale(1, FillingGrowTime).Eased(Ease.OutSine);
        EffectManager.Current.ShowEffect(EffectType.FillingTileCreate, tile.Node);
        GameManager.Current.AddMatchedTile(tile);
    }

    /// <summary>Refreshes the picture of a filling tile, once until the next <see cref="UncheckFillTiles"/>.</summary>
    public void UpdateFillingTileSprite(int x, int y)
    {
        if (!hasFillingTileAt(x, y) || TileLayer[x, y] is not { alreadyFillChecked: false } tile)
            return;

        tile.alreadyFillChecked = true;
        tile.SetSprite(TileSpriteManager.Current.FillingTile);
    }

    public void UncheckFillTiles()
    {
        foreach (var floor in TileLayer)
            floor?.alreadyFillChecked = false;
    }

    private void UpdateFillingTileSprites()
    {
        foreach (var floor in PiecesOf(TileLayer))
            UpdateFillingTileSprite(floor.X, floor.Y);
    }

    private BelowTileObject CreateBelowTileObject(BelowTileObjectInfo data)
    {
        var buried = BoardPrefabs.Copy<BelowTileObject>(BoardPrefabs.BelowTile, BelowTileObjectParent);
        buried.Initialize(data);
        buried.Node.Position = MiddleOf(data.minX, data.minY, data.maxX, data.maxY);
        return buried;
    }
}
