/*
 * Works in two passes, because the bitmap's height is known only once the last picture has a
 * place. The first pass fills rows from left to right and records a corner for each picture; the
 * second paints captions and pictures at those corners.
 */
using SkiaSharp;

namespace Mellowtail.Tools;

/// <summary>Lays pictures out side by side with their names, for looking at art without starting the game.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 14;
    private const int CaptionHeight = 18;

    public static Bitmap Draw(IEnumerable<Picture> pictures, float scale, bool onDark)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = onDark ? SKColors.White : SKColors.Black, IsAntialias = true };

        var places = new List<(Picture Picture, string Caption, Vector2 Corner)>();
        var (corner, bottom) = (new Vector2(Gap), 0f);
        foreach (var picture in pictures)
        {
            var caption = picture.Name[(picture.Name.LastIndexOf('/') + 1)..];
            var width = Math.Max(picture.Size.X * scale, font.MeasureText(caption));
            // The first picture of a row is never wrapped, so one wider than the sheet gets its
            // own row and runs off the right edge.
            if (corner.X > Gap && corner.X + width > Width)
                corner = new Vector2(Gap, bottom);

            places.Add((picture, caption, corner));
            corner.X += width + Gap;
            // The tallest picture so far sets where the next row starts: at scale 1, one 100 units
            // high in the first row gives 14 + 18 + 100 + 14 = 146.
            bottom = Math.Max(bottom, corner.Y + CaptionHeight + picture.Size.Y * scale + Gap);
        }

        return Bitmap.Paint(
            Width,
            (int)bottom,
            canvas =>
            {
                canvas.Clear(new SKColor(onDark ? 0xFF5B5F8C : 0xFFFFF8EA));
                foreach (var (picture, caption, at) in places)
                {
                    // Text is placed by its baseline, hence the added font size.
                    canvas.DrawText(caption, at.X, at.Y + font.Size, SKTextAlign.Left, font, ink);
                    canvas.Save();
                    canvas.Translate(at.X, at.Y + CaptionHeight);
                    canvas.Scale(scale);
                    // Clipping comes after scaling, so the rectangle is in the picture's own
                    // units.
                    canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
                    picture.Paint(canvas);
                    canvas.Restore();
                }
            }
        );
    }
}
