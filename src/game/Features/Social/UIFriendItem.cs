using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>One player in a list of the friends tab: a friend, or one who has asked to be one.</summary>
public sealed class UIFriendItem : Component
{
    private UIFriendPanel? m_friendPanel;
    private UIFriendPanel.FirendsToggleType m_currentFriendToggleType;
    private Node[] m_typeObjects = null!;
    private Image m_profileImage = null!;
    private Label m_textNickname = null!;
    private Label m_textLevel = null!;
    private Label m_textConnectDate = null!;

    public FriendInfo? FriendInfo { get; private set; }

    public void SetInfo(UIFriendPanel.FirendsToggleType type, FriendInfo? info, UIFriendPanel? panel)
    {
        if (info is null || panel is null)
            return;

        (FriendInfo, m_friendPanel, m_currentFriendToggleType) = (info, panel, type);
        Node.SetActive(true);
        for (var i = 0; i < m_typeObjects.Length; i++)
            m_typeObjects[i].SetActive(i == (int)type);

        var picture = int.TryParse(info.ProfileImage, out var number) ? number : 0;
        m_profileImage.Picture = SpriteManager.Current.GetProfileSprite((CharacterType)(picture + 1));
        m_textNickname.Text = info.Nickname ?? "";
        m_textLevel.Text = Texts.Format("ui_popup_stage_title_level", info.Level + 1);
        var since = LogicDataManager.Current.StringBagStorage.GetRemainTimeString(info.LastLogin, false);
        m_textConnectDate.Text =
            since.Length == 0 ? Texts.Get("ui_messge_connet_now") : Texts.Format("ui_messge_connet_past", since);
    }

    /// <summary>Accepts the invitation, unless the friend list is full.</summary>
    public void OnClickInviteReceive()
    {
        if (FriendInfo is not { } info || m_friendPanel is not { } panel)
            return;
        if (panel.MyFriendInfos.Count >= LogicDataManager.Constants.FriendsMax)
        {
            UIManager.Current.OpenAlertMessage(Texts.Get("friend_messege_error_nomore_friend"));
            return;
        }
        QLPNetworkManager.Current.SendFriendAcceptRequest(info.FriendUID ?? "", true, () => panel.AddMyFriend(info));
    }

    public void OnClickInviteReject()
    {
        if (FriendInfo is not { } info || m_friendPanel is not { } panel)
            return;
        QLPNetworkManager.Current.SendFriendAcceptRequest(
            info.FriendUID ?? "",
            false,
            () => panel.RejectInviteRequest(info)
        );
    }

    public static Node Build()
    {
        var item = new UIFriendItem();
        var received = Kit.Row(
                gap: 10,
                Kit.Button(ButtonStyle.Danger, "", item.OnClickInviteReject, 160, 70)
                    .Localized("friend_ui_button_reject")
                    .Named("Reject"),
                Kit.Button(ButtonStyle.Main, "", item.OnClickInviteReceive, 160, 70)
                    .Localized("friend_ui_button_accept")
                    .Named("Accept")
            )
            .Named("Recieve");
        item.m_typeObjects = [new Node("List"), new Node("Invite"), received];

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
        return Kit.Line(
                Kit.Plate("ui/kit/inset", 84, 84)
                    .Holding(
                        new Node("Profile")
                            .Stretched(6)
                            .With(new Image { Mode = ImageMode.Fit })
                            .As(out item.m_profileImage)
                    ),
                text,
                new Node("Buttons").With(new SizeFitter()).Holding(item.m_typeObjects)
            )
            .Named(nameof(UIFriendItem))
            .Backed("ui/kit/card", new Insets(14, 8, 18, 12))
            .With(item);
    }
}
