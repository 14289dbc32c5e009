/*
 * Builds the shop popup's node tree and fills the fields that the popup's logic switches on and
 * off. Build stacks a normal and a blocked body in one column, and OpenInit shows just one of
 * them. Package tiles start in an inactive holder, from which SetInfo moves those on sale into the
 * slots. Pressing show-more plays the Open clip, whose events call back into the popup through
 * ExtensionEvents.
 */
namespace Mellowtail.Features;

public sealed partial class UIShopPopup
{
    /// <summary>
    /// Three package tiles and two gaps take 3 * 320 + 2 * 10 = 980, which leaves 130 for the
    /// frame's sides.
    /// </summary>
    private const float Width = 1110;
    /// <summary>
    /// FitRow counts on this gap too: a row of two tiles gives each (980 - 10) / 2 = 485.
    /// </summary>
    private const float Gap = 10;
    private const float FrameY = -40;
    /// <summary>
    /// Touch stays off this long as well, since OnClickExtend disables it and the clip's end event
    /// enables it again.
    /// </summary>
    private const float ExtendSeconds = 0.4f;

    // Every package tile by its product; each can be on sale at once, so there is a slot for each.
    private static readonly int[] s_packageProducts = [101, 102, 103, 104, 105, 106];

    // Gold always on sale, and the gold that takes the ad's and the show-more button's places.
    private const int CoinProduct = 1;
    /// <summary>
    /// Shown when no ad can be watched on opening, after an ad's reward, and once the shop is
    /// extended.
    /// </summary>
    private const int CoinProductUnderAD = 2;
    private const int CoinProductUnderShowMore = 3;

    /// <summary>
    /// The event at 0 runs ExtendItems, so the second row has its tiles as it starts to grow. The
    /// clip finds that row by the name BuildNormal gives it, so both must change together. The
    /// table is static, so its events take the popup from the ExtensionEvents component rather than
    /// capture one.
    /// </summary>
    private static readonly AnimatorState[] s_extendStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Open,
            new Clip(ExtendSeconds)
                .Event<ExtensionEvents>(0, events => events.Shop.ExtendItems())
                .Scale("Packages (1)", (0, 0.7f), (ExtendSeconds, 1, Ease.OutBack))
                .Fade("Packages (1)", (0, 0), (0.2f, 1))
                .EventAtEnd<ExtensionEvents>(events => events.Shop.OnEndAnimation())
        ),
    ];

    /// <summary>
    /// Holds the package tiles only; the coin tiles are not refreshed by SetInfo and set themselves
    /// up in OnWake.
    /// </summary>
    private readonly List<UIShopItem> m_shopitemList = [];
    /// <summary>
    /// The slots of all rows in one list, row after row: PlaceTiles finds column 1 of row 1 at
    /// index 1 * 3 + 1 = 4.
    /// </summary>
    private readonly List<Node> m_packagePanels = [];
    private readonly List<Node> m_packageRows = [];
    private readonly PopupCurrencyBar m_currency = new();
    private readonly Animator m_animator = new(s_extendStates);
    private Node m_showMoreGo = null!;
    private Node m_coinItemUnderShowMoreGo = null!;
    private Node m_ADButtonGo = null!;
    private Node m_coinItemUnderAD = null!;
    private Label m_textADGold = null!;
    private Node m_normalBackgroundGo = null!;
    private Node m_IAPBolckADGo = null!;
    private Node m_BlockIAADButton = null!;
    private Node m_disableBlockIAPADButton = null!;
    private Label m_iapBlockADGoldValue = null!;

    public static Node Build()
    {
        // The two body builders fill the null! fields through their out arguments, so a popup made
        // without Build would fail in OpenInit.
        var popup = new UIShopPopup();
        var content = Kit.Column(gap: 0, popup.BuildNormal(), popup.BuildBlocked());
        // Low enough that its title stays clear of the gold and lives above it, with every slot shown.
        var frame = Kit.Frame(Kit.Title("").Localized("shop_ui_title"), Width, content, popup.Close).At(0, FrameY);
        return Kit.Popup(popup, frame).Holding(popup.m_currency.Build());
    }

    private Node BuildNormal()
    {
        var tiles = new Node("Tiles").Floating().Inactive();
        // A tile whose product is not on sale when SetInfo first runs stays behind in this holder.
        foreach (var product in s_packageProducts)
            tiles.Holding(UIShopItem.Package(product).As(out UIShopItem tile));
        // The holder is inactive, so the search has to include inactive nodes to find the tiles.
        m_shopitemList.AddRange(tiles.GetAllInChildren<UIShopItem>(includeInactive: true));

        // Six products give rows 0 and 1, with slots 0 to 5. A seventh would add a third row of
        // three, which the Open clip does not animate.
        for (var row = 0; row * m_kBaseShowPackageSize < s_packageProducts.Length; row++)
        {
            var slots = Enumerable
                .Range(0, m_kBaseShowPackageSize)
                .Select(column =>
                    new Node($"Slot ({row * m_kBaseShowPackageSize + column})").Sized(
                        UIShopItem.PackageSize.X,
                        UIShopItem.PackageSize.Y
                    )
                );
            m_packageRows.Add(Kit.Row(Gap, [.. slots]).Named($"Packages ({row})"));
        }
        m_packagePanels.AddRange(m_packageRows.SelectMany(row => row.Children));

        var adButton = Kit.Button(ButtonStyle.Ad, "", OnClickADButton, UIShopItem.CoinSize.X, UIShopItem.CoinSize.Y)
            .Named("ADButton")
            .As(out m_textADGold)
            .Holding(Kit.Picture("icons/rewards/coin", 52).Anchored(Anchor.Right, -52, 8));
        // Button and coin tile share one place of the same size, so swapping them leaves the
        // bottom row's layout unchanged.
        var adPlace = new Node("ADPlace")
            .Sized(UIShopItem.CoinSize.X, UIShopItem.CoinSize.Y)
            .Holding(
                adButton.As(out m_ADButtonGo),
                UIShopItem.Coins(CoinProductUnderAD).As(out m_coinItemUnderAD).Inactive()
            );
        // OpenInit brings the button back on each unblocked opening, and ExtendItems puts the coin
        // tile in its stead.
        var morePlace = new Node("ShowMorePlace")
            .Sized(UIShopItem.CoinSize.X, UIShopItem.CoinSize.Y)
            .Holding(
                Kit.Button(ButtonStyle.Quiet, "", OnClickExtend, UIShopItem.CoinSize.X, UIShopItem.CoinSize.Y)
                    .Localized("shop_ui_show_more")
                    .Named("ShowMore")
                    .As(out m_showMoreGo),
                UIShopItem.Coins(CoinProductUnderShowMore).As(out m_coinItemUnderShowMoreGo).Inactive()
            );

        return Kit.Column(
                Gap,
                [
                    tiles,
                    .. m_packageRows,
                    Kit.Row(Gap, UIShopItem.Coins(CoinProduct), adPlace, morePlace).Named("Bottom"),
                ]
            )
            .Named("Normal")
            .With(m_animator, new ExtensionEvents(this))
            .As(out m_normalBackgroundGo);
    }

    private Node BuildBlocked()
    {
        // Has the button's width and replaces it while no ad can be watched; OpenInit and
        // OnAdRewarded keep just one of the two active.
        var waiting = Kit.Plate("ui/kit/button_cream", 340, 88)
            .Named("ADDisabled")
            .Holding(
                Kit.TextBox("", TextStyle.Heading with { Color = Palette.SoftInk })
                    .Stretched(new Insets(24, 4, 24, 16))
                    .Localized("shop_ui_ad_wait")
            );
        return Kit.Column(
                gap: 24,
                Kit.Picture("icons/rewards/coins", 180),
                Kit.Paragraph("", TextStyle.Body).Sized(Width - 240, 0).Localized("shop_ui_blocked_comment"),
                Kit.Row(
                    gap: 0,
                    Kit.Button(ButtonStyle.Ad, "", OnClickADButton, 340)
                        .Named("BlockADButton")
                        .As(out m_iapBlockADGoldValue)
                        .Holding(Kit.Picture("icons/rewards/coin", 48).Anchored(Anchor.Right, -52, 8))
                        .As(out m_BlockIAADButton),
                    waiting.As(out m_disableBlockIAPADButton).Inactive()
                )
            )
            .Named("IAPBlock")
            .As(out m_IAPBolckADGo)
            .Inactive();
    }

    // The extension's events reach the shop through this, as the animator sits on the normal layout.
    private sealed class ExtensionEvents(UIShopPopup shop) : Component
    {
        public UIShopPopup Shop => shop;
    }
}
