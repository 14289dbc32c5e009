namespace Mellowtail.Stages;

/// <summary>
/// What happened to a piece in the current turn, and the kinds of match. A higher value outranks a lower.
/// </summary>
public enum MatchResult
{
    Fail = 0,
    SideDestroyByRainbow = 1,
    SideDestroyByPowerBlock = 2,
    SideDestroy = 3,
    DestroyByRainbow = 4,
    DestroyByPowerBlock = 5,
    JustDestroy = 6,

    /// <summary>Made in this turn, and so spared by it.</summary>
    JustMade = 7,
    Vertical3Match = 8,
    Horizontal3Match = 9,
    PowerMatch = 10,
    PlaneUse = 11,
    PlaneMatch = 12,
    VerticalLineUse = 13,
    HorizontalLineUse = 14,
    VerticalLineMatch = 15,
    HorizontalLineMatch = 16,
    BombUse = 17,
    BombMatch = 18,
    RainbowMatch = 19,
    PowerPowerMatch = 20,
    PlanePlaneMatch = 21,
    PlaneHorizontalLineMatch = 22,
    PlaneVerticalLineMatch = 23,
    LineLineMatch = 24,
    PlaneBombMatch = 25,
    LineBombMatch = 26,
    BombBombMatch = 27,
    RainbowPlaneMatch = 28,
    RainbowLineMatch = 29,
    RainbowBombMatch = 30,
    RainbowRainbowMatch = 31,
    PowerPowerMatchEnd = 32,
    SquareMatch = 33,
    Vertical4Match = 34,
    Horizontal4Match = 35,
    CrossMatch = 36,
    Vertical5Match = 37,
    Horizontal5Match = 38,
}
