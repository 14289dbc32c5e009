namespace Mellowtail.Stages;

/// <summary>A rectangle of places, both corners included.</summary>
internal readonly record struct Area(Point Min, Point Max)
{
    public int Width => Max.X - Min.X + 1;
    public int Height => Max.Y - Min.Y + 1;

    /// <summary>Row by row from the bottom, which is the order of a board's arrays.</summary>
    public IEnumerable<Point> Points
    {
        get
        {
            for (var y = Min.Y; y <= Max.Y; y++)
            for (var x = Min.X; x <= Max.X; x++)
                yield return new Point(x, y);
        }
    }

    /// <summary>The picture of a buried object that fills this rectangle, if there is one.</summary>
    public BelowTileObjectSize? BuriedSize =>
        Width <= 3 && Height <= 3 && Enum.TryParse($"x{Width}{Height}", out BelowTileObjectSize size) ? size : null;

    public static Area Around(IReadOnlyCollection<Point> points) =>
        new(new(points.Min(p => p.X), points.Min(p => p.Y)), new(points.Max(p => p.X), points.Max(p => p.Y)));

    public bool Contains(Point point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Area other) => Contains(other.Min) && Contains(other.Max);

    public override string ToString() => Min == Max ? $"{Min}" : $"{Min}..{Max}";
}
