using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The plain pieces of the play window, covered and locked ones too.</summary>
    public List<Tile> GetTransformableTiles() =>
        [.. BlocksInMatchArea().Where(block => block.TileType == TileType.Normal)];

    public IEnumerator<Wait> DelayedSetSprite(Tile targetTile, Picture? sprite, float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        targetTile.SetSprite(sprite);
        targetTile.SetAddon();
    }

    /// <summary>Gives a block whose kind has already been changed its new looks, after a delay.</summary>
    public IEnumerator<Wait> DelayedConvertTile(
        int x,
        int y,
        TileType tileType,
        TileColor tileColor,
        int tileCount,
        float delay,
        TileType originalTileType,
        TileColor originalTileColor
    )
    {
        if (GetTileAt(x, y) is null)
            yield break;

        yield return Yielders.WaitForSeconds(delay);
        if (originalTileType == TileType.Normal)
            SkillManager.Current.AddNormalBlock(originalTileColor);
        BlockLayer[x, y]?.SetSprite(TileSpriteManager.Current.GetSprite(tileType, tileColor, tileCount));
        BlockLayer[x, y]?.SetAddon();
    }
}
