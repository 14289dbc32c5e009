/*
 * Builds the friends tab: three toggles, the scrolling list with its message for an empty result,
 * the search row, a line of totals and the profile card. Build creates the panel component first,
 * and it and SearchRow store in its fields the nodes that the rest of the class shows, hides and
 * fills. The toggles' events lead to OnChangeTab, which picks the tab and redraws the list. Rows
 * are not made here; updateFriendItems adds them under m_contentTransform as they are needed.
 */
namespace Mellowtail.Features;

public sealed partial class UIFriendPanel
{
    // The find tab gives up some of the list's height to its search row.
    private const float m_scrollViewSizeNormalY = 372;
    /// <summary>
    /// Only 26 less than the normal height, although the search row takes 62, since
    /// UpdateFriendItems also hides the bottom line in this tab.
    /// </summary>
    private const float m_scrollViewSizeInviteY = 346;
    private const float SearchHeight = 62;

    private static readonly Color TextColorToggleOn = Palette.Paper;

    /// <summary>
    /// In the order of FirendsToggleType, which the handlers in Build and the indexes into
    /// m_toggleTexts rely on too.
    /// </summary>
    private static readonly string[] s_tabKeys =
    [
        "friend_ui_tap_title_friends_list",
        "friend_ui_tap_title_invite",
        "friend_ui_tap_title_receive",
    ];

    /// <summary>
    /// The friend list's toggle; SetInfo switches it off and on again to open the tab there.
    /// </summary>
    private Toggle m_firstToggle = null!;
    /// <summary>
    /// Indexed by FirendsToggleType when OnChangeTab recolours a caption.
    /// </summary>
    private Label[] m_toggleTexts = null!;
    private Node m_scrollViewRect = null!;
    private Node m_contentTransform = null!;
    private Node m_bottomInfo = null!;
    private Label m_textBottomInfo = null!;
    private Node m_searchItemGo = null!;
    private TextInput m_nickNameSearchInput = null!;
    private Node m_noneFriendObject = null!;
    private Label m_textNoneItem = null!;
    private Node m_enableRefreshButton = null!;
    private Node m_disableRefreshButton = null!;
    private UIFriendPopup m_uIFriendPopup = null!;

    /// <summary>The three tabs of the friends tab, which the menu shows while the friends tab is chosen.</summary>
    public Node TogglesNode { get; private set; } = null!;

    /// <summary>The search row's input, for the player ID of someone to invite.</summary>
    public TextInput SearchInput => m_nickNameSearchInput;

    public static Node Build()
    {
        var panel = new UIFriendPanel();
        Action<bool>[] handlers = [panel.OnChangeListToggle, panel.OnChangeInviteToggle, panel.OnChangeRecieveToggle];
        // The callback given to the tabs is empty because each toggle gets its own handler below.
        panel.TogglesNode = Kit.Tabs(230, _ => { }, s_tabKeys).Named("FriendToggles");
        var toggles = panel.TogglesNode.GetAllInChildren<Toggle>(includeInactive: true).ToArray();
        // Zip matches by position, so toggle 0 gets the list handler, 1 the invite handler and 2
        // the receive handler. A handler also has work to do on false: it turns the caption of the
        // tab being left white.
        foreach (var (toggle, handler) in toggles.Zip(handlers))
            toggle.ValueChanged += handler;
        panel.m_firstToggle = toggles[0];
        panel.m_toggleTexts =
        [
            .. toggles.Select(toggle => toggle.CheckMark!.GetInChildren<Label>(includeInactive: true)!),
        ];

        // One result fills two needs: the view gives the parent for the rows, and the node is what
        // UpdateFriendItems resizes when the tab changes.
        var list = Kit.List(m_scrollViewSizeNormalY).As(out ScrollView view).As(out panel.m_scrollViewRect);
        panel.m_contentTransform = view.Content;
        // Starts hidden and without text. updateFriendItems shows it for a null or empty list with
        // words that suit the tab, and HideRows hides it before each redraw.
        list.Holding(
            Kit.Column(
                    gap: 8,
                    Kit.Picture("cast/heads/waffle", 110),
                    Kit.Caption("").Aligned(Anchor.Center).As(out panel.m_textNoneItem)
                )
                .Sized(560, 0)
                .Anchored(Anchor.Center)
                .Floating()
                .Named("NoneItem")
                .As(out panel.m_noneFriendObject)
                .Inactive()
        );
        var bottom = Kit.Paragraph("", TextStyle.Body)
            .Aligned(Anchor.Right)
            .Named("BottomInfo")
            .As(out panel.m_bottomInfo)
            .As(out panel.m_textBottomInfo);

        // The profile card sits beside the column, not in it, so it takes no place in the layout.
        // Rows open it through the panel's UIFriendPopup.
        return new Node(nameof(UIFriendPanel))
            .With(panel)
            .Holding(
                Kit.Column(gap: 14, panel.TogglesNode, list, SearchRow(panel), bottom).Stretched(),
                UIFriendPopup.Build().As(out panel.m_uIFriendPopup)
            );
    }

    // The player ID to look for, and the refresh of the recommendations, which rests for a moment after each use.
    private static Node SearchRow(UIFriendPanel panel)
    {
        var field = Kit.Field(440).Named("SearchInput").As(out panel.m_nickNameSearchInput);
        panel.m_nickNameSearchInput.Placeholder!.Node.Localized("friend_ui_search_hint");
        // Limits the raw input; OnClickSearchButton trims it afterwards, so spaces at the ends use
        // up part of the 32.
        panel.m_nickNameSearchInput.MaxLength = 32;
        var refresh = Kit.Button(ButtonStyle.Accent, "", panel.OnClickRefreshRecommendList, 230, SearchHeight)
            .Localized("friend_ui_button_refresh")
            .Named("Refresh")
            .As(out panel.m_enableRefreshButton);
        // Has the same size as the refresh button, so the row keeps its shape when
        // SetRefreshLocked swaps them. It has no click handler, which is what stops another fetch
        // until UnlockRefresh brings the button back after 3 seconds.
        var resting = Kit.Plate("ui/kit/button_cream", 230, SearchHeight)
            .Named("RefreshOff")
            .Holding(
                Kit.TextBox("", TextStyle.Caption with { Color = Palette.SoftInk })
                    .Stretched(new Insets(14, 4, 14, 10))
                    .Localized("friend_ui_button_refresh")
            )
            .Also(look => look.Require<Renderer>().GrayScale = true)
            .As(out panel.m_disableRefreshButton)
            .Inactive();
        // Hidden until UpdateFriendItems draws the invite tab. The flexible space keeps the search
        // controls apart from the refresh button.
        return Kit.Line(
                field,
                Kit.Button(ButtonStyle.Main, "", panel.OnClickSearchButton, 200, SearchHeight)
                    .Localized("friend_ui_button_search")
                    .Named("Search"),
                Kit.Space(0, SearchHeight).Flexible(),
                refresh,
                resting
            )
            .Named("SearchRow")
            .As(out panel.m_searchItemGo)
            .Inactive();
    }
}
