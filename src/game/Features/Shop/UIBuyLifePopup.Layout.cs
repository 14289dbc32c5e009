/*
 * Builds the life popup: a card with the offer, a gold button, and a lower row for the ad and for
 * asking friends. The ad button and the waiting plate are two nodes for one place, and SetADButton
 * shows one and hides the other. Build stores the controls in the popup's fields, which OpenInit,
 * SetItemInfo and the per-frame update then work on.
 */
namespace Mellowtail.Features;

public sealed partial class UIBuyLifePopup
{
    private const float Width = 720;
    /// <summary>
    /// Two buttons and the 24 gap of the lower row take 290 + 24 + 290 = 604, which fits in the
    /// popup's 720; a wider button has to keep within that.
    /// </summary>
    private const float ButtonWidth = 290;

    private Label m_textSingleStockPrice = null!;
    /// <summary>
    /// Node of the same button that holds m_textSingleStockPrice: the node is needed to switch
    /// Interactable, the label to write the price.
    /// </summary>
    private Node m_buyButton = null!;
    private Node m_requestButton = null!;
    private Node m_adButton = null!;
    private Node m_disabledAdButton = null!;
    private Label? m_disabledAdButtonTimerText;

    public static Node Build()
    {
        var popup = new UIBuyLifePopup();
        var life = Kit.Plate("ui/kit/card", 180, 160)
            .Holding(
                Kit.Picture("icons/rewards/life", 120),
                Kit.Text("+1", TextStyle.OnArt with { Size = 40 }).Anchored(Anchor.BottomRight, -34, 32)
            );
        // Stands in for the ad button while no ad is offered. Its text is the countdown or the
        // reason for the wait, written by RefreshCountdown, which runs only while this plate is
        // visible.
        var disabledAd = Kit.Plate("ui/kit/button_cream", ButtonWidth, 88)
            .Named("AdWaiting")
            .Holding(
                Kit.Picture("icons/signs/clock", 48).Anchored(Anchor.Left, 44, 4),
                Kit.TextBox("", TextStyle.Heading with { Size = 28, MinSize = 20 })
                    .Stretched(new Insets(76, 4, 24, 14))
                    .As(out Label timer)
            );
        popup.m_disabledAdButtonTimerText = timer;
        // The waiting plate starts inactive, so that it and the ad button are not both shown
        // before SetADButton first runs.
        var content = Kit.Column(
            gap: 22,
            Kit.Row(
                gap: 28,
                life,
                Kit.Paragraph("", TextStyle.Body).Sized(Width - 340, 0).Localized("popup.buylife.comment")
            ),
            Kit.Button(ButtonStyle.Price, "", popup.OnClickBuytem, width: ButtonWidth)
                .Named("Buy")
                .As(out popup.m_buyButton)
                .As(out popup.m_textSingleStockPrice),
            Kit.Row(
                gap: 24,
                Kit.Button(ButtonStyle.Ad, "", popup.OnClickShowAD, width: ButtonWidth)
                    .Localized("popup.buylife.ad")
                    .Named("Ad")
                    .As(out popup.m_adButton),
                disabledAd.As(out popup.m_disabledAdButton).Inactive(),
                Kit.Button(ButtonStyle.Accent, "", popup.OnClickRequestLife, width: ButtonWidth)
                    .Localized("popup.buylife.friends")
                    .Named("Friends")
                    .As(out popup.m_requestButton)
            )
        );
        return Kit.Popup(popup, "popup.buylife.title", Width, content, popup.Close).Holding(popup.BuildCurrency());
    }
}
