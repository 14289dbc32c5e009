using static Mellowtail.Stages.TileType;

namespace Mellowtail.Board;

public sealed partial class Tile
{
    public bool CanMatch => TileType is Normal;

    public bool CanSwap =>
        IsPowerBlock() || TileType is Normal or LinePowerObstacleBlock or MovableObstacleBlock or MissionObject;

    public bool CanShuffle => TileType is Normal;

    public bool CanDestroyByRainbow => TileType is Normal;

    /// <summary>
    /// Whether it falls. A block or cover that does not is fixed in its cell; floors hold nothing up.
    /// </summary>
    public bool CanDrop => CanSwap || TileType is None or HideObject or >= FillingTile;

    /// <summary>Whether a hit reaches it at all. What was made in this turn survives the turn.</summary>
    public bool CanDestroy =>
        MatchResult != MatchResult.JustMade
        && TileType is not (MissionWayTerminal or InvisibleBlock or FillingTile)
        && TileType is not (ConveyorBelt or ConveyorBeltPortal or MissionWay or MissionWayPortal);

    /// <summary>Whether a hit stops at it, so that its neighbours feel nothing.</summary>
    public bool IsAbsorbDestroy =>
        IsPrimaryTargetType(TileType) || TileType is LinkedRibbon or SpreadBlock or TileType.MultiBlock;

    /// <summary>Whether a match beside it hits it.</summary>
    public bool IsDestroyBySide =>
        IsDestroyByRainbowSide
        || TileType is LinePowerObstacleBlock or MovableObstacleBlock or TileType.MissionWayObject or RandomBox;

    /// <summary>Whether it is hit when a rainbow takes its neighbour.</summary>
    public bool IsDestroyByRainbowSide =>
        TileType is FixBlock or CatBox or NonCatBox or LinkedRibbon or SpreadBlock or TileType.MultiBlock or HoldBlock;

    /// <summary>Whether it is hit when a power block takes its neighbour.</summary>
    public bool IsDestroyByPowerSide => TileType is SpreadBlock;

    public bool IsBlockingLinePowerBlock => TileType is LinePowerObstacleBlock;

    /// <summary>Whether its destruction also hits the floor under it.</summary>
    public bool IsEffectToTileLayer => IsPowerBlock() || TileType is Normal or MissionObject;

    /// <summary>Whether its colour holds something else, and so is never drawn at random.</summary>
    public bool NotUseRandomColor => TileType is MissionWayTerminal or LinkedRibbon or RandomBox or TileType.MultiBlock;

    public bool IsDestroyByPowerBlockOverlayer => TileType is ChainBlock;

    public bool IsMatchInterruptOverlayer => TileType is HoldBlock;

    public bool AlreadyMatched => MatchResult > MatchResult.Fail;

    public bool WasDestroyedBySomething =>
        MatchResult is >= MatchResult.DestroyByRainbow and <= MatchResult.JustDestroy;

    public static bool IsPowerBlock(TileType tileType) => tileType is >= HorizontalMissile and <= Rainbow;

    /// <summary>Whether a plane prefers the kind while a goal needs it.</summary>
    public static bool IsPrimaryTargetType(TileType tileType) =>
        tileType
            is FixBlock
                or FixBlockSpecial
                or LinePowerObstacleBlock
                or MovableObstacleBlock
                or CatBox
                or NonCatBox;

    /// <summary>Whether a picture flies to the goal or the lock that collects the kind.</summary>
    public static bool CanFlyingToClearUI(TileType tileType) =>
        tileType
            is Normal
                or LinePowerObstacleBlock
                or MissionObject
                or HideObject
                or CatBox
                or TileType.MultiBlock
                or TileType.BelowTileObject;

    /// <summary>What goals and locks count a power block as.</summary>
    public static PowerBlockClearConditionColor GoalColorOf(TileType powerBlock) =>
        powerBlock switch
        {
            HorizontalMissile or VerticalMissile => PowerBlockClearConditionColor.Missiles,
            Bomb => PowerBlockClearConditionColor.Bomb,
            TileType.Plane => PowerBlockClearConditionColor.Plane,
            Rainbow => PowerBlockClearConditionColor.Rainbow,
            _ => PowerBlockClearConditionColor.AnyPowerBlock,
        };

    public bool IsPowerBlock() => IsPowerBlock(TileType);
}
