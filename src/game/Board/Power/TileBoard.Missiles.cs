namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>How far a missile flies when nothing stops it: off the largest board.</summary>
    private const float FarFlight = 4000;

    private const float MissileSpeed = 2000;

    public void UseHorizontalLinePowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile) =>
        UseLinePowerBlock(powerBlock, destroySequence, hasFillingTile, [Direction.Left, Direction.Right], turn: 0);

    public void UseVerticalLinePowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile) =>
        UseLinePowerBlock(powerBlock, destroySequence, hasFillingTile, [Direction.Down, Direction.Up], turn: 90);

    /// <summary>Two missiles together: a cross through the target.</summary>
    public void UseLineLinePowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile)
    {
        SoundManager.Current.PlayFX(SoundType.in_merged_line_line);
        AddEffectQueue(EffectType.MissileActive, destroySequence, OnPiece(powerBlock));
        AddEffectQueue(EffectType.MissileActive, destroySequence, OnPiece(powerBlock, rotation: 90));
        CountPair(PowerBlockClearConditionColor.LineLine);
        powerBlock.MatchSequenceID = destroySequence;

        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        List<Tile> toFire = [];
        foreach (var way in (Direction[])[Direction.Down, Direction.Up, Direction.Left, Direction.Right])
            SweepAndFly(powerBlock.X, powerBlock.Y, way, destroySequence, hasFillingTile, toFire, lowers: false);
        FireAll(toFire, destroySequence + 1);
    }

    /// <summary>A missile with a bomb: three rows, then three columns, through the target.</summary>
    public void UseLineBombPowerBlock(Tile powerBlock, bool hasFillingTile)
    {
        const int RowWave = 0;
        const int ColumnWave = 1;
        SoundManager.Current.PlayFX(SoundType.in_merged_line_bomb);
        CountPair(PowerBlockClearConditionColor.LineBomb);

        var (x, y) = (powerBlock.X, powerBlock.Y);
        hasFillingTile = hasFillingTile || HasFillingTile(x, y);
        List<Tile> toFire = [];
        foreach (var way in (Direction[])[Direction.Left, Direction.Right])
            for (var row = y - 1; row <= y + 1; row++)
                SweepAndFly(x, row, way, RowWave, hasFillingTile, toFire, lowers: false, powerWave: RowWave + 1);
        foreach (var way in (Direction[])[Direction.Up, Direction.Down])
            for (var column = x - 1; column <= x + 1; column++)
                SweepAndFly(
                    column,
                    y,
                    way,
                    ColumnWave,
                    hasFillingTile,
                    toFire,
                    lowers: false,
                    powerWave: ColumnWave + 1
                );
        FireAll(toFire, ColumnWave + 1);
    }

    private void UseLinePowerBlock(Tile missile, int wave, bool hasFillingTile, Direction[] ways, float turn)
    {
        AddEffectQueue(EffectType.MissileActive, wave, OnPiece(missile, rotation: turn));
        missile.MatchSequenceID = wave;

        hasFillingTile = hasFillingTile || HasFillingTile(missile.X, missile.Y);
        List<Tile> toFire = [];
        foreach (var way in ways)
            SweepAndFly(missile.X, missile.Y, way, wave, hasFillingTile, toFire, lowers: true);
        FireAll(toFire, wave + 1);
    }

    /// <summary>
    /// Sweeps a line from a cell outward to the edge of the play window, or to the first obstacle that stops missiles,
    /// and sends a missile's flight along it. Locked cells are flown over. A missile of the sweep's own axis is only
    /// destroyed; other power blocks fire later.
    /// </summary>
    /// <param name="hasFillingTile">Whether the flight carries a filling tile; it picks one up on its way too.</param>
    /// <param name="lowers">Pieces that an earlier power marked for a later wave go in this one.</param>
    /// <param name="powerWave">The wave of the power blocks that it hits and fires; by default the sweep's own.</param>
    private void SweepAndFly(
        int fromX,
        int fromY,
        Direction way,
        int wave,
        bool hasFillingTile,
        List<Tile> toFire,
        bool lowers,
        int? powerWave = null
    )
    {
        var (step, facing) = (way.Step, WallFacing(way));
        var passedOver = step.Y == 0 ? TileType.HorizontalMissile : TileType.VerticalMissile;
        var start = PositionOf(fromX, fromY);
        var end = start + new Vector2(step.X, step.Y) * FarFlight;
        for (var (x, y) = (fromX + step.X, fromY + step.Y); IsValidMatchArea(x, y); (x, y) = (x + step.X, y + step.Y))
        {
            if (IsAreaLocked(x, y))
                continue;

            DestroyWall(x, y, facing, wave);
            DestroyUnderLayerTile(hasFillingTile, x, y, wave);
            hasFillingTile = hasFillingTile || HasFillingTile(x, y);
            if (Strike(x, y, wave, toFire: null) is not { } block)
            {
                if (lowers)
                    Hasten(x, y, wave);
                continue;
            }

            var isHeld = HasFixedOverlayer(x, y);
            if (block.IsPowerBlock() && block.TileType != passedOver && !isHeld)
            {
                block.MatchSequenceID = powerWave ?? wave;
                maxMatchSequence = Math.Max(maxMatchSequence, block.MatchSequenceID);
                toFire.Add(block);
            }
            if (block.IsBlockingLinePowerBlock && !isHeld)
            {
                end = PositionOf(x, y);
                break;
            }
        }
        AddMissileEffectData(start, end, way, wave, true, EffectType.FlyingMissile, MissileSpeed, true);
    }

    /// <summary>The wall of a cell that faces where a sweep comes from.</summary>
    private static Wall WallFacing(Direction way) =>
        way switch
        {
            Direction.Left => Wall.Right,
            Direction.Right => Wall.Left,
            Direction.Down => Wall.Up,
            _ => Wall.Down,
        };
}
