/*
 * Shared colours for the effect templates: single tints given as hex values, the sunlight tint at
 * 0.85 opacity, and ready-made arrays for particles that take several tints.
 */
namespace Mellowtail.App;

/// <summary>The colours of light and of materials in effects.</summary>
internal static class Tint
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Rgb(0xFFF8D6);
    public static readonly Color Sunlight = Color.Rgb(0xFFD060, 0.85f);
    public static readonly Color Red = Color.Rgb(0xFF6B5E);
    public static readonly Color Orange = Color.Rgb(0xFF9F35);
    public static readonly Color Yellow = Color.Rgb(0xFFD84F);
    public static readonly Color Green = Color.Rgb(0x8FD556);
    public static readonly Color Teal = Color.Rgb(0x5FEBD8);
    public static readonly Color Blue = Color.Rgb(0x5DBBF5);
    public static readonly Color Purple = Color.Rgb(0xB78DF2);
    public static readonly Color Pink = Color.Rgb(0xFFA3CC);
    public static readonly Color Magenta = Color.Rgb(0xFF4F9B);
    public static readonly Color Ice = Color.Rgb(0xC9F0FF);
    public static readonly Color Dust = Color.Rgb(0xFFF0D8);
    public static readonly Color Cardboard = Color.Rgb(0xE5AE6C);
    public static readonly Color Mud = Color.Rgb(0x9C6642);
    public static readonly Color DarkMud = Color.Rgb(0x7A4A2E);

    /// <summary>
    /// Static fields are set in the order they are written, so these arrays must stay below the
    /// colours they list; placed above, they would copy unset values. The readonly keyword fixes
    /// only the array reference: writing to an element would change the tint for every effect that
    /// uses the array.
    /// </summary>
    public static readonly Color[] Golden = [Yellow, Cream, White];
    public static readonly Color[] Fiery = [Orange, Yellow, Cream];
    public static readonly Color[] Rainbow = Palette.Festive;
}
