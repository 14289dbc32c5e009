namespace Mellowtail.App;

/// <param name="Icon">A picture before the text.</param>
public sealed record ButtonStyle(string Picture, TextStyle Text, string? Icon = null)
{
    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static readonly ButtonStyle Main = Bright("ui/kit/button_green", 0x276B2A);
    public static readonly ButtonStyle Accent = Bright("ui/kit/button_teal", 0x24645F);
    public static readonly ButtonStyle Danger = Bright("ui/kit/button_red", 0x8E2026);
    public static readonly ButtonStyle Ad = Bright("ui/kit/button_orange", 0xA0500F) with
    {
        Icon = "icons/signs/video",
    };

    /// <summary>Shows a price in gold.</summary>
    public static readonly ButtonStyle Price = Main with { Icon = "icons/rewards/coin" };
    public static readonly ButtonStyle Quiet = new("ui/kit/button_cream", TextStyle.Heading);

    private static ButtonStyle Bright(string picture, uint outline) =>
        new(picture, new TextStyle(36, Color.White, new Outline(Color.Rgb(outline), 4)));
}
