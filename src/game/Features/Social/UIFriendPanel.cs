using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>The friends tab of the main menu: the player's friends, and the invitations that they have received.</summary>
public sealed partial class UIFriendPanel : Component
{
    public enum FirendsToggleType
    {
        kList = 0,
        kInvite = 1,
        kRecieve = 2,
    }

    private const float m_kRefeshTime = 3;

    private readonly List<UIFriendItem> m_firendItemList = [];
    private FirendsToggleType m_toggleType;
    private List<FriendInfo>? m_myFriendInfos;
    private List<FriendRelationshipInfo>? m_relationshipInfos;
    private List<FriendInfo>? m_recieveFriendInfos;
    private DateTime m_loadListTime = DateTime.MinValue;
    private bool m_isReceiveAddFriendRefreshAble = true;

    public FirendsToggleType ToggleType => m_toggleType;

    public List<FriendInfo> MyFriendInfos => m_myFriendInfos ??= [];

    public List<FriendRelationshipInfo> RelationshipInfos => m_relationshipInfos ??= [];

    /// <summary>Friend invitations are waiting.</summary>
    public bool HasRecieveFriendInfos => m_recieveFriendInfos is { Count: > 0 };

    /// <summary>The rows drawn now.</summary>
    public IEnumerable<UIFriendItem> ShownItems => m_firendItemList.Where(item => item.Node.ActiveSelf);

    /// <summary>Opens the tab on the friend list, and fetches it again when it is a few seconds old.</summary>
    public void SetInfo()
    {
        m_firstToggle.IsOn = false;
        m_firstToggle.IsOn = true;
        var now = TimeUtility.ServerBaseUtcNow;
        if ((now - m_loadListTime).TotalSeconds <= m_kRefeshTime)
            return;

        m_loadListTime = now;
        m_toggleType = FirendsToggleType.kList;
        QLPNetworkManager.Current.SendFriendListRequest(
            (friends, relationships) =>
            {
                var me = ClientDataManager.Current.UserUID;
                m_myFriendInfos = friends.Where(friend => friend.FriendUID != me).ToList();
                m_relationshipInfos = relationships;
                updateFriendItems(m_myFriendInfos);
            }
        );
    }

    /// <summary>Fetches the received invitations at the main scene's start, so that the main screen can mark them.</summary>
    public void UpdateForAlert()
    {
        m_toggleType = FirendsToggleType.kRecieve;
        UpdateFriendItems();
        m_isReceiveAddFriendRefreshAble = true;
    }

    /// <summary>Draws the current tab, fetching its list first where that is due.</summary>
    public void UpdateFriendItems()
    {
        m_bottomInfo.SetActive(m_toggleType != FirendsToggleType.kInvite);
        switch (m_toggleType)
        {
            case FirendsToggleType.kRecieve when m_isReceiveAddFriendRefreshAble:
                m_isReceiveAddFriendRefreshAble = false;
                QLPNetworkManager.Current.SendFriendAddRequestListRequest(
                    false,
                    received =>
                    {
                        m_recieveFriendInfos = received;
                        updateFriendItems(received);
                        MainScreen?.UpdateFriendAlert();
                    }
                );
                break;
            case FirendsToggleType.kRecieve:
                updateFriendItems(m_recieveFriendInfos);
                break;
            case FirendsToggleType.kInvite:
                updateFriendItems(null);
                break;
            default:
                updateFriendItems(m_myFriendInfos);
                break;
        }
    }

    public void OnChangeListToggle(bool isOn) => OnChangeTab(FirendsToggleType.kList, isOn);

    public void OnChangeInviteToggle(bool isOn) => OnChangeTab(FirendsToggleType.kInvite, isOn);

    public void OnChangeRecieveToggle(bool isOn) => OnChangeTab(FirendsToggleType.kRecieve, isOn);

    /// <summary>An accepted invitation: the player becomes a friend, with no life sent either way yet.</summary>
    public void AddMyFriend(FriendInfo info)
    {
        var me = ClientDataManager.Current.UserUID;
        MyFriendInfos.Add(info);
        m_recieveFriendInfos?.Remove(info);
        RelationshipInfos.Add(
            new FriendRelationshipInfo
            {
                Owner = me,
                FriendUID = info.FriendUID,
                LastLifeSend = DateTime.MinValue,
            }
        );
        RelationshipInfos.Add(
            new FriendRelationshipInfo
            {
                Owner = info.FriendUID,
                FriendUID = me,
                LastLifeSend = DateTime.MinValue,
            }
        );
        UpdateFriendItems();
        MainScreen?.UpdateNewIcons();
    }

    /// <summary>A declined invitation leaves the list.</summary>
    public void RejectInviteRequest(FriendInfo info)
    {
        m_recieveFriendInfos?.Remove(info);
        UpdateFriendItems();
        MainScreen?.UpdateNewIcons();
    }

    /// <summary>The friends tab has no inner panel of its own that would want the key.</summary>
    public bool OnBackPressed() => false;

    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);

    private void OnChangeTab(FirendsToggleType type, bool isOn)
    {
        m_toggleTexts[(int)type].Color = isOn ? TextColorToggleOn : Color.White;
        if (!isOn)
            return;
        m_toggleType = type;
        UpdateFriendItems();
    }

    private void updateFriendItems(List<FriendInfo>? list)
    {
        foreach (var item in m_firendItemList)
            item.Node.SetActive(false);
        m_noneFriendObject.SetActive(false);
        ClientDataManager.Current.RefreshFriendsInfos();
        var max = LogicDataManager.Constants.FriendsMax;

        if (list is { Count: > 0 })
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (i == m_firendItemList.Count)
                {
                    var made = UIFriendItem.Build();
                    made.SetParent(m_contentTransform);
                    m_firendItemList.Add(made.Require<UIFriendItem>());
                }
                m_firendItemList[i].SetInfo(m_toggleType, list[i], this);
            }
            m_textBottomInfo.Text = m_toggleType switch
            {
                FirendsToggleType.kList => $"{Texts.Get("friend_ui_tap_title_friends_list")} {list.Count}/{max}",
                FirendsToggleType.kRecieve => Texts.Format("friend_ui_resent_num", list.Count),
                _ => m_textBottomInfo.Text,
            };
            return;
        }

        m_noneFriendObject.SetActive(true);
        (m_textNoneItem.Text, m_textBottomInfo.Text) = m_toggleType switch
        {
            FirendsToggleType.kList => (
                Texts.Get("friend_messege_nonefriend"),
                $"{Texts.Get("friend_ui_tap_title_friends_list")} 0/{max}"
            ),
            FirendsToggleType.kRecieve => (
                Texts.Get("friend_messege_noneinvite"),
                Texts.Format("friend_ui_resent_num", 0)
            ),
            _ => (Texts.Get("friend_messege_nonesearch"), m_textBottomInfo.Text),
        };
    }
}
