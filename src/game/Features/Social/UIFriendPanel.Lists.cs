using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIFriendPanel
{
    // Every list is drawn from scratch, so that an empty one never leaves the rows of the tab before it on screen.
    private void updateFriendItems(List<FriendInfo>? list)
    {
        HideRows();
        ClientDataManager.Current.RefreshFriendsInfos();
        var max = LogicDataManager.Constants.FriendsMax;
        var friendsTitle = Texts.Get("friend_ui_tap_title_friends_list");

        if (list is not { Count: > 0 })
        {
            m_noneFriendObject.SetActive(true);
            (m_textNoneItem.Text, m_textBottomInfo.Text) = m_toggleType switch
            {
                FirendsToggleType.kList => (Texts.Get("friend_messege_nonefriend"), $"{friendsTitle} 0/{max}"),
                FirendsToggleType.kRecieve => (
                    Texts.Get("friend_messege_noneinvite"),
                    Texts.Format("friend_ui_resent_num", 0)
                ),
                _ => (Texts.Get("friend_messege_nonesearch"), m_textBottomInfo.Text),
            };
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (i == m_firendItemList.Count)
            {
                var made = UIFriendItem.Build();
                made.SetParent(m_contentTransform);
                m_firendItemList.Add(made.Require<UIFriendItem>());
            }
            m_firendItemList[i].SetInfo(m_toggleType, list[i], this);
            m_firendItemList[i].Node.SiblingIndex = i;
        }

        switch (m_toggleType)
        {
            case FirendsToggleType.kList:
                m_textBottomInfo.Text = $"{friendsTitle} {list.Count}/{max}";
                var order = m_firendItemList.Take(list.Count).ToList();
                order.Sort(CompareFriends);
                for (var i = 0; i < order.Count; i++)
                    order[i].Node.SiblingIndex = i;
                break;
            case FirendsToggleType.kRecieve:
                m_textBottomInfo.Text = Texts.Format("friend_ui_resent_num", list.Count);
                break;
        }
    }

    // A tab that waits for its list shows none of the last tab's rows meanwhile, nor after a refusal.
    private void HideRows()
    {
        foreach (var item in m_firendItemList)
            item.Node.SetActive(false);
        m_noneFriendObject.SetActive(false);
    }

    // Friends with a life to collect come first, then those who can still be sent one, then the latest to log in.
    private static int CompareFriends(UIFriendItem a, UIFriendItem b)
    {
        if (a.IsAcitveRecieve != b.IsAcitveRecieve)
            return a.IsAcitveRecieve ? -1 : 1;
        if (a.IsAcitveSend != b.IsAcitveSend)
            return a.IsAcitveSend ? -1 : 1;
        return b.FriendInfo!.LastLogin.CompareTo(a.FriendInfo!.LastLogin);
    }
}
