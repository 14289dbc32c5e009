using System.Text;
using SkiaSharp;

namespace Mellowtail.Engine;

/// <param name="Advance">In font sizes.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    private const float MeasuringSize = 256;

    public static Glyph Of(SKTypeface typeface, Rune character)
    {
        using var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>An unhinted font, whose text is as wide at every pixel scale.</summary>
    public static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };
}
