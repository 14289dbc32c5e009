/*
 * Copies the player's stored meta-game state into the login reply. Fill first brings the friends'
 * counters up to the current day and then hands over the lists and counters, so the game starts
 * from the same values as the server.
 */
using Mellowtail.Server.Handlers.Account;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>The meta game's part of the login: quests, rooms, attendance, the gift box and the day's counters.</summary>
internal sealed class MetaLoginPart : ILoginResultPart
{
    public void Fill(UserLoginResultMessage result, RequestContext context)
    {
        // The restart must come before the copying below: it may put a new LifeSend object into
        // the state, and the reply would otherwise carry the old one.
        var state = context.State;
        state.LastSeen = context.Now;
        RestartDailyCounters(context);

        result.AttendanceList = state.Attendance;
        result.QuestClearList = state.Quests;
        result.HousingList = [.. state.OwnedHousing.Select(id => new HousingInfo { HousingID = id })];
        result.HousingGroupList = state.HousingGroups;
        result.GiftBox = state.GiftBox;
        result.ADRequestInfoList = state.AdViews;
        result.SubCharacterCountInfo = state.SubCharacterCount;
        result.LifeSendInfo = state.LifeSend;
        result.LifeReceiveCountInfo = state.LifeReceiveCount;
        result.FriendRequestCountInfo = state.FriendRequestCount;
        result.LevelClearEventSeasonList = state.LevelClearSeasons;
    }

    /// <summary>The friends' counters start over at the daily reset, as the game's own copies do.</summary>
    private static void RestartDailyCounters(RequestContext context)
    {
        var state = context.State;
        var reset = context.LastDailyReset;
        // A time exactly at the reset already belongs to the new day. The whole record is
        // replaced, so whatever else it held is dropped with the old time.
        if (state.LifeSend.LastSendTime < reset)
            state.LifeSend = new LifeSendInfo { LastSendTime = context.Now };
        // These are the state's own objects, so changing them here changes the state.
        foreach (var counter in new[] { state.LifeReceiveCount, state.FriendRequestCount })
        {
            if (counter.LastCheckTime < reset)
            {
                counter.Count = 0;
                counter.LastCheckTime = context.Now;
            }
        }
    }
}
