using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float PayloadFlightTime = 0.5f;

    /// <summary>The broken boxes, which keep their cells until the board has settled.</summary>
    public List<Tile> DestroyedRandomBoxList { get; } = [];

    /// <summary>
    /// Opens every broken box. Its payload takes effect at once and is seen half a second later, after which the caller
    /// rebuilds the drop paths and refills.
    /// </summary>
    public void CreateRandomBoxBlocks()
    {
        EffectManager.Current.TurnOffEffect(EffectType.RandomBoxLoopEffect);
        // The boxes share their targets, so that no two choose the same.
        var convertible = GetTransformableTiles();
        List<Tile>? chainable = null;
        foreach (var box in DestroyedRandomBoxList)
        {
            foreach (var entry in EntriesOf((int)box.TileColor))
            {
                var isChain = entry.TileType == (int)TileType.ChainBlock;
                var targets = isChain ? chainable ??= GetChainableTiles(DestroyedRandomBoxList) : convertible;
                for (var left = entry.Probability; left > 0 && targets.Count > 0; left--)
                    Deliver(TileInfo.Of(entry), box, TakeAtRandom(targets));
            }

            SoundManager.Current.PlayFX(SoundType.in_obstacle_randombox);
            EffectManager.Current.ShowEffect(EffectType.RandomBoxDestroy, box.Node.WorldPosition, AnimatorHash.Life0);
            box.Destroy();
            RemoveTileAt(box.X, box.Y);
        }
        DestroyedRandomBoxList.Clear();
    }

    /// <summary>
    /// The uncovered blocks of the play window, but for those on which no hit could ever reach a chain.
    /// </summary>
    public List<Tile> GetChainableTiles(List<Tile> destroyedRandomBox) =>
        [
            .. BlocksInMatchArea()
                .Where(block =>
                    OverLayer[block.X, block.Y] is null
                    && !destroyedRandomBox.Contains(block)
                    && block.TileType is not (TileType.MissionWayTerminal or TileType.InvisibleBlock)
                    && block.TileType is not (TileType.MultiBlock or TileType.LinkedRibbon)
                ),
        ];

    private static Tile TakeAtRandom(List<Tile> tiles)
    {
        var tile = Rng.Pick(tiles);
        tiles.Remove(tile);
        return tile;
    }

    private void Deliver(TileInfo payload, Tile box, Tile target)
    {
        var destination = target.Node.WorldPosition;
        Flights.Straight(
            EffectManager.Current.ShowEffect(EffectType.FlyingRandomBox, box.Node),
            destination,
            PayloadFlightTime,
            () => EffectManager.Current.ShowEffect(EffectType.RandomBoxTarget, destination)
        );

        var (type, color, count) = payload;
        if (type == TileType.ChainBlock)
        {
            StartRoutine(CreateOverLayerAfterDelay(target, payload, PayloadFlightTime));
            return;
        }

        Collect(target);
        if (color == TileColor.Random)
            color = GameManager.Current.GetRandomTileColorBasedOnSpawnableInfo(this, type);
        var (oldType, oldColor) = (target.TileType, target.TileColor);
        target.Become(payload with { TileColor = color });
        StartRoutine(DelayedConvertTile(target.X, target.Y, type, color, count, PayloadFlightTime, oldType, oldColor));
    }

    private IEnumerator<Wait> CreateOverLayerAfterDelay(Tile targetBlock, TileInfo cover, float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        CreateOverLayer(targetBlock, cover.TileType, cover.TileColor, cover.TileCount);
    }
}
