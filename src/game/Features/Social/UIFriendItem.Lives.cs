/*
 * Sends and collects lives for a friend's row, and decides which of the two buttons the row
 * offers. Each click method checks the day's limits, sends a request, and changes the button and
 * the local counts and records only in the request's callback. HasLifeToCollect and CanSendLife
 * read those same records when SetInfo draws the row, so what a callback writes must agree with
 * what they test. A friendship has two records in the panel's list, one owned by each side.
 */
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIFriendItem
{
    /// <summary>Sends the friend today's life, unless the player has sent all that the day allows.</summary>
    public void OnClickLifeSendButton()
    {
        if (FriendInfo is not { } info || m_friendPanel is not { } panel)
            return;
        var player = ClientDataManager.Current;
        // The limit itself blocks: with a maximum of 20, a count of 19 passes and 20 is refused.
        // When LifeSendInfo is null the comparison is false and the request goes out.
        if (player.LifeSendInfo?.SendCount >= LogicDataManager.Constants.FriendsLifeSendDailyMax)
        {
            UIManager.Current.OpenAlertMessage(Texts.Get("friend_messege_error_not_give_energy"));
            return;
        }

        QLPNetworkManager.Current.SendFriendSendLifeRequest(
            [info.FriendUID ?? ""],
            () =>
            {
                ShowPair(m_sendButtons, false);
                player.RefreshFriendsInfos();
                if (player.LifeSendInfo is { } sent)
                {
                    sent.SendCount++;
                    // CanSendLife looks for this UID, so without the entry the next redraw would
                    // offer the send button again.
                    sent.LifeSendFriendInfos.Add(new LifeSendFriendInfo { UID = info.FriendUID, SendCount = 1 });
                }
                if (ToFriend(info, panel) is { } record)
                    record.LastLifeSend = TimeUtility.ServerBaseUtcNow;
            }
        );
    }

    /// <summary>Collects the life that the friend sent, unless lives are full or the day's collecting is done.</summary>
    public void OnClickLifeReceiveButton()
    {
        if (FriendInfo is not { } info || m_friendPanel is not { } panel)
            return;
        var (constants, player) = (LogicDataManager.Constants, ClientDataManager.Current);
        // Checked before the daily limit, so a player who meets both conditions reads only the
        // message about full lives.
        if (player.LifeInfo?.Value >= constants.MaxLife)
        {
            UIManager.Current.ShowToastMessage(Texts.Get("mail_ui_messege_reject_reward"), Vector2.Zero);
            return;
        }
        if (player.LifeReceiveCountInfo?.Count >= constants.FriendsLifeReceiveDailyMax)
        {
            UIManager.Current.ShowToastMessage(Texts.Get("friend_messege_error_not_receive_energy"), Vector2.Zero);
            return;
        }

        QLPNetworkManager.Current.SendFriendReceiveLifeRequest(
            [info.FriendUID ?? ""],
            () =>
            {
                ShowPair(m_recieveButtons, false);
                player.RefreshFriendsInfos();
                if (player.LifeReceiveCountInfo is { } received)
                    (received.Count, received.LastCheckTime) = (received.Count + 1, TimeUtility.ServerBaseUtcNow);
                // Marks the life as taken, so HasLifeToCollect stays false when the row is redrawn
                // from this record.
                if (FromFriend(info, panel) is { } record)
                    record.ReceiveLife = true;
            }
        );
    }

    // A life waits when the friend sent one since today's reset and the player has not collected it.
    private static bool HasLifeToCollect(FriendInfo info, UIFriendPanel panel)
    {
        // The comparison is strict: with the last reset at 04:00, a life sent at 04:00 does not
        // count and one sent at 04:01 does. A newly accepted friend has DateTime.MinValue here, so
        // nothing waits.
        var reset = TimeUtility.CalculateLastHourResetTime(
            TimeUtility.ServerBaseUtcNow,
            LogicDataManager.Constants.DailyRefreshTime
        );
        return FromFriend(info, panel) is { ReceiveLife: false } record && record.LastLifeSend > reset;
    }

    /// <summary>
    /// Needs the player's own record of the friendship and no entry for this friend among the lives
    /// sent. A null LifeSendInfo counts as nothing sent, hence the test against true. The daily
    /// limit is left to OnClickLifeSendButton, which explains the refusal.
    /// </summary>
    private static bool CanSendLife(FriendInfo info, UIFriendPanel panel) =>
        ToFriend(info, panel) is not null
        && ClientDataManager.Current.LifeSendInfo?.LifeSendFriendInfos.Exists(sent => sent.UID == info.FriendUID)
            != true;

    // The friend's side of the friendship, which records the life sent to the player.
    private static FriendRelationshipInfo? FromFriend(FriendInfo info, UIFriendPanel panel) =>
        panel.RelationshipInfos.Find(record => record.Owner == info.FriendUID && record.FriendUID == Me);

    /// <summary>
    /// The mirror of FromFriend, with owner and friend swapped; AddMyFriend adds both records for a
    /// new friend.
    /// </summary>
    private static FriendRelationshipInfo? ToFriend(FriendInfo info, UIFriendPanel panel) =>
        panel.RelationshipInfos.Find(record => record.Owner == Me && record.FriendUID == info.FriendUID);

    private static string? Me => ClientDataManager.Current.UserUID;
}
