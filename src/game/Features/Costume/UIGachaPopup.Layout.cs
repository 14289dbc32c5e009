/*
 * Builds the gacha screen as one tree: the shelf of boxes, then the result, confirmation, detail
 * and odds panels. Build creates the component first, and the helpers store the nodes they make in
 * its fields and bind the buttons to its handlers. The draw methods later fill those nodes and
 * switch them on and off instead of building new ones. A draw runs from the shelf's buttons to
 * ConfirmPanel, then to the opening in ResultPanel, and ends on the one-draw or five-draw result.
 */
namespace Mellowtail.Features;

public sealed partial class UIGachaPopup
{
    /// <summary>
    /// BuildResult makes this many slots, and StartMultiGacha walks the slots rather than the
    /// reply, so a sixth costume in a reply would get no slot.
    /// </summary>
    private const int MultiSlots = 5;
    /// <summary>
    /// Shared by the button rows and the wardrobe button, which keeps them on one line along the
    /// bottom.
    /// </summary>
    private const float ButtonsY = 84;
    /// <summary>
    /// Leaves 40 beyond the 560 of the UIDetailInformation card, enough for the 16 of padding on
    /// each side.
    /// </summary>
    private const float DetailWidth = 600;

    // The box in the opening shakes harder and harder, swells and flashes as the second runs out.
    private static readonly AnimatorState[] s_opening =
    [
        new(
            AnimatorHash.Open,
            new Clip(RevealSeconds)
                .Rotate(
                    "Picture",
                    (0, 0),
                    (0.15f, -4),
                    (0.3f, 4),
                    (0.45f, -7),
                    (0.6f, 7),
                    (0.72f, -10),
                    (0.84f, 10),
                    (RevealSeconds, 0)
                )
                .Scale(
                    "Picture",
                    (0, 0.8f),
                    (0.2f, 1, Ease.OutBack),
                    (0.84f, 1.05f),
                    (RevealSeconds, 1.4f, Ease.InCubic)
                )
                .Fade("Flash", (0, 0), (0.8f, 0), (RevealSeconds, 0.9f))
        ),
    ];

    /// <summary>
    /// This field and those below that start as null are filled by Build through As(out ...), so no
    /// method that uses them may run on a popup made any other way.
    /// </summary>
    private Node GachaBoxesParent = null!;
    private Node GachaHelpText = null!;
    private Node YesADButtonSet = null!;
    private GachaButtonLayout YesGachaButtonLayout = null!;
    private Node NoADButtonSet = null!;
    private GachaButtonLayout NoGachaButtonLayout = null!;
    private Node ConfirmPanel = null!;
    private GachaButtonLayout ConfirmGachaButtonLayout = null!;
    private Image ConfirmPanelBoxImage = null!;
    private Label ConfirmPanelBoxText = null!;
    private Label ConfirmPanelDescriptionText = null!;
    /// <summary>
    /// Holds the opening and both results. ShowBoxOpening switches it on and OnClickResultOK
    /// switches it off.
    /// </summary>
    private Node ResultPanel = null!;
    private Node GachaEffect = null!;
    private Image GachaEffectBoxImage = null!;
    private Label GachaEffectBoxText = null!;
    /// <summary>
    /// Its active state also tells OnClickDetailInformation whether to read the single item or a
    /// five-draw slot, so it must be off while the five-draw result shows.
    /// </summary>
    private Node OneGachaResult = null!;
    private UIGachaResultItem OneGachaResultItem = null!;
    /// <summary>
    /// StartOneGacha shows either this or OneGachaResultBackEffect3: a costume of grade 3 gets the
    /// other one, a lower grade gets this.
    /// </summary>
    private Node OneGachaResultBackEffect2 = null!;
    private Node OneGachaResultBackEffect3 = null!;
    private GachaButtonLayout OneGachaResultButtonLayout = null!;
    private Node MultiGachaResult = null!;
    /// <summary>
    /// Runs parallel to MultiGachaResultBackEffect: entry n of both lists belongs to slot n.
    /// </summary>
    private readonly List<UIGachaResultItem> MultiGachaResultItem = [];
    private readonly List<Node> MultiGachaResultBackEffect = [];
    private GachaButtonLayout MultiGachaResultButtonLayout = null!;
    private UIDetailInformation DetailInformation = null!;
    private Node m_detailPanel = null!;
    private ProbInformationPanel ProbInformationPanel = null!;
    private Label m_coinText = null!;

    public static Node Build()
    {
        // Made before the tree because the buttons capture its methods and the out arguments write
        // to its fields.
        var popup = new UIGachaPopup();
        // The children run from the backdrop to the panels that cover it. The confirmation and the
        // details come after the result, since both can be opened while a result is showing.
        var screen = new Node("Frame")
            .Stretched()
            .TakingHits()
            .Holding(
                Kit.Fill(Palette.Inset).Named("Back"),
                Kit.Sunburst(900).Named("Rays").At(0, 60),
                Kit.Plate("ui/kit/inset", 1310, 330).Named("Shelf").At(0, 50),
                Kit.Row(gap: 10).Named("GachaBoxes").At(0, 60).As(out popup.GachaBoxesParent),
                Kit.Text("", TextStyle.Body)
                    .Named("GachaHelpText")
                    .Localized("gacha_ui_help")
                    .At(0, -136)
                    .As(out popup.GachaHelpText),
                ButtonSet(popup, "YesADButtonSet", out popup.YesGachaButtonLayout).As(out popup.YesADButtonSet),
                ButtonSet(popup, "NoADButtonSet", out popup.NoGachaButtonLayout).As(out popup.NoADButtonSet),
                Kit.Title("", width: 420).Localized("gacha_ui_title").Anchored(Anchor.Top, y: -56),
                CoinPill(popup).Anchored(Anchor.TopLeft, 150, -56),
                Kit.CloseButton(popup.OnClickClose).Anchored(Anchor.TopRight, -56, -56),
                Kit.IconButton("icons/signs/info", popup.OnClickShowGachaProb, 72)
                    .Named("Prob")
                    .Anchored(Anchor.TopRight, -150, -56),
                Kit.IconButton("icons/home/wardrobe", popup.OnClickGotoCostume, 96, "ui/kit/round_green")
                    .Named("GotoCostume")
                    .Anchored(Anchor.BottomLeft, 80, ButtonsY),
                BuildResult(popup),
                BuildConfirm(popup),
                BuildDetail(popup),
                ProbInformationPanel.Build(popup.OnClickCloseGachaProb).As(out popup.ProbInformationPanel)
            );
        return Kit.Popup(popup, screen);
    }

    /// <summary>
    /// Both sets take the same place at the bottom and start hidden. Their draw buttons only open
    /// the confirmation, as draws keeps its default of false.
    /// </summary>
    private static Node ButtonSet(UIGachaPopup popup, string name, out GachaButtonLayout row) =>
        ButtonRow(popup, name, "common_ui_text_cancel", popup.OnClickConfirmCancel, out row)
            .Anchored(Anchor.Bottom, y: ButtonsY)
            .Inactive();

    // Every row has the same buttons; each screen shows those that it offers and binds the way back to its own use.
    // The confirmation's buttons draw at once, the others ask first.
    private static Node ButtonRow(
        UIGachaPopup popup,
        string name,
        string cancelKey,
        Action onCancel,
        out GachaButtonLayout row,
        bool draws = false
    ) =>
        GachaButtonLayout
            .Build(
                name,
                cancelKey,
                onCancel,
                onFree: draws ? () => popup.OnClickOneGachaConfirmed(true) : () => popup.OnClickOneGacha(true),
                onOne: draws ? () => popup.OnClickOneGachaConfirmed(false) : () => popup.OnClickOneGacha(false),
                onMulti: draws ? popup.OnClickMultiGachaConfirmed : popup.OnClickMultiGacha,
                onAd: popup.OnClickAd
            )
            .As(out row);

    /// <summary>
    /// The side insets of 60 keep the number clear of the coin and the plus button, leaving 130 of
    /// the 250 for it. The plus button calls the same OnClickCoin that a draw falls back to when
    /// the gold is short.
    /// </summary>
    private static Node CoinPill(UIGachaPopup popup) =>
        Kit.Plate("ui/kit/pill", 250, 64)
            .Named("Coin")
            .Holding(
                Kit.Picture("icons/rewards/coin", 52).Anchored(Anchor.Left, 30, 2),
                Kit.TextBox("", TextStyle.Heading with { Size = 30, MinSize = 20 })
                    .Stretched(new Insets(60, 2, 60, 8))
                    .As(out popup.m_coinText),
                Kit.IconButton("icons/signs/plus", popup.OnClickCoin, 52, "ui/kit/round_green")
                    .Named("AddCoin")
                    .Anchored(Anchor.Right, -28, 2)
            );

    /// <summary>
    /// The picture, name and question stay empty until OpenConfirm copies them from the selected
    /// box, which it does before it shows the panel.
    /// </summary>
    private static Node BuildConfirm(UIGachaPopup popup)
    {
        // The only row built with draws set to true: its buttons go straight to the confirmed
        // handlers, which send the request.
        var box = Kit.Column(
            gap: 14,
            new Node("BoxImage")
                .Sized(170, 170)
                .With(new Image { Mode = ImageMode.Fit })
                .As(out popup.ConfirmPanelBoxImage),
            Kit.Text("", TextStyle.Heading).Named("BoxText").As(out popup.ConfirmPanelBoxText),
            Kit.Paragraph("", TextStyle.Body).Named("Description").As(out popup.ConfirmPanelDescriptionText),
            ButtonRow(
                popup,
                "ConfirmGachaButtonLayout",
                "common_ui_text_cancel",
                popup.OnClickConfirmCancel,
                out popup.ConfirmGachaButtonLayout,
                draws: true
            )
        );
        // The frame's close button and the row's cancel button share one handler, so both leave by
        // hiding the panel.
        return new Node("ConfirmPanel")
            .Stretched()
            .Holding(
                Kit.Dim(),
                Kit.Frame(Kit.Title("").Localized("gacha_ui_confirm_title"), 620, box, popup.OnClickConfirmCancel)
            )
            .As(out popup.ConfirmPanel)
            .Inactive();
    }

    /// <summary>
    /// Stacks three layers of which one shows at a time: ShowBoxOpening turns the opening on and
    /// both results off, and after RevealSeconds the draw routine hides the opening and turns on
    /// its own result.
    /// </summary>
    private static Node BuildResult(UIGachaPopup popup)
    {
        // The clip in s_opening finds its targets by the names Picture and Flash, so renaming
        // either node here would break the animation. The flash stays clear until 0.8 s and
        // reaches 0.9 at 1 s, just as the routine's wait ends, which covers the change to the
        // result.
        var opening = new Node("GachaEffect")
            .Stretched()
            .With(new Animator(s_opening))
            .Holding(
                new Node("Picture")
                    .Sized(300, 300)
                    .At(0, 50)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out popup.GachaEffectBoxImage),
                Kit.Text("", TextStyle.OnArt).Named("BoxText").At(0, -150).As(out popup.GachaEffectBoxText),
                Kit.Fill(Color.White).Named("Flash")
            )
            .As(out popup.GachaEffect)
            .Inactive();

        // The detail button passes 0 only to fill the parameter; OnClickDetailInformation ignores
        // the index while this node is active.
        var one = new Node("OneGachaResult")
            .Stretched()
            .Holding(
                Kit.Sunburst(560).Named("BackEffect2").At(0, 60).As(out popup.OneGachaResultBackEffect2),
                new Node("BackEffect3")
                    .Holding(GoldBurst(700).At(0, 60), Kit.Confetti().Anchored(Anchor.Top, y: 30))
                    .Stretched()
                    .As(out popup.OneGachaResultBackEffect3)
                    .Inactive(),
                UIGachaResultItem
                    .Build(() => popup.OnClickDetailInformation(0))
                    .Scaled(1.3f)
                    .At(0, 60)
                    .As(out popup.OneGachaResultItem),
                DetailHint().At(0, -140),
                ResultButtons(popup, "OneGachaResultButtonLayout", out popup.OneGachaResultButtonLayout)
            )
            .As(out popup.OneGachaResult)
            .Inactive();

        // Five slots of 220 with four gaps of 24 come to 1196, which fits within the 1310 of the
        // shelf plate.
        var slots = new Node[MultiSlots];
        for (var slot = 0; slot < MultiSlots; slot++)
        {
            // The click handler needs a copy of its own. A for loop has one variable for all its
            // passes, so captured directly it would read 5 on a later click, past the last slot.
            var index = slot;
            slots[slot] = new Node($"Slot{slot}") { Size = new Vector2(220, 270) }.Holding(
                GoldBurst(330).Named("BackEffect").As(out Node effect).Inactive(),
                UIGachaResultItem.Build(() => popup.OnClickDetailInformation(index)).As(out UIGachaResultItem item)
            );
            // Added in the same pass as the item, so the two lists keep the same length and order.
            popup.MultiGachaResultBackEffect.Add(effect);
            popup.MultiGachaResultItem.Add(item);
        }
        var multi = new Node("MultiGachaResult")
            .Stretched()
            .Holding(
                Kit.Row(gap: 24, slots).Named("Slots").At(0, 60),
                DetailHint().At(0, -140),
                ResultButtons(popup, "MultiGachaResultButtonLayout", out popup.MultiGachaResultButtonLayout)
            )
            .As(out popup.MultiGachaResult)
            .Inactive();

        return new Node("ResultPanel")
            .Stretched()
            .Holding(Kit.Dim(0.8f), opening, one, multi)
            .As(out popup.ResultPanel)
            .Inactive();
    }

    /// <summary>
    /// The cancel place carries a confirm text here and leads back to the shelf. The draw buttons
    /// ask first, and they still have a box to ask about because m_currentSelectedBox is kept until
    /// OnClickResultOK. The row needs no Inactive of its own, since the result around it starts
    /// hidden.
    /// </summary>
    private static Node ResultButtons(UIGachaPopup popup, string name, out GachaButtonLayout row) =>
        ButtonRow(popup, name, "common_ui_text_confirm", popup.OnClickResultOK, out row)
            .Anchored(Anchor.Bottom, y: ButtonsY);

    // The rays behind a three-star costume.
    private static Node GoldBurst(float size) =>
        Kit.Sunburst(size).Also(burst => burst.Children[0].Require<Renderer>().Color = Palette.Gold);

    /// <summary>
    /// Makes a new node on each call, because the one-draw and five-draw results each hold their
    /// own hint.
    /// </summary>
    private static Node DetailHint() =>
        Kit.Text("", TextStyle.OnArt with { Size = 24 }).Localized("gacha_ui_result_detail");

    // The card is as tall as the screen allows, so it goes without a frame's title.
    private static Node BuildDetail(UIGachaPopup popup) =>
        new Node("DetailInformation")
            .Stretched()
            .Holding(
                Kit.Dim(),
                Kit.Column(gap: 0, UIDetailInformation.Build().As(out popup.DetailInformation))
                    .Named("Card")
                    .Sized(DetailWidth, 0)
                    .Backed("ui/kit/card", new Insets(16, 16, 16, 24))
                    .TakingHits()
                    .Holding(Kit.CloseButton(popup.OnClickDetailOK).Floating().Anchored(Anchor.TopRight, -10, -10))
            )
            .As(out popup.m_detailPanel)
            .Inactive();
}
