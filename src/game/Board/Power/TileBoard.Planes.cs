using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>A plane hovers this long before it darts to its target.</summary>
    private const float PlaneTakeOff = 0.6f;

    private const float PlaneDart = 0.65f;

    /// <summary>The wave of a flight lasts until the plane arrives, so that its target goes as it lands.</summary>
    private const float PlaneFlightPause = PlaneTakeOff + PlaneDart;

    /// <summary>A plane: a cross round its cell, then a flight to one piece that helps the goals most.</summary>
    public void UsePlanePowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile)
    {
        powerBlock.MatchSequenceID = destroySequence;
        maxMatchSequence = Math.Max(maxMatchSequence, destroySequence);
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        List<Tile> toFire = [];
        PlaneCrossDestroy(powerBlock, destroySequence, hasFillingTile, toFire);
        for (var plane = 0; plane < 1 + DoubleUpLevel; plane++)
            LaunchPlane(powerBlock, destroySequence, hasFillingTile, toFire);
        FireAll(toFire);
    }

    /// <summary>Two planes: the square round the target, then three planes or more.</summary>
    public void UsePlanePlanePowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile)
    {
        var (x, y, wave) = (powerBlock.X, powerBlock.Y, destroySequence);
        CountPair(PowerBlockClearConditionColor.PlanePlane);
        powerBlock.MatchSequenceID = wave;
        hasFillingTile = hasFillingTile || HasFillingTile(x, y);

        DestroyWall(x, y, Wall.Down | Wall.Left | Wall.Right | Wall.Up, wave);
        foreach (var (dx, dy, walls) in s_squareInnerWalls)
        {
            if (IsValidMatchArea(x + dx, y + dy) && !IsAreaLocked(x + dx, y + dy))
                DestroyWall(x + dx, y + dy, walls, wave);
        }

        List<Tile> toFire = [];
        for (var cx = x - 1; cx <= x + 1; cx++)
        for (var cy = y - 1; cy <= y + 1; cy++)
        {
            if (IsAreaLocked(cx, cy))
                continue;

            DestroyUnderLayerTile(hasFillingTile, cx, cy, wave);
            if (GetBlockInMatchArea(cx, cy) != powerBlock)
                Strike(cx, cy, wave, toFire);
        }
        AddEffectQueue(
            EffectType.BooBoomerangSquareEffect,
            wave,
            OnPiece(powerBlock, SoundType.in_merged_boomerang_boomerang)
        );

        // Planes that find nothing left to help with stay at home.
        for (var plane = 0; plane < 3 + 2 * DoubleUpLevel; plane++)
        {
            if (FindPlaneTargetTile(powerBlock) is not { } destination)
                continue;

            if (plane >= 2)
                AreaLockCheckProcessForPowerBlock(PowerBlockClearConditionColor.Plane);
            if (destination.IsPowerBlock() && !HasFixedOverlayer(destination.X, destination.Y))
                toFire.Add(destination);
            TakeByPlane(destination, wave + 1, hasFillingTile);
            QueuePlaneFlight(powerBlock, destination, wave, EffectType.FlyingBoomerang);
        }
        FireAll(toFire);
    }

    /// <summary>A plane carries a horizontal missile to its target and fires it there.</summary>
    public void UsePlaneHorizontalPowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile) =>
        UsePlaneCarrying(powerBlock, destroySequence, hasFillingTile, TileType.HorizontalMissile);

    public void UsePlaneVerticalPowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile) =>
        UsePlaneCarrying(powerBlock, destroySequence, hasFillingTile, TileType.VerticalMissile);

    public void UsePlaneBombPowerBlock(Tile powerBlock, int destroySequence, bool hasFillingTile) =>
        UsePlaneCarrying(powerBlock, destroySequence, hasFillingTile, TileType.Bomb);

    /// <summary>The walls inside the 3 by 3 square that do not touch its centre, by the neighbour that holds them.</summary>
    private static readonly (int X, int Y, Wall Walls)[] s_squareInnerWalls =
    [
        (0, 1, Wall.Left | Wall.Right),
        (-1, 0, Wall.Down | Wall.Up),
        (0, -1, Wall.Left | Wall.Right),
        (1, 0, Wall.Down | Wall.Up),
    ];

    /// <summary>The extra planes of the double-up in force: none, one, or two when it is powered up.</summary>
    private static int DoubleUpLevel =>
        GameManager.Current.CurrentStageUsingDoubleUpItemState switch
        {
            ReadyItemState.Use => 1,
            ReadyItemState.PowerUpUse => 2,
            _ => 0,
        };

    private void UsePlaneCarrying(Tile powerBlock, int wave, bool hasFillingTile, TileType cargo)
    {
        CountPair(
            cargo == TileType.Bomb ? PowerBlockClearConditionColor.PlaneBomb : PowerBlockClearConditionColor.PlaneLine
        );
        powerBlock.MatchSequenceID = wave;
        maxMatchSequence = Math.Max(maxMatchSequence, wave);
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        List<Tile> toFire = [];
        PlaneCrossDestroy(powerBlock, wave, hasFillingTile, toFire);

        // The carrying plane has no fallback: with nowhere to go, its cargo goes nowhere.
        if (FindPlaneTargetTile(powerBlock) is { CanDestroy: true } destination)
        {
            if (destination.IsPowerBlock() && !HasFixedOverlayer(destination.X, destination.Y))
                toFire.Add(destination);
            TakeByPlane(destination, wave + 1, hasFillingTile);
            switch (cargo)
            {
                case TileType.HorizontalMissile:
                    UseHorizontalLinePowerBlock(destination, wave + 1, hasFillingTile);
                    break;
                case TileType.VerticalMissile:
                    UseVerticalLinePowerBlock(destination, wave + 1, hasFillingTile);
                    break;
                default:
                    UseBombPowerBlock(destination, wave + 1, hasFillingTile);
                    break;
            }
            var flight = cargo == TileType.Bomb ? EffectType.FlyingBoomerangBomb : EffectType.FlyingBoomerang;
            QueuePlaneFlight(powerBlock, destination, wave, flight);
        }

        for (var plane = 0; plane < DoubleUpLevel; plane++)
        {
            if (LaunchPlane(powerBlock, wave, hasFillingTile, toFire))
                AreaLockCheckProcessForPowerBlock(PowerBlockClearConditionColor.Plane);
        }
        FireAll(toFire);
    }

    /// <summary>
    /// One plane of a single plane: to a piece from the lists, or else to one that is going anyway.
    /// </summary>
    /// <returns>Whether it flew.</returns>
    private bool LaunchPlane(Tile powerBlock, int wave, bool hasFillingTile, List<Tile> toFire)
    {
        var destination = FindPlaneTargetTile(powerBlock);
        if (destination is null)
            destination = FindPlaneTargetDestroyedTile(wave);
        else if (destination is { CanDestroy: true, WasDestroyedBySomething: false })
        {
            if (destination.IsPowerBlock() && !HasFixedOverlayer(destination.X, destination.Y))
                toFire.Add(destination);
            TakeByPlane(destination, wave + 1, hasFillingTile);
        }

        if (destination is null)
            return false;

        QueuePlaneFlight(powerBlock, destination, wave, EffectType.FlyingBoomerang);
        return true;
    }

    /// <summary>Marks what a plane lands on, for the wave in which it lands.</summary>
    private void TakeByPlane(Tile destination, int wave, bool hasFillingTile)
    {
        DestroyTile(destination.X, destination.Y, MatchResult.DestroyByPowerBlock, wave);
        DestroyUnderLayerTile(hasFillingTile, destination.X, destination.Y, wave);
        maxMatchSequence = Math.Max(maxMatchSequence, wave);
    }

    /// <summary>
    /// The flight leaves the plane's cell in the plane's wave and lands as the next one begins.
    /// </summary>
    private void QueuePlaneFlight(Tile plane, Tile destination, int wave, EffectType flight)
    {
        // Either piece may be gone, and reused, before the flight sets out.
        var (takeOff, landing) = (plane.Node.WorldPosition, destination.Node.WorldPosition);
        AddEffectQueue(
            flight,
            wave,
            effect =>
            {
                effect.WorldPosition = takeOff;
                if (flight == EffectType.FlyingBoomerang)
                    effect.Get<TrailInitializer>()?.ClearTrail();
                effect.TweenWorldPosition(landing, PlaneDart).Eased(Ease.Linear).Delayed(PlaneTakeOff);
            },
            postDelay: PlaneFlightPause
        );
    }
}
