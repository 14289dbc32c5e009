/*
 * Builds one row of gacha buttons and ties its nodes to the component that drives them. Build
 * creates the component first; the helpers then store the labels and gauge fills they make into
 * its fields through out arguments, Build stores the buttons, and With attaches the component to
 * the finished row. SetButtonState and the timer later reach the row through those fields, so each
 * one must be filled here before either runs.
 */
namespace Mellowtail.Features;

public sealed partial class GachaButtonLayout
{
    /// <summary>
    /// The five draw and ad plates share this width, while the cancel button passes its own 200.
    /// Caption widths derive from it (230 - 24 = 206), but the offsets inside the ad button are
    /// plain numbers and won't follow a change.
    /// </summary>
    private const float ButtonWidth = 230;
    private const float ButtonHeight = 108;

    private static readonly TextStyle s_caption = TextStyle.OnArt with { Size = 26, MinSize = 20 };
    private static readonly TextStyle s_value = TextStyle.OnArt with { Size = 32, MinSize = 20 };

    /// <summary>A row of the buttons; <paramref name="cancelKey"/> names the way back, which differs by screen.</summary>
    public static Node Build(
        string name,
        string cancelKey,
        Action onCancel,
        Action onFree,
        Action onOne,
        Action onMulti,
        Action onAd
    )
    {
        // Made before the nodes because the out arguments below write straight into its fields.
        // Each call makes a new one, so rows on different screens share no state.
        var row = new GachaButtonLayout();
        // The argument order is the order in the row. Free and One are both built, yet
        // SetButtonState turns on at most one of them. The two ad buttons start inactive, and
        // since Update counts down only while DisabledADButton is active, the timer stays idle
        // until SetButtonState shows that button.
        var buttons = Kit.Row(
                gap: 18,
                Kit.QuietButton(cancelKey, onCancel, 200).Named("Cancel").As(out row.CancelButton),
                DrawButton(
                        "ui/kit/button_teal",
                        "gacha_ui_butten_free",
                        "icons/rewards/gacha_ticket",
                        onFree,
                        out row.FreeButtonCountText
                    )
                    .Named("Free")
                    .As(out row.FreeButton),
                // The draw of five is the main button wherever the two stand side by side.
                DrawButton(
                        "ui/kit/button_teal",
                        "gacha_ui_butten_one",
                        "icons/rewards/coin",
                        onOne,
                        out row.OneGachaPriceText
                    )
                    .Named("One")
                    .As(out row.OneButton),
                DrawButton(
                        "ui/kit/button_green",
                        "gacha_ui_butten_five",
                        "icons/rewards/coin",
                        onMulti,
                        out row.MultiGachaPriceText
                    )
                    .Named("Multi")
                    .As(out row.MultiButton),
                AdButton(row, onAd).Named("AD").As(out row.ADButton).Inactive(),
                DisabledAdButton(row).Named("DisabledAD").As(out row.DisabledADButton).Inactive()
            )
            .Named(name)
            .With(row);
        return buttons;
    }

    // A caption over the price, with the picture of what the draw costs.
    private static Node DrawButton(string plate, string captionKey, string icon, Action onClick, out Label value)
    {
        // The value label starts empty and has no text key, because SetButtonState writes it: the
        // coupon count for Free, the price for One and Multi.
        var face = Kit.Plate(plate, ButtonWidth, ButtonHeight)
            .Holding(
                Kit.TextBox("", s_caption).Sized(ButtonWidth - 24, 40).At(0, 22).Localized(captionKey),
                Kit.Row(gap: 6, Kit.Picture(icon, 40), Kit.Text("", s_value).Named("Value").As(out value)).At(0, -18)
            );
        return Kit.Clickable(face, onClick);
    }

    /// <summary>
    /// Takes the whole row because it fills two of its fields, the gauge fill and the count; Build
    /// stores the button itself. The caption and gauge sit right of centre to leave room for the
    /// picture at -70.
    /// </summary>
    private static Node AdButton(GachaButtonLayout row, Action onClick)
    {
        var face = Kit.Plate("ui/kit/button_orange", ButtonWidth, ButtonHeight)
            .Holding(
                Kit.Picture("icons/signs/video", 50).At(-70, 10),
                Kit.TextBox("", s_caption).Sized(130, 40).At(28, 24).Localized("gacha_ui_ad_butten_ticket"),
                Gauge(out row.ADButtonFilledImage).At(28, -16),
                CountBadge(out row.ADButtonCountText)
            );
        return Kit.Clickable(face, onClick);
    }

    /// <summary>
    /// Has no Clickable and takes no callback, so a tap starts no ad. Both texts start empty:
    /// UpdateRemainTimeText writes the waiting message with hours, minutes and seconds, or the
    /// closing messages once no views remain. The gauge fill and count have fields apart from the
    /// active button's, since SetButtonState writes only the pair on the button it shows.
    /// </summary>
    private static Node DisabledAdButton(GachaButtonLayout row) =>
        Kit.Plate("ui/kit/button_cream", ButtonWidth, ButtonHeight)
            .Holding(
                Kit.TextBox("", TextStyle.Caption with { Size = 20, MinSize = 20 })
                    .Named("Available")
                    .Sized(ButtonWidth - 30, 30)
                    .At(0, 30)
                    .As(out row.DisabledADButtonAvailableText),
                Kit.TextBox("", TextStyle.Heading with { Size = 26, MinSize = 20 })
                    .Named("Timer")
                    .Sized(ButtonWidth - 30, 34)
                    .At(0, 2)
                    .As(out row.DisabledADTimerText),
                Gauge(out row.DisabledADButtonFilledImage).At(0, -30),
                CountBadge(out row.DisabledADButtonCountText)
            );

    // The gauge's fill grows from the left by one step for each ad watched.
    private static Node Gauge(out Node fill) =>
        Kit.Plate("ui/kit/gauge_back", adButtonFilledImageWidth + 12, 26)
            .Named("Gauge")
            .Holding(
                Kit.Plate("ui/kit/gauge_fill", adButtonFilledImageWidth, 18)
                    .Named("Fill")
                    .Docked(Anchor.Left, 6)
                    .As(out fill)
            );

    /// <summary>
    /// Holds the number of views that remain, from RemainViews. UpdateRemainTimeText writes the
    /// active button's badge again when it swaps the buttons, as that one may not have been written
    /// while hidden.
    /// </summary>
    private static Node CountBadge(out Label count) =>
        Kit.Picture("ui/kit/round_red", 44)
            .Named("Count")
            .Anchored(Anchor.TopRight, -4, -4)
            .Holding(Kit.Text("", TextStyle.OnArt with { Size = 22, MinSize = 20 }).As(out count));
}
