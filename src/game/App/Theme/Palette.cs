/*
 * Holds the colours shared by the UI as named values, so that one change here reaches every user.
 * The text styles take their inks and outlines from it, and the star burst of the currency bar its
 * gold tint.
 */
namespace Mellowtail.App;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// The default text colour: headings, body text and the outline of text over art are built on
    /// it.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x6B4028);
    public static readonly Color SoftInk = Color.Rgb(0x96704F);
    public static readonly Color Paper = Color.Rgb(0xFFF8EA);
    public static readonly Color Inset = Color.Rgb(0xF4E3C3);
    public static readonly Color Wood = Color.Rgb(0xE9B877);
    public static readonly Color Accent = Color.Rgb(0x4FB6A8);
    public static readonly Color DeepAccent = Color.Rgb(0x24645F);
    public static readonly Color Go = Color.Rgb(0x4BA83D);
    public static readonly Color Stop = Color.Rgb(0xDE3B3B);
    public static readonly Color Gold = Color.Rgb(0xF8B22A);
    public static readonly Color Shadow = Color.Rgb(0x2A1850);

    /// <summary>The six colours of the pieces, for confetti and the like.</summary>
    public static readonly Color[] Festive =
    [
        Color.Rgb(0xFF6B5E),
        Color.Rgb(0x8FD556),
        Color.Rgb(0x5DBBF5),
        Color.Rgb(0xFFA3CC),
        Color.Rgb(0xA77BEB),
        Color.Rgb(0xFFD84F),
    ];
}
