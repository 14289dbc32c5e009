using SkiaSharp;

namespace Mellowtail.Engine;

/// <summary>A drawing with a size in units. It has no pixels of its own, so it is sharp at any scale.</summary>
/// <param name="paint">Draws it in units, with the origin at the top left and y growing downwards.</param>
public sealed class Picture(string name, Vector2 size, Action<SKCanvas> paint, Insets border = default)
{
    private const int MaxPixelsPerSide = 4096;

    /// <summary>A plain white square, for tinted panels and covers.</summary>
    public static readonly Picture Solid = new("solid", new Vector2(4), canvas => canvas.Clear(SKColors.White));

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>The margins that keep their size when the picture is drawn sliced; zero when it has none.</summary>
    public Insets Border { get; } = border;

    /// <summary>Set on a picture that will not be drawn again, so that its textures are freed.</summary>
    internal bool IsDiscarded { get; set; }

    public void Paint(SKCanvas canvas) => paint(canvas);

    public Bitmap Rasterize(float pixelsPerUnit)
    {
        var scale = Math.Min(pixelsPerUnit, MaxPixelsPerSide / Math.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        return Bitmap.Paint(
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
                paint(canvas);
            }
        );
    }

    public override string ToString() => Name;
}
