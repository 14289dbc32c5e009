namespace Mellowtail.MainScene;

public sealed partial class UIHousing
{
    private const float CardWidth = 148;
    private const float CardHeight = 152;

    /// <summary>The rows that the player chooses among; the others are placed or changed by the story.</summary>
    private const int ChoiceType = 1;

    private static readonly TextStyle s_info = TextStyle.Heading with { Size = 26 };
    private static readonly TextStyle s_condition = TextStyle.Body with { Size = 22 };

    private readonly List<UIHousingItem> m_housingItemList = [];
    private readonly ToggleGroup m_toggleGroup = new();
    private Node m_closeButtonGo = null!;
    private Node m_requestBlocker = null!;
    private Node m_itemLayout = null!;
    private Node m_panelLayout = null!;

    /// <summary>The card of a choice that cannot be bought here, then that of every other.</summary>
    public IReadOnlyList<Picture> ItemBackSprite { get; } =
    [Resources.Picture("ui/housing/card_locked"), Resources.Picture("ui/kit/card")];

    public Color EnableColor { get; } = Palette.Ink;
    public Color DisableColor { get; } = Palette.Stop;

    /// <summary>The panel, with a card for each choice of the group that offers the most.</summary>
    public static Node Build()
    {
        var panel = new UIHousing();
        var cards = Enumerable.Range(0, MostChoices()).Select(panel.BuildCard).ToArray();
        var tray = Kit.Row(
                gap: 28,
                Kit.Row(gap: 16, cards).Named("ItemLayout").As(out panel.m_itemLayout),
                Kit.MainButton("common_ui_text_confirm", panel.OnClickOk, width: 200).Named("OK"),
                Kit.Title("").Localized("ui_housing_item_pannel_title").Floating().Anchored(Anchor.Top, y: -4),
                Kit.CloseButton(panel.OnClickCancel)
                    .Floating()
                    .Anchored(Anchor.TopRight, -22, -22)
                    .As(out panel.m_closeButtonGo)
            )
            .Named("Panel")
            .Backed("ui/kit/frame", new Insets(40, 58, 40, 30))
            .TakingHits()
            .Docked(Anchor.Bottom, 0, TrayMargin)
            .As(out panel.m_panelLayout);
        return Kit.Screen(panel, tray, Kit.Blocker().Named("RequestBlocker").Inactive().As(out panel.m_requestBlocker));
    }

    private void RebuildLayouts()
    {
        Layout.Rebuild(m_itemLayout);
        Layout.Rebuild(m_panelLayout);
        KeepPieceInView();
    }

    // The tray stands at the bottom of the screen, or at the top where it would cover less of the piece being chosen,
    // so that the player sees each choice in place.
    private void KeepPieceInView()
    {
        var reach = m_panelLayout.Size.Y + TitleReach + TrayMargin;
        var screen = Node.WorldRect;
        var piece = m_currentHousingItem.IfAlive()?.Node.Get<BoxCollider>()?.WorldBounds;
        var (low, high) = piece is { } area
            ? (Overlap(area, screen.Min.Y, screen.Min.Y + reach), Overlap(area, screen.Max.Y - reach, screen.Max.Y))
            : (0, 0);
        if (high < low)
            m_panelLayout.Docked(Anchor.Top, 0, -(TrayMargin + TitleReach));
        else
            m_panelLayout.Docked(Anchor.Bottom, 0, TrayMargin);
        Layout.Rebuild(Node);

        static float Overlap(Rect piece, float bottom, float top) =>
            MathF.Max(0, MathF.Min(piece.Max.Y, top) - MathF.Max(piece.Min.Y, bottom));
    }

    // How far the title's pill stands out over the tray's top edge, and the room kept between the tray and the screen's.
    private const float TitleReach = 38;
    private const float TrayMargin = 4;

    private Node BuildCard(int index)
    {
        UIHousingItem? item = null;
        var face = Kit.Plate("ui/kit/card", CardWidth, CardHeight)
            .Named("Back")
            .Holding(
                new Node("ItemImage").At(0, 18).With(new Image()).As(out Image icon),
                Kit.Row(
                        gap: 6,
                        Kit.Picture("icons/rewards/coin", 34).Named("CostImage").As(out Node cost),
                        Kit.Text("", s_info).Named("TextInfo").As(out Label info)
                    )
                    .At(0, -46),
                Kit.Plate("ui/kit/pill", 138, 58)
                    .Named("DisableInfo")
                    .At(0, 0)
                    .Holding(Kit.TextBox("", s_condition).Named("TextDisableInfo").Stretched(new Insets(10, 4, 10, 8)))
                    .As(out Node disableInfo),
                Kit.Picture("ui/kit/round_green", 46)
                    .Named("Check")
                    .Holding(Kit.Picture("icons/signs/check", 30).At(0, 2))
                    .Anchored(Anchor.TopRight, -14, -14)
                    .As(out Node check)
            );
        var card = Kit.ToggleOf(
                face,
                Kit.Plate("ui/housing/choice_selected", CardWidth + 16, CardHeight + 16).Named("Selected"),
                isOn => item?.OnChangeToggle(isOn)
            )
            .Named($"HousingItem ({index})")
            .As(out Toggle toggle);
        toggle.Group = m_toggleGroup;
        item = card.Add(
            new UIHousingItem(
                this,
                face.Require<Image>(),
                icon,
                cost,
                info,
                disableInfo,
                disableInfo["TextDisableInfo"].Require<Label>(),
                check,
                toggle
            )
        );
        m_housingItemList.Add(item);
        return card.Inactive();
    }

    // Every group's choices fit, so the panel never leaves one out.
    private static int MostChoices() =>
        LogicDataManager
            .Current.HousingDataStorage.HousingDataDict.Values.Where(row => row.type == ChoiceType)
            .GroupBy(row => row.groupID)
            .Select(group => group.Count())
            .DefaultIfEmpty(1)
            .Max();
}
