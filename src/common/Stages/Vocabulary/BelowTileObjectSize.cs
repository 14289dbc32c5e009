namespace Mellowtail.Stages;

/// <summary>The picture of a buried object, by its width and height in cells.</summary>
public enum BelowTileObjectSize
{
    x12 = 0,
    x13 = 1,
    x22 = 2,
    x23 = 3,
    x21 = 4,
    x31 = 5,
    x32 = 6,
}
