namespace Mellowtail.Engine;

internal sealed partial class DrawList
{
    /// <summary>How many times its own size a picture is shown at, in few enough steps that a growing one is not redrawn every frame.</summary>
    public static float DetailFor(Picture picture, Vector2 size)
    {
        if (picture == Picture.Solid)
            return 1;

        // Eighths up to twice the picture's size, then 3, 4, 6, 8, 12 and so on.
        var ratio = Math.Max(size.X / picture.Size.X, size.Y / picture.Size.Y);
        var step = ratio <= 2.01f ? 0.125f : MathF.ScaleB(1, MathF.ILogB(ratio) - 1);
        return Math.Max(MathF.Ceiling(ratio / step - 0.01f), 1) * step;
    }

    /// <summary>Fills an area with a picture: sliced if it has a border, otherwise stretched.</summary>
    public void AddPicture(Picture picture, Rect area, Color color)
    {
        if (picture.Border == default)
        {
            Use(picture, DetailFor(picture, area.Size));
            AddQuad(area, Rect.Unit, color);
        }
        else if (!area.IsEmpty)
        {
            AddSliced(picture, area, color);
        }
    }

    /// <summary>Repeats a picture at its own size, from the area's bottom left.</summary>
    public void AddTiled(Picture picture, Rect area, Color color)
    {
        Use(picture);
        for (var y = area.Bottom; y < area.Top; y += picture.Size.Y)
        {
            for (var x = area.Left; x < area.Right; x += picture.Size.X)
            {
                var tile = new Rect(x, y, picture.Size.X, picture.Size.Y).Intersect(area);
                AddQuad(tile, new Rect(Vector2.Zero, tile.Size / picture.Size), color);
            }
        }
    }

    /// <summary>Shows the part of a picture that a clock's hand sweeps from the top.</summary>
    public void AddSector(Picture picture, Rect area, float turns, Color color)
    {
        Use(picture, DetailFor(picture, area.Size));
        for (var from = 0f; from < turns; from += 0.125f)
        {
            var end = Rim(Math.Min(from + 0.125f, turns));
            AddCorners(At(Anchor.Center), Rim(from), end, end);
        }

        Vertex At(Vector2 fraction) => new(area.At(fraction), color, fraction with { Y = 1 - fraction.Y });

        Vertex Rim(float turn)
        {
            var (x, y) = float.SinCosPi(turn * 2);
            return At(Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }

    private void AddSliced(Picture picture, Rect area, Color color)
    {
        // In an area too small for the border, the corners shrink together so that round ends stay round.
        var (border, room) = (picture.Border, area.Size / picture.Border.Total);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        var middle = area.Inset(
            new Insets(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale)
        );
        var source = new Rect(Vector2.Zero, picture.Size).Inset(border);

        ReadOnlySpan<Vector2> places = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, source.Min / picture.Size, source.Max / picture.Size, Vector2.One];
        Use(picture, DetailFor(picture, picture.Size * scale));
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddQuad(Cell(places, x, y), Cell(parts, x, y), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }
}
