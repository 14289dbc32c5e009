/*
 * Holds a raster image as a byte array that callers can index, change and save. Painting goes
 * through a temporary Skia surface with premultiplied alpha, is converted to straight alpha in the
 * array, and ends with a pass that gives invisible pixels beside a shape that shape's colour.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mellowtail.Engine;

/// <summary>Pixels in memory: RGBA, straight alpha, top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    private const int BytesPerPixel = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];
    public int Stride => Width * BytesPerPixel;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan(y * Stride + x * BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    /// <summary>A bitmap of whatever <paramref name="paint"/> draws on a clear canvas.</summary>
    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        // A side of zero or less becomes one pixel, so there is always something to draw on.
        var bitmap = new Bitmap(Math.Max(width, 1), Math.Max(height, 1));
        using var surface = new SKBitmap(bitmap.Format.WithAlphaType(SKAlphaType.Premul));
        using (var canvas = new SKCanvas(surface))
        {
            canvas.Clear();
            paint(canvas);
        }

        unsafe
        {
            // The formats differ only in alpha type, so the copy divides colour by alpha:
            // half-transparent red goes from 128, 0, 0, 128 to 255, 0, 0, 128.
            using var source = surface.PeekPixels();
            fixed (byte* target = bitmap.Pixels)
                source.ReadPixels(bitmap.Format, (nint)target, bitmap.Stride);
        }

        bitmap.BleedEdges();
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal void Desaturate()
    {
        for (var i = 0; i < Pixels.Length; i += BytesPerPixel)
        {
            // The weights add up to 256, so the shift by 8 keeps white at 255 and cannot overflow
            // the byte. Alpha is left as it was.
            var luma = (byte)((77 * Pixels[i] + 150 * Pixels[i + 1] + 29 * Pixels[i + 2]) >> 8);
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = luma;
        }
    }

    // Filtering blends a shape's rim with the invisible pixels beside it. Left black, they would draw a dark fringe.
    private void BleedEdges()
    {
        const uint alphaMask = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            for (int x = 0, i = y * Width; x < Width; x++, i++)
            {
                if (pixels[i] != 0)
                    continue;

                // Alpha is the high byte, so the largest neighbour is the most opaque one.
                var beside = Math.Max(x > 0 ? pixels[i - 1] : 0, x < Width - 1 ? pixels[i + 1] : 0);
                var across = Math.Max(y > 0 ? pixels[i - Width] : 0, y < Height - 1 ? pixels[i + Width] : 0);
                var neighbour = Math.Max(beside, across);
                // Only colour is copied, so the pixel stays invisible: beside opaque red,
                // 0xFF0000FF, it becomes 0x000000FF. Pixels filled earlier in the scan have no
                // alpha and fail the test, which keeps the bleed one pixel wide.
                if ((neighbour & alphaMask) != 0)
                    pixels[i] = neighbour & ~alphaMask;
            }
        }
    }
}
