namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>A bomb: the 5 by 5 square around it, without its corners, in one wave.</summary>
    public void UseBombPowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile)
    {
        powerBlock.MatchSequenceID = destroySequence;
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        List<Tile> toFire = [];
        foreach (var (x, y) in BlastCells(powerBlock, reach: 2, destroySequence))
        {
            DestroyUnderLayerTile(hasFillingTile, x, y, destroySequence);
            Strike(x, y, destroySequence, toFire);
            Hasten(x, y, destroySequence);
        }
        AddEffectQueue(EffectType.Bomb, destroySequence, OnPiece(powerBlock, SoundType.in_power_bomb_used));
        FireAll(toFire, destroySequence);
    }

    /// <summary>Two bombs: the 7 by 7 square around the target, without its corners, in the first wave.</summary>
    public void UseBombBombPowerBlock(Tile powerBlock, bool hasFillingTile)
    {
        const int Wave = 0;
        CountPair(PowerBlockClearConditionColor.BombBomb);
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        List<Tile> toFire = [];
        foreach (var (x, y) in BlastCells(powerBlock, reach: 3, Wave))
        {
            // Unlike one bomb, two leave the floor of an empty cell alone.
            if (GetBlockInMatchArea(x, y) is not { CanDestroy: true })
                continue;

            DestroyUnderLayerTile(hasFillingTile, x, y, Wave);
            Strike(x, y, Wave, toFire);
        }
        FireAll(toFire, Wave);
    }

    /// <summary>
    /// The unlocked cells of a blast in the play window, column by column, without the square's corners. It breaks the
    /// walls between any two cells of the square as it goes.
    /// </summary>
    private IEnumerable<(int X, int Y)> BlastCells(Tile centre, int reach, int wave)
    {
        for (var dx = -reach; dx <= reach; dx++)
        for (var dy = -reach; dy <= reach; dy++)
        {
            var (x, y) = (centre.X + dx, centre.Y + dy);
            if (!IsValidMatchArea(x, y) || IsAreaLocked(x, y))
                continue;

            var walls = Wall.None;
            if (IsInsideSquare(dx, dy, reach))
                walls |= Wall.Up;
            if (IsInsideSquare(dy, dx, reach))
                walls |= Wall.Right;
            DestroyWall(x, y, walls, wave);
            if (Math.Abs(dx) != reach || Math.Abs(dy) != reach)
                yield return (x, y);
        }
    }

    /// <summary>
    /// Whether the cell beyond (across, along) in the direction of along, is in the square too, with its corners cut.
    /// </summary>
    private static bool IsInsideSquare(int across, int along, int reach) =>
        Math.Abs(across) < reach ? along < reach : along >= 1 - reach && along <= reach - 2;
}
