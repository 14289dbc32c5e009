/*
 * Builds the main menu: a row of tabs, a frame with one panel for each, and the panel that asks
 * for stars. Position ties the parts together, since the entry of s_tabs, the handler and the
 * toggle of a tab share one index, which OpenWithType takes from toggleType. A toggle that changes
 * calls its handler in the other half of the class, which shows or hides the panel and fills it
 * when shown.
 */
using Mellowtail.Features;

namespace Mellowtail.MainScene;

public sealed partial class UIMainPopup
{
    /// <summary>The room that each tab's panel has inside the menu's frame.</summary>
    public static readonly Vector2 PanelSize = new(1110, 500);

    private const float Width = 1190;
    /// <summary>
    /// Four tabs of 236 with three gaps of 10 take 974, which fits the frame's 1190.
    /// </summary>
    private const float TabWidth = 236;
    private const float TabHeight = 78;

    private UIQuestPanel m_uiQuestPanel = null!;
    private UIMailPanel m_uiMailPanel = null!;
    private UIOption m_uiOptionPanl = null!;
    private UIFriendPanel m_uiFriendPanel = null!;
    private Node m_friendTogglesGo = null!;
    private Toggle[] m_toggles = null!;
    private UINeedStarPanel m_needStarPanel = null!;

    /// <summary>
    /// The order must match toggleType and the handlers in Build: quest 0, mail 1, friends 2,
    /// option 3.
    /// </summary>
    private static readonly (string Key, string Icon)[] s_tabs =
    [
        ("ui_mainpopup_tab_quest", "ui/menu/tab_quest"),
        ("ui_mainpopup_tab_mail", "ui/menu/tab_mail"),
        ("ui_mainpopup_tab_friends", "ui/menu/tab_friends"),
        ("ui_mainpopup_tab_option", "ui/menu/tab_option"),
    ];

    public static Node Build()
    {
        var popup = new UIMainPopup();
        Action<bool>[] handlers =
        [
            popup.OnChangeQuestToggle,
            popup.OnChangeToggleMail,
            popup.OnChangeToggleFriend,
            popup.OnChangerOptionToggle,
        ];
        var group = new ToggleGroup();
        // ToArray matters: a lazy query would build a second set of tabs when read again, and
        // m_toggles would then hold toggles that are not the ones in the frame.
        var tabs = s_tabs.Select((tab, index) => Tab(tab.Key, tab.Icon, index, group, handlers[index])).ToArray();
        popup.m_toggles = [.. tabs.Select(tab => tab.Require<Toggle>())];

        // The panels start inactive, and the handler of a chosen tab activates its own.
        var panels = Kit.Space(PanelSize.X, PanelSize.Y)
            .Named("Panels")
            .Holding(
                UIQuestPanel.Build().As(out popup.m_uiQuestPanel).Stretched().Inactive(),
                UIMailPanel.Build().As(out popup.m_uiMailPanel).Stretched().Inactive(),
                UIFriendPanel.Build().As(out popup.m_uiFriendPanel).Stretched().Inactive(),
                UIOption.Build().As(out popup.m_uiOptionPanl).Stretched().Inactive()
            );
        // The friend panel's toggles are switched separately from the panel by
        // OnChangeToggleFriend, so they need hiding here too.
        popup.m_friendTogglesGo = popup.m_uiFriendPanel.TogglesNode;
        popup.m_friendTogglesGo.SetActive(false);

        // Low enough that the tabs clear the currency bar above them.
        var frame = Kit.Frame(Kit.Row(gap: 10, tabs).Named("Tabs"), Width, panels, popup.OnClickClose).At(0, -52);
        // The star panel hangs on the popup rather than in a tab, so it can appear over whichever
        // is chosen. It receives the popup because its buttons call methods there.
        return Kit.Popup(popup, frame).Holding(UINeedStarPanel.Build(popup).As(out popup.m_needStarPanel));
    }

    // A tab shows its picture and name on wood, and on teal while it is the chosen one.
    private static Node Tab(string key, string icon, int index, ToggleGroup group, Action<bool> onChange)
    {
        var tab = Kit.ToggleOf(
                Face("ui/kit/tab_off", TextStyle.Heading with { Size = 28, MinSize = 20 }),
                Face(
                        "ui/kit/tab_on",
                        TextStyle.Title with
                        {
                            Size = 30,
                            MinSize = 20,
                            Outline = new Outline(Palette.DeepAccent, 3),
                        }
                    )
                    .Stretched(),
                null
            )
            .Named(key)
            .With(new ToggleItem(index))
            .As(out Toggle toggle);
        toggle.Group = group;
        toggle.ValueChanged += onChange;
        return tab;

        // Both faces take the same icon and key from the enclosing call, so only plate and text
        // style differ between them.
        Node Face(string picture, TextStyle style) =>
            Kit.Plate(picture, TabWidth, TabHeight)
                .Holding(
                    Kit.Picture(icon, 54).Anchored(Anchor.Left, 42, 3),
                    Kit.TextBox("", style).Stretched(new Insets(74, 4, 14, 10)).Localized(key)
                );
    }
}
