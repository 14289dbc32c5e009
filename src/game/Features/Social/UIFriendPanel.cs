using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// The friends tab of the main menu: the player's friends, who send each other a life a day; players to invite, by
/// recommendation or by their player ID; and the invitations that the player has received.
/// </summary>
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
    private List<FriendInfo> m_recommendFriendInfos = [];
    private List<FriendInfo> m_serachFriendInfos = [];
    private List<FriendInfo> m_myAddRequestFriendInfos = [];
    private List<FriendInfo> m_recieveFriendInfos = [];
    private DateTime m_loadListTime = DateTime.MinValue;
    private bool m_isRecommendRefeshAble = true;
    private bool m_isReceiveAddFriendRefreshAble = true;

    public FirendsToggleType ToggleType => m_toggleType;

    public List<FriendInfo> MyFriendInfos => m_myFriendInfos ??= [];

    public List<FriendRelationshipInfo> RelationshipInfos => m_relationshipInfos ??= [];

    /// <summary>The players whom the player has invited and who have not answered yet.</summary>
    public List<FriendInfo> MyAddRequestFriendInfos => m_myAddRequestFriendInfos;

    /// <summary>Friend invitations are waiting.</summary>
    public bool HasRecieveFriendInfos => m_recieveFriendInfos.Count > 0;

    public UIFriendPopup UIFriendPopup => m_uIFriendPopup;

    /// <summary>The rows drawn now, in their order on screen.</summary>
    public IEnumerable<UIFriendItem> ShownItems =>
        m_firendItemList.Where(item => item.Node.ActiveSelf).OrderBy(item => item.Node.SiblingIndex);

    /// <summary>Opens the tab on the friend list, and fetches the list again when it is a few seconds old.</summary>
    public void SetInfo()
    {
        m_firstToggle.IsOn = false;
        m_firstToggle.IsOn = true;
        m_isRecommendRefeshAble = true;
        SetRefreshLocked(false);
        var now = TimeUtility.ServerBaseUtcNow;
        if ((now - m_loadListTime).TotalSeconds <= m_kRefeshTime)
            return;

        m_loadListTime = now;
        m_toggleType = FirendsToggleType.kList;
        QLPNetworkManager.Current.SendFriendListRequest(
            (friends, relationships) =>
            {
                m_myFriendInfos = WithoutMe(friends);
                m_relationshipInfos = relationships ?? [];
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
        var isInvite = m_toggleType == FirendsToggleType.kInvite;
        m_scrollViewRect.Size = m_scrollViewRect.Size with
        {
            Y = isInvite ? m_scrollViewSizeInviteY : m_scrollViewSizeNormalY,
        };
        m_bottomInfo.SetActive(!isInvite);
        m_searchItemGo.SetActive(isInvite);
        switch (m_toggleType)
        {
            case FirendsToggleType.kRecieve when m_isReceiveAddFriendRefreshAble:
                m_isReceiveAddFriendRefreshAble = false;
                HideRows();
                QLPNetworkManager.Current.SendFriendAddRequestListRequest(
                    false,
                    received =>
                    {
                        m_recieveFriendInfos = received ?? [];
                        updateFriendItems(m_recieveFriendInfos);
                        MainScreen?.UpdateFriendAlert();
                    }
                );
                break;
            case FirendsToggleType.kRecieve:
                updateFriendItems(m_recieveFriendInfos);
                break;
            case FirendsToggleType.kInvite when m_isRecommendRefeshAble:
                m_isRecommendRefeshAble = false;
                HideRows();
                FetchRecommendations();
                break;
            case FirendsToggleType.kInvite:
                updateFriendItems(m_recommendFriendInfos);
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
        m_recieveFriendInfos.Remove(info);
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
        m_recieveFriendInfos.Remove(info);
        UpdateFriendItems();
        MainScreen?.UpdateNewIcons();
    }

    /// <summary>A friendship that the player ended, from the friend's profile card.</summary>
    public void RemoveFriend(FriendInfo info)
    {
        MyFriendInfos.RemoveAll(friend => friend.FriendUID == info.FriendUID);
        updateFriendItems(m_myFriendInfos);
    }

    /// <summary>The profile card has the key first.</summary>
    public bool OnBackPressed() => m_uIFriendPopup.OnBackPressed();

    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);

    // The player's own card never appears among the others.
    private static List<FriendInfo> WithoutMe(List<FriendInfo>? list)
    {
        var me = ClientDataManager.Current.UserUID;
        return (list ?? []).Where(info => info.FriendUID != me).ToList();
    }

    private void OnChangeTab(FirendsToggleType type, bool isOn)
    {
        m_toggleTexts[(int)type].Color = isOn ? TextColorToggleOn : Color.White;
        if (!isOn)
            return;
        m_toggleType = type;
        UpdateFriendItems();
    }
}
