using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIFriendPanel
{
    private Routine? m_refreshUnlock;

    /// <summary>Fetches the recommendations again; the button rests for a few seconds after each fetch.</summary>
    public void OnClickRefreshRecommendList() => FetchRecommendations();

    /// <summary>Looks for a player by the player ID typed in the search row.</summary>
    public void OnClickSearchButton()
    {
        var code = m_nickNameSearchInput.Text.Trim();
        if (code.Length == 0)
        {
            UIManager.Current.ShowToastMessage(Texts.Get("friend_ui_messege_inputuid"), Vector2.Zero);
            return;
        }

        QLPNetworkManager.Current.SendFriendSearchReqeust(
            code,
            found =>
            {
                m_serachFriendInfos = WithoutMe(found);
                updateFriendItems(m_serachFriendInfos);
            }
        );
    }

    /// <summary>An invitation that the server took: the player shows as invited from now on.</summary>
    public void InviteFriend(FriendInfo info)
    {
        if (!m_myAddRequestFriendInfos.Exists(sent => sent.FriendUID == info.FriendUID))
            m_myAddRequestFriendInfos.Add(info);
    }

    // The recommended players first, then the invitations already sent, so that those players show as invited.
    private void FetchRecommendations() =>
        QLPNetworkManager.Current.SendFriendRecommendRequest(recommended =>
        {
            m_recommendFriendInfos = WithoutMe(recommended);
            QLPNetworkManager.Current.SendFriendAddRequestListRequest(
                true,
                invited =>
                {
                    SetRefreshLocked(true);
                    m_myAddRequestFriendInfos = invited ?? [];
                    if (m_myFriendInfos is { } friends)
                        m_recommendFriendInfos.RemoveAll(info => friends.Exists(f => f.FriendUID == info.FriendUID));
                    updateFriendItems(m_recommendFriendInfos);
                    m_refreshUnlock?.Stop();
                    m_refreshUnlock = StartRoutine(UnlockRefresh());
                }
            );
        });

    private IEnumerator<Wait> UnlockRefresh()
    {
        yield return Yielders.WaitForSeconds(m_kRefeshTime);
        SetRefreshLocked(false);
    }

    private void SetRefreshLocked(bool isLocked)
    {
        m_enableRefreshButton.SetActive(!isLocked);
        m_disableRefreshButton.SetActive(isLocked);
    }
}
