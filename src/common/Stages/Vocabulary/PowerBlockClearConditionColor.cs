namespace Mellowtail.Stages;

/// <summary>Which power blocks, or pairs of them fired together, a power-block goal asks for.</summary>
public enum PowerBlockClearConditionColor
{
    AnyPowerBlock = 0,
    Missiles = 1,
    Bomb = 2,
    Plane = 3,
    Rainbow = 4,
    AnyPowerPower = 5,
    LineLine = 6,
    LineBomb = 7,
    BombBomb = 8,
    PlanePlane = 9,
    PlaneLine = 10,
    PlaneBomb = 11,
    RainbowLine = 12,
    RainbowBomb = 13,
    RainbowPlane = 14,
    RainbowRainbow = 15,
}
