/*
 * Builds the piggy bank popup with the controls of all its states at once: a gauge with two bars,
 * three alternative buttons, three texts and an information panel. Build makes the popup object
 * first and stores the controls in its fields. OpenInit then hides the parts that differ by state
 * and shows those that the current state needs. The information panel lies over the content and is
 * opened and closed on its own.
 */
namespace Mellowtail.Features;

public sealed partial class UIPiggyBankPopup
{
    private const float Width = 700;
    private const float ButtonWidth = 300;
    private const float GaugeHeight = 30;

    private Label m_realcashCurrencyText = null!;
    private Label m_disableRealcashCurrencyText = null!;
    private Label m_textTopDescription = null!;
    private Label m_textMiddleDescription = null!;
    private Label m_textBottomDescription = null!;
    private Label m_textGauge = null!;
    /// <summary>
    /// Alternatives for one place: OpenInit shows the confirm button for a first visit, the buy
    /// button for a full bank and the disabled plate while coins are being collected.
    /// </summary>
    private Node m_buttonOk = null!;
    private Node m_buttonBuyItem = null!;
    private Node m_disableButton = null!;
    private Node m_gaugeBack = null!;
    /// <summary>
    /// Both bars lie in the same spot and are not shown together. This one is resized to the share
    /// collected, while m_maxGaugeBar keeps its full width and gold tint for a full bank.
    /// </summary>
    private Node m_gaugeBar = null!;
    private Node m_maxGaugeBar = null!;
    private Node m_descriptionPanel = null!;

    public static Node Build()
    {
        var popup = new UIPiggyBankPopup();
        var textWidth = Width - 140;
        var bank = new Node("Bank")
            .Sized(260, 190)
            .Holding(
                Kit.Picture("icons/rewards/coins", 110).At(-92, -30),
                Kit.Picture("ui/hud/piggy", 190).At(16, 4).Breathing()
            );
        // The plate is 12 larger than a bar in both directions. With the bar starting 6 from the
        // left, a full one also ends 6 before the right edge, so the two sizes must change
        // together.
        var gauge = Kit.Plate("ui/kit/gauge_back", m_kFullGaugeSize + 12, GaugeHeight + 12)
            .Named("GaugeBack")
            .Holding(
                Bar("GaugeBar").As(out popup.m_gaugeBar),
                Bar("MaxGaugeBar").Tinted(Palette.Gold).As(out popup.m_maxGaugeBar),
                Kit.Text("", TextStyle.OnArt with { Size = 24, Outline = new Outline(Palette.Ink, 3) })
                    .At(0, 2)
                    .As(out popup.m_textGauge)
            )
            .As(out popup.m_gaugeBack);
        // A plate with a lock instead of a button: it has no click handler, so pressing it while
        // the bank is filling buys nothing.
        var disabled = Kit.Plate("ui/kit/button_cream", ButtonWidth, 88)
            .Named("Disabled")
            .Holding(
                Kit.Picture("icons/signs/lock", 46).Anchored(Anchor.Left, 44, 6),
                Kit.TextBox("", TextStyle.Heading with { Color = Palette.SoftInk })
                    .Stretched(new Insets(76, 4, 26, 16))
                    .As(out popup.m_disableRealcashCurrencyText)
            )
            .As(out popup.m_disableButton);
        // No gap is needed, since OpenInit leaves only one of the three visible. The buy button's
        // handler just opens an alert that purchases are unavailable, and the popup stays open
        // behind it.
        var buttons = Kit.Row(
            gap: 0,
            Kit.MainButton("common_ui_text_confirm", popup.OnClickOk, ButtonWidth).Named("OK").As(out popup.m_buttonOk),
            Kit.Button(ButtonStyle.Main, "", ShopPrice.OnClickProduct, ButtonWidth)
                .Named("Break")
                .As(out popup.m_realcashCurrencyText)
                .As(out popup.m_buttonBuyItem),
            disabled
        );
        // The info button and the information panel are floating: they are placed by their own
        // anchor and insets, not as further rows under the texts.
        var content = Kit.Column(
            gap: 18,
            bank,
            Kit.Paragraph("", TextStyle.Body).Sized(textWidth, 0).As(out popup.m_textTopDescription),
            Kit.Paragraph("", TextStyle.Body).Sized(textWidth, 0).As(out popup.m_textMiddleDescription),
            gauge,
            buttons,
            Kit.Paragraph("", TextStyle.Caption).Sized(textWidth, 0).As(out popup.m_textBottomDescription),
            Kit.IconButton("icons/signs/info", popup.OnClickInfo, 64)
                .Named("Info")
                .Floating()
                .Anchored(Anchor.TopLeft, 30, -24),
            popup.BuildDescription()
        );
        return Kit.Popup(popup, "ui_popup_golden_pigbank_title", Width, content, popup.Close);
    }

    /// <summary>
    /// An instance method, unlike Bar, because it stores the panel in a field and hooks up a
    /// handler of this popup. The negative insets make the panel reach past the column's edges, so
    /// that it covers the content. Its text is 500 wide in a card of 580, which leaves 40 on either
    /// side. It starts inactive until OnClickInfo shows it.
    /// </summary>
    private Node BuildDescription() =>
        new Node("Description")
            .Floating()
            .Stretched(new Insets(-10, -30, -10, -10))
            .TakingHits()
            .Holding(
                Kit.Fill(Palette.Paper),
                // One way back, under the text, so that it does not stack a second close button under the popup's.
                Kit.Column(
                    gap: 28,
                    Kit.Plate("ui/kit/card", Width - 120, 300)
                        .Holding(
                            Kit.Paragraph("", TextStyle.Body)
                                .Sized(Width - 200, 0)
                                .Localized("ui_popup_golden_pigbank_info")
                                .Anchored(Anchor.Center, 0, 4)
                        ),
                    Kit.MainButton("common_ui_text_confirm", OnClickCloseDecription, ButtonWidth).Named("Back")
                )
            )
            .As(out m_descriptionPanel)
            .Inactive();

    /// <summary>
    /// The pivot is on the left edge, so when OpenInit changes the width the bar keeps its left end
    /// in place and grows to the right. With a centred pivot it would shrink towards its middle.
    /// </summary>
    private static Node Bar(string name) =>
        new Node(name)
            .Pivoted(Anchor.Left)
            .Anchored(Anchor.Left, 6, 1)
            .Sized(m_kFullGaugeSize, GaugeHeight)
            .With(new Image(Resources.Picture("ui/kit/gauge_fill")));
}
