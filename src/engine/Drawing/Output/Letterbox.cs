/*
 * Derives one uniform scale and a centring offset from the output size and keeps them as a matrix
 * that flips y, since screen units grow upwards and pixels downwards; ToScreen undoes that matrix
 * by hand.
 */
namespace Mellowtail.Engine;

/// <summary>Fits the screen into an output of any shape, as large as it goes and centred.</summary>
public readonly struct Letterbox
{
    public Letterbox(Vector2 outputSize)
    {
        PixelsPerUnit = Math.Max(Math.Min(outputSize.X / Screen.Width, outputSize.Y / Screen.Height), 0.01f);
        var size = Screen.Size * PixelsPerUnit;
        var corner = Vector2.Round((outputSize - size) / 2);
        ScreenToPixels = new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, corner.X, corner.Y + size.Y);
    }

    public float PixelsPerUnit { get; }
    public Matrix3x2 ScreenToPixels { get; }

    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - ScreenToPixels.M31, ScreenToPixels.M32 - pixel.Y) / PixelsPerUnit;

    public PixelRect ToPixels(Rect screenArea)
    {
        var area = screenArea.Transform(ScreenToPixels);
        // Rounds the edges rather than the size, so that areas sharing an edge in screen units
        // share it in pixels too.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
