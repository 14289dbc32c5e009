namespace Mellowtail.Board;

/// <summary>Something buried under a rectangle of floors, which is collected when the last of them has gone.</summary>
public sealed class BelowTileObject : Component
{
    public BelowTileObjectInfo Info { get; private set; } = new();

    public SpriteRenderer spriteRenderer { get; } = new() { SortingLayer = SortingLayers.BelowTileLayer };

    public static Node Build()
    {
        var buried = new BelowTileObject();
        return new Node(nameof(BelowTileObject)).With(buried, buried.spriteRenderer);
    }

    public void Initialize(BelowTileObjectInfo info)
    {
        Info = info;
        spriteRenderer.Picture = TileSpriteManager.Current.GetBelowTileObjectSprite(
            (BelowTileObjectSize)info.belowTileObjectSize
        );
    }

    public bool IsIN(int x, int y) => x >= Info.minX && x <= Info.maxX && y >= Info.minY && y <= Info.maxY;
}
