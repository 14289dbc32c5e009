namespace Mellowtail.Stages;

/// <summary>A place on a board, counted from the bottom left, or a step between places.</summary>
internal readonly record struct Point(int X, int Y)
{
    public static Point operator +(Point at, Point step) => new(at.X + step.X, at.Y + step.Y);

    public static Point operator +(Point at, Direction direction) =>
        direction switch
        {
            Direction.Down => at with { Y = at.Y - 1 },
            Direction.Left => at with { X = at.X - 1 },
            Direction.Right => at with { X = at.X + 1 },
            Direction.Up => at with { Y = at.Y + 1 },
            _ => at,
        };

    public override string ToString() => $"{X},{Y}";
}
