namespace Mellowtail.Engine;

/// <summary>
/// Every picture of a skin, variants included, laid out side by side in one picture, so that a character in any mix
/// of skins is drawn from a single texture in one batch.
/// </summary>
internal sealed class SkinAtlas
{
    /// <summary>Space kept round each picture, in units, so that a neighbour never bleeds into its edge.</summary>
    private const float Padding = 2;

    /// <summary>Rows wrap at this width, in units, which keeps the texture within its size limit at ordinary detail.</summary>
    private const float MaxWidth = 1024;

    private readonly Dictionary<Picture, Rect> m_parts = [];

    public SkinAtlas(IEnumerable<Picture> pictures)
    {
        var (x, y, rowHeight, width) = (Padding, Padding, 0f, 0f);
        var placed = new List<(Picture Picture, Vector2 TopLeft)>();
        foreach (var picture in pictures.Distinct().OrderByDescending(picture => picture.Size.Y))
        {
            if (x > Padding && x + picture.Size.X + Padding > MaxWidth)
                (x, y, rowHeight) = (Padding, y + rowHeight + Padding, 0);
            placed.Add((picture, new Vector2(x, y)));
            (x, rowHeight) = (x + picture.Size.X + Padding, Math.Max(rowHeight, picture.Size.Y));
            width = Math.Max(width, x);
        }

        var size = new Vector2(Math.Max(width, 1), Math.Max(y + rowHeight + Padding, 1));
        foreach (var (picture, topLeft) in placed)
        {
            // Parts are fractions of the atlas from its bottom left.
            var bottom = size.Y - topLeft.Y - picture.Size.Y;
            m_parts[picture] = new Rect(
                topLeft.X / size.X,
                bottom / size.Y,
                picture.Size.X / size.X,
                picture.Size.Y / size.Y
            );
        }

        Picture = new Picture(
            "rig atlas",
            size,
            canvas =>
            {
                foreach (var (picture, topLeft) in placed)
                {
                    canvas.Save();
                    canvas.Translate(topLeft.X, topLeft.Y);
                    canvas.ClipRect(new SkiaSharp.SKRect(0, 0, picture.Size.X, picture.Size.Y));
                    picture.Paint(canvas);
                    canvas.Restore();
                }
            }
        );
    }

    public Picture Picture { get; }

    /// <summary>Where a picture lies in the atlas; null for one that it does not hold.</summary>
    public Rect? PartOf(Picture picture) => m_parts.TryGetValue(picture, out var part) ? part : null;
}
