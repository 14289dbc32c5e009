using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One player in a list of the friends tab: a friend to send a life to or collect one from, a player to invite, or one
/// who has asked to be a friend.
/// </summary>
public sealed partial class UIFriendItem : Component
{
    private const int InactiveLook = 0;
    private const int ActiveButton = 1;

    private UIFriendPanel? m_friendPanel;
    private UIFriendPanel.FirendsToggleType m_currentFriendToggleType;

    public FriendInfo? FriendInfo { get; private set; }

    /// <summary>The friend's life waits to be collected.</summary>
    public bool IsAcitveRecieve => m_recieveButtons[ActiveButton].ActiveSelf;

    /// <summary>The player can still send this friend a life today.</summary>
    public bool IsAcitveSend => m_sendButtons[ActiveButton].ActiveSelf;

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
        m_textConnectDate.Text = ConnectText(info.LastLogin);

        switch (type)
        {
            case UIFriendPanel.FirendsToggleType.kInvite:
                ShowPair(
                    m_inviteButtons,
                    !panel.MyAddRequestFriendInfos.Exists(sent => sent.FriendUID == info.FriendUID)
                );
                break;
            case UIFriendPanel.FirendsToggleType.kList:
                ShowPair(m_recieveButtons, HasLifeToCollect(info, panel));
                ShowPair(m_sendButtons, CanSendLife(info, panel));
                break;
        }
    }

    /// <summary>"Online now", or how long ago the player was last seen.</summary>
    public static string ConnectText(DateTime lastLogin)
    {
        var since = LogicDataManager.Current.StringBagStorage.GetRemainTimeString(lastLogin, false);
        return since.Length == 0 ? Texts.Get("ui_messge_connet_now") : Texts.Format("ui_messge_connet_past", since);
    }

    /// <summary>Invites the player, within the size of the friend list and the day's requests.</summary>
    public void OnClickInvite()
    {
        if (FriendInfo is not { } info || m_friendPanel is not { } panel)
            return;
        var (constants, player) = (LogicDataManager.Constants, ClientDataManager.Current);
        if (panel.MyFriendInfos.Count >= constants.FriendsMax)
        {
            UIManager.Current.OpenAlertMessage(Texts.Get("friend_messege_error_nomore_friend"));
            return;
        }
        if (player.FriendRequestCountInfo?.Count >= constants.FriendsRequestDailyMax)
        {
            UIManager.Current.OpenAlertMessage(Texts.Get("friend_messege_error_not_send_request"));
            return;
        }

        QLPNetworkManager.Current.SendFriendAddRequest(
            info.FriendUID ?? "",
            () =>
            {
                player.RefreshFriendsInfos();
                if (player.FriendRequestCountInfo is { } requests)
                    (requests.Count, requests.LastCheckTime) = (requests.Count + 1, TimeUtility.ServerBaseUtcNow);
                panel.InviteFriend(info);
                ShowPair(m_inviteButtons, false);
            }
        );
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

    /// <summary>Opens the friend's profile card; only friends have one.</summary>
    public void OnClickFriendProfile()
    {
        if (
            FriendInfo is not { } info
            || m_friendPanel is not { } panel
            || m_currentFriendToggleType != UIFriendPanel.FirendsToggleType.kList
        )
            return;
        panel.UIFriendPopup.SetInfo(info, panel);
        panel.UIFriendPopup.Open();
    }

    private static void ShowPair(Node[] pair, bool isActive)
    {
        pair[InactiveLook].SetActive(!isActive);
        pair[ActiveButton].SetActive(isActive);
    }
}
