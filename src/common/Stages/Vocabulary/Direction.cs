namespace Mellowtail.Stages;

/// <summary>The way a cell's pieces fall, or an effect travels.</summary>
public enum Direction
{
    None = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Up = 4,
}
