/*
 * An immutable colour value with the arithmetic for tinting, blending and parsing, where each
 * operation returns a new colour. Only WithAlpha clamps its result; the others pass on whatever
 * range they are given.
 */
using System.Globalization;

namespace Mellowtail.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads <c>RRGGBB</c> or <c>RRGGBBAA</c>.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // The length is checked first, as the parser alone would accept shorter numbers. On
        // failure the colour is all zeros, alpha included.
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // For 33669980 the shift leaves 336699 as the colour, and the low byte 80 gives an alpha
        // of 128 / 255, about 0.5.
        color = hex.Length == 6 ? Rgb(value) : Rgb(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = Math.Clamp(alpha, 0, 1) };
}
