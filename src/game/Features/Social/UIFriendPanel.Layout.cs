namespace Mellowtail.Features;

public sealed partial class UIFriendPanel
{
    private const float ListHeight = 372;

    private static readonly Color TextColorToggleOn = Palette.Paper;

    private static readonly string[] s_tabKeys =
    [
        "friend_ui_tap_title_friends_list",
        "friend_ui_tap_title_invite",
        "friend_ui_tap_title_receive",
    ];

    private Toggle m_firstToggle = null!;
    private Label[] m_toggleTexts = null!;
    private Node m_contentTransform = null!;
    private Node m_bottomInfo = null!;
    private Label m_textBottomInfo = null!;
    private Node m_noneFriendObject = null!;
    private Label m_textNoneItem = null!;

    /// <summary>The three tabs of the friends tab, which the menu shows while the friends tab is chosen.</summary>
    public Node TogglesNode { get; private set; } = null!;

    public static Node Build()
    {
        var panel = new UIFriendPanel();
        Action<bool>[] handlers = [panel.OnChangeListToggle, panel.OnChangeInviteToggle, panel.OnChangeRecieveToggle];
        panel.TogglesNode = Kit.Tabs(230, _ => { }, s_tabKeys).Named("FriendToggles");
        var toggles = panel.TogglesNode.GetAllInChildren<Toggle>(includeInactive: true).ToArray();
        foreach (var (toggle, handler) in toggles.Zip(handlers))
            toggle.ValueChanged += handler;
        panel.m_firstToggle = toggles[0];
        panel.m_toggleTexts =
        [
            .. toggles.Select(toggle => toggle.CheckMark!.GetInChildren<Label>(includeInactive: true)!),
        ];

        var list = Kit.List(ListHeight).As(out ScrollView view);
        panel.m_contentTransform = view.Content;
        list.Holding(
            Kit.Column(
                    gap: 8,
                    Kit.Picture("cast/heads/waffle", 110),
                    Kit.Caption("").Aligned(Anchor.Center).As(out panel.m_textNoneItem)
                )
                .Sized(560, 0)
                .Anchored(Anchor.Center)
                .Floating()
                .As(out panel.m_noneFriendObject)
                .Inactive()
        );
        var bottom = Kit.Paragraph("", TextStyle.Body)
            .Aligned(Anchor.Right)
            .As(out panel.m_bottomInfo)
            .As(out panel.m_textBottomInfo);

        return new Node(nameof(UIFriendPanel))
            .With(panel)
            .Holding(Kit.Column(gap: 14, panel.TogglesNode, list, bottom).Stretched());
    }
}
