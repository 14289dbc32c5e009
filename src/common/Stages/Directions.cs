namespace Mellowtail.Stages;

/// <summary>How directions, walls and the courses of belts relate.</summary>
public static class Directions
{
    public static IReadOnlyList<Direction> All { get; } =
    [Direction.Down, Direction.Left, Direction.Right, Direction.Up];

    /// <summary>
    /// The sides that a piece enters from and leaves by, for each <see cref="ConveyorBeltDirection"/>.
    /// </summary>
    private static readonly (Direction Entry, Direction Exit)[] s_courses =
    [
        (Direction.Up, Direction.Down),
        (Direction.Right, Direction.Left),
        (Direction.Left, Direction.Right),
        (Direction.Down, Direction.Up),
        (Direction.Down, Direction.Left),
        (Direction.Down, Direction.Right),
        (Direction.Left, Direction.Down),
        (Direction.Left, Direction.Up),
        (Direction.Right, Direction.Down),
        (Direction.Right, Direction.Up),
        (Direction.Up, Direction.Left),
        (Direction.Up, Direction.Right),
    ];

    public static Direction Opposite(this Direction direction) =>
        direction switch
        {
            Direction.Down => Direction.Up,
            Direction.Left => Direction.Right,
            Direction.Right => Direction.Left,
            Direction.Up => Direction.Down,
            _ => Direction.None,
        };

    /// <summary>The side that a piece leaves a belt or way by; none for a value that is no course.</summary>
    public static Direction Exit(this ConveyorBeltDirection course) => s_courses.ElementAtOrDefault((int)course).Exit;

    /// <summary>The side that a piece enters a belt or way by; none for a value that is no course.</summary>
    public static Direction Entry(this ConveyorBeltDirection course) => s_courses.ElementAtOrDefault((int)course).Entry;

    internal static ConveyorBeltDirection Course(Direction entry, Direction exit) =>
        (ConveyorBeltDirection)Array.IndexOf(s_courses, (entry, exit));

    /// <summary>The bit of the breakable wall on a side.</summary>
    internal static Wall WallOn(Direction side) => (Wall)(1 << ((int)side - 1));

    internal static Wall InvincibleWallOn(Direction side) => (Wall)((int)WallOn(side) << 4);

    public static Wall AnyWallOn(Direction side) => WallOn(side) | InvincibleWallOn(side);

    /// <summary>The bits that the neighbour on a side holds for the walls between the two cells.</summary>
    internal static Wall SeenFromNeighbour(this Wall walls, Direction side) =>
        (walls.HasFlag(WallOn(side)) ? WallOn(side.Opposite()) : Wall.None)
        | (walls.HasFlag(InvincibleWallOn(side)) ? InvincibleWallOn(side.Opposite()) : Wall.None);
}
