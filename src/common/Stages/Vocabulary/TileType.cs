namespace Mellowtail.Stages;

/// <summary>
/// The kind of a piece. Kinds below 100 lie in a cell's block layer, those from 100 cover the block (the over-layer)
/// and those from 200 lie under it (the tile layer). Unless noted, a piece's count is the extra hits that it takes.
/// </summary>
public enum TileType
{
    None = 0,
    Normal = 1,
    HorizontalMissile = 2,
    VerticalMissile = 3,
    Bomb = 4,

    /// <summary>A count other than 0 is a fixed target, x * 100 + y.</summary>
    Plane = 5,
    Rainbow = 6,
    FixBlock = 7,

    /// <summary>A fixed obstacle that matches beside it do not harm.</summary>
    FixBlockSpecial = 8,

    /// <summary>A falling obstacle that stops line effects.</summary>
    LinePowerObstacleBlock = 9,
    MovableObstacleBlock = 10,

    /// <summary>Collected on reaching an end point.</summary>
    MissionObject = 11,

    /// <summary>The start (colour 0) or end (colour 1) of a mission way.</summary>
    MissionWayTerminal = 12,

    /// <summary>The walker of a mission way.</summary>
    MissionWayObject = 13,
    HideObject = 14,
    CatBox = 15,
    NonCatBox = 16,
    InvisibleBlock = 17,

    /// <summary>Joins its neighbours of the same colour.</summary>
    LinkedRibbon = 18,

    /// <summary>Stored with its extra hits as colour and its table as count; a board exchanges the two.</summary>
    RandomBox = 19,
    SpreadBlock = 20,

    /// <summary>One cell of a multi-cell block; the count is the block's index.</summary>
    MultiBlock = 21,

    /// <summary>A goal, never a piece; the colour is a <see cref="PowerBlockClearConditionColor"/>.</summary>
    PowerBlockInClearCondition = 99,
    ChainBlock = 100,
    HoldBlock = 101,
    FillingTile = 200,
    ObstacleTile = 201,

    /// <summary>The colour of belts and ways is a <see cref="ConveyorBeltDirection"/>.</summary>
    ConveyorBelt = 202,

    /// <summary>The count of a belt or way portal is its pair number.</summary>
    ConveyorBeltPortal = 203,

    /// <summary>The goal kind of the objects buried under the tile layer.</summary>
    BelowTileObject = 204,
    MissionWay = 205,
    MissionWayPortal = 206,
}
