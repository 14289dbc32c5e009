/*
 * Builds the nodes of one friend row and returns the root with the row's component on it. Build
 * makes the component first and stores in its fields the labels, the picture and the button groups
 * that SetInfo later fills and switches. Active makes a clickable button, Used a grey plate with
 * no click handler, and Pair joins the two as the looks of one action. Those fields are null until
 * Build has run, so a row has to come from Build.
 */
namespace Mellowtail.Features;

public sealed partial class UIFriendItem
{
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 70;

    private static readonly ButtonStyle s_lifeStyle = ButtonStyle.Main with { Icon = "icons/rewards/life" };
    private static readonly ButtonStyle s_collectStyle = ButtonStyle.Accent with { Icon = "icons/rewards/life" };

    /// <summary>
    /// Indexed by FirendsToggleType: SetInfo shows the entry whose index equals the tab's value and
    /// hides the others.
    /// </summary>
    private Node[] m_typeObjects = null!;
    private Node[] m_sendButtons = null!;
    private Node[] m_recieveButtons = null!;
    private Node[] m_inviteButtons = null!;
    private Image m_profileImage = null!;
    private Label m_textNickname = null!;
    private Label m_textLevel = null!;
    private Label m_textConnectDate = null!;

    public static Node Build()
    {
        // Made before its nodes because the click handlers and the field assignments below need
        // the instance; it joins the root node only at the end.
        var item = new UIFriendItem();
        item.m_recieveButtons = Pair(
            "Collect",
            Used("friend_ui_button_receive_life"),
            Active(s_collectStyle, "friend_ui_button_receive_life", item.OnClickLifeReceiveButton)
        );
        item.m_sendButtons = Pair(
            "Send",
            Used("friend_ui_button_sent_life"),
            Active(s_lifeStyle, "friend_ui_button_send_life", item.OnClickLifeSendButton)
        );
        item.m_inviteButtons = Pair(
            "Invite",
            Used("friend_ui_button_invited"),
            Active(ButtonStyle.Main, "friend_ui_button_invite", item.OnClickInvite)
        );
        // These two need no used look: an answered invitation leaves the panel's list, and the
        // redraw drops its row.
        var received = Kit.Row(
            gap: 10,
            Active(ButtonStyle.Danger, "friend_ui_button_reject", item.OnClickInviteReject).Named("Reject"),
            Active(ButtonStyle.Main, "friend_ui_button_accept", item.OnClickInviteReceive).Named("Accept")
        );
        // The order must follow FirendsToggleType: 0 kList, 1 kInvite, 2 kRecieve. Swapping two
        // entries would show one tab's buttons in another.
        item.m_typeObjects =
        [
            Kit.Row(gap: 10, [.. item.m_recieveButtons, .. item.m_sendButtons]).Named("ListButtons"),
            Kit.Row(gap: 10, item.m_inviteButtons).Named("InviteButtons"),
            received.Named("RecieveButtons"),
        ];

        var text = Kit.Column(
                gap: 2,
                Kit.TextBox("", TextStyle.Body)
                    .Sized(0, 38)
                    .FillingWidth()
                    .Aligned(Anchor.Left)
                    .As(out item.m_textNickname),
                Kit.Line(
                    Kit.TextBox("", TextStyle.Caption).Sized(150, 30).Aligned(Anchor.Left).As(out item.m_textLevel),
                    Kit.TextBox("", TextStyle.Caption)
                        .Sized(0, 30)
                        .Aligned(Anchor.Left)
                        .Flexible()
                        .As(out item.m_textConnectDate)
                )
            )
            .Flexible();
        // Nicknames are the players' own words.
        item.m_textNickname.Markup = false;
        // A tap on the name opens the card too, as one on the picture does.
        text.TakingHits().With(new Button(item.OnClickFriendProfile));
        var picture = Kit.Plate("ui/kit/inset", 84, 84)
            .Holding(
                new Node("Picture").Stretched(6).With(new Image { Mode = ImageMode.Fit }).As(out item.m_profileImage)
            );
        // OnClickFriendProfile returns early outside the friend list, so taps on the picture or
        // the name do nothing in the other two tabs.
        return Kit.Line(
                Kit.Clickable(picture, item.OnClickFriendProfile).Named("Profile"),
                text,
                Kit.Row(gap: 0, item.m_typeObjects).Named("Buttons")
            )
            .Named(nameof(UIFriendItem))
            .Backed("ui/kit/card", new Insets(14, 8, 18, 12))
            .With(item);
    }

    /// <summary>
    /// The order is fixed by InactiveLook = 0 and ActiveButton = 1, which ShowPair and the IsAcitve
    /// properties use as indexes. The used look starts hidden, so a new row never shows both.
    /// </summary>
    private static Node[] Pair(string name, Node inactive, Node active) =>
        [inactive.Named($"{name}Off").Inactive(), active.Named(name)];

    /// <summary>
    /// The caption is left empty here and comes from the text key.
    /// </summary>
    private static Node Active(ButtonStyle style, string key, Action onClick) =>
        Kit.Button(style, "", onClick, ButtonWidth, ButtonHeight).Localized(key);

    // The quiet look of a button that has done its part for today, or cannot be used yet.
    private static Node Used(string key) =>
        Kit.Plate("ui/kit/button_cream", ButtonWidth, ButtonHeight)
            .Holding(
                Kit.TextBox("", TextStyle.Caption with { Color = Palette.SoftInk })
                    .Stretched(new Insets(14, 4, 14, 12))
                    .Localized(key)
            )
            .Also(look => look.Require<Renderer>().GrayScale = true);
}
