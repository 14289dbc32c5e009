namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Fires a power block by its kind in a destruction wave; any other piece does nothing.</summary>
    public void UsePowerBlock(Tile powerBlock, int overrideSequence)
    {
        var hasFillingTile = HasFillingTile(powerBlock.X, powerBlock.Y);
        maxMatchSequence = Math.Max(maxMatchSequence, overrideSequence);
        switch (powerBlock.TileType)
        {
            case TileType.HorizontalMissile:
                UseHorizontalLinePowerBlock(powerBlock, overrideSequence, hasFillingTile);
                break;
            case TileType.VerticalMissile:
                UseVerticalLinePowerBlock(powerBlock, overrideSequence, hasFillingTile);
                break;
            case TileType.Bomb:
                UseBombPowerBlock(powerBlock, overrideSequence, hasFillingTile);
                break;
            case TileType.Plane:
                UsePlanePowerBlock(powerBlock, overrideSequence, hasFillingTile);
                break;
            case TileType.Rainbow:
                UseRainbowPowerBlock(powerBlock, GetRandomColor(), overrideSequence, hasFillingTile);
                break;
        }
    }

    /// <summary>
    /// The colour that most of the unmarked pieces of the whole board have; of two as common, the one met first. None
    /// when no coloured piece is left.
    /// </summary>
    public TileColor GetRandomColor()
    {
        // Grouping keeps the colours in the order in which the scan first meets them.
        var counts = PiecesOf(BlockLayer)
            .Where(block => block.TileColor != TileColor.None && !block.AlreadyMatched)
            .GroupBy(block => block.TileColor)
            .Select(group => (Color: group.Key, Count: group.Count()))
            .ToList();
        return counts.Count == 0 ? TileColor.None : counts.MaxBy(entry => entry.Count).Color;
    }

    /// <summary>
    /// Marks the block of a cell for a power's wave, unless nothing can or need be done to it. A power block that it
    /// marks joins those to fire next, unless a cover holds it.
    /// </summary>
    /// <returns>The block, when it was marked now.</returns>
    private Tile? Strike(int x, int y, int wave, List<Tile>? toFire)
    {
        if (GetBlockInMatchArea(x, y) is not { CanDestroy: true, WasDestroyedBySomething: false } block)
            return null;

        DestroyTile(x, y, MatchResult.DestroyByPowerBlock, wave);
        maxMatchSequence = Math.Max(maxMatchSequence, wave);
        if (toFire != null && block.IsPowerBlock() && !HasFixedOverlayer(x, y))
            toFire.Add(block);
        return block;
    }

    /// <summary>
    /// A piece that an earlier power marked for a later wave goes with this one. A power block keeps its wave, so that
    /// it fires in its own turn.
    /// </summary>
    private void Hasten(int x, int y, int wave)
    {
        if (
            GetBlockInMatchArea(x, y) is { WasDestroyedBySomething: true } block
            && !block.IsPowerBlock()
            && block.MatchSequenceID > wave
        )
            block.MatchSequenceID = wave;
    }

    /// <summary>
    /// Fires the power blocks that a power has hit: missiles first, rainbows last. A block hit twice, as by planes with
    /// one fixed target, fires once.
    /// </summary>
    /// <param name="wave">The wave for all of them; by default each fires in its own.</param>
    private void FireAll(List<Tile> powerBlocks, int? wave = null)
    {
        List<Tile> toFire = [.. powerBlocks.Distinct()];
        toFire.Sort((first, second) => first.TileType.CompareTo(second.TileType));
        foreach (var powerBlock in toFire)
            UsePowerBlock(powerBlock, wave ?? powerBlock.MatchSequenceID);
    }

    /// <summary>An effect's action that puts it where a piece is when the effect shows.</summary>
    private static Action<Node> OnPiece(Tile piece, SoundType? sound = null, float rotation = 0) =>
        effect =>
        {
            (effect.WorldPosition, effect.Rotation) = (piece.Node.WorldPosition, rotation);
            if (sound is { } played)
                SoundManager.Current.PlayFX(played);
        };

    private static Action<Node> AtPlace(Vector2 worldPosition, SoundType? sound = null) =>
        effect =>
        {
            effect.WorldPosition = worldPosition;
            if (sound is { } played)
                SoundManager.Current.PlayFX(played);
        };
}
