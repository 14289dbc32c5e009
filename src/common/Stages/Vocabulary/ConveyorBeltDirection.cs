namespace Mellowtail.Stages;

/// <summary>The course of a belt or way piece: straight, or the side entered from and the side left by.</summary>
public enum ConveyorBeltDirection
{
    Down = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    DL = 4,
    DR = 5,
    LD = 6,
    LU = 7,
    RD = 8,
    RU = 9,
    UL = 10,
    UR = 11,
}
