/*
 * Bundles the look of a text into one value that the UI's builders pass around. Variants are made
 * with a "with" expression, as the currency bar does for its amounts, and ToLabel copies the
 * values into a new label.
 */
namespace Mellowtail.App;

/// <param name="MinSize">How far text in a fixed box may shrink to fit.</param>
public readonly record struct TextStyle(float Size, Color Color, Outline Outline = default, float MinSize = 22)
{
    public static readonly TextStyle Title = new(42, Color.White, new Outline(Palette.DeepAccent, 4));
    public static readonly TextStyle Heading = new(34, Palette.Ink);
    public static readonly TextStyle Body = new(28, Palette.Ink);
    /// <summary>
    /// Its size equals the default MinSize of 22, so a caption has no room to shrink.
    /// </summary>
    public static readonly TextStyle Caption = new(22, Palette.SoftInk);

    /// <summary>Readable over any picture.</summary>
    public static readonly TextStyle OnArt = new(30, Color.White, new Outline(Palette.Ink, 4));

    public Label ToLabel(string text) =>
        new(text)
        {
            FontSize = Size,
            MinFontSize = MinSize,
            Color = Color,
            Outline = Outline,
        };
}
