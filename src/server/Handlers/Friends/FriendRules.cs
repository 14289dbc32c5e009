using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>What the friend handlers share: the daily counters, the limits and the house players' habits.</summary>
internal static class FriendRules
{
    public static RequestRefusal Refuse(RequestErrorType code) => new(code);

    /// <summary>Starts the player's friend counters over once a daily reset has passed since they were last used.</summary>
    public static void RestartCounters(RequestContext context)
    {
        var state = context.State;
        var reset = context.LatestDailyReset();
        if (state.LifeSend.LastSendTime < reset)
            state.LifeSend = new LifeSendInfo { LastSendTime = context.Now };
        foreach (var counter in new[] { state.LifeReceiveCount, state.FriendRequestCount })
        {
            if (counter.LastCheckTime < reset)
            {
                counter.Count = 0;
                counter.LastCheckTime = context.Now;
            }
        }
    }

    /// <summary>Whether the id is a real account or a house player, and not the player's own.</summary>
    public static bool IsOtherPlayer(RequestContext context, string? uid) =>
        !string.IsNullOrEmpty(uid)
        && uid != context.Uid
        && (context.ServerData().FindHousePlayer(uid) is not null || context.Accounts.Exists(uid));

    public static bool IsHouse(RequestContext context, string uid) =>
        context.ServerData().FindHousePlayer(uid) is not null;

    /// <summary>Both sides must have room for one more friend.</summary>
    public static void RequireRoom(RequestContext context, FriendLinks links, string other)
    {
        var most = context.Constants.FriendsMax;
        if (links.Friends(context.Uid).Count >= most)
            throw Refuse(RequestErrorType.kFriendsMax);
        if (!IsHouse(context, other) && links.Friends(other).Count >= most)
            throw Refuse(RequestErrorType.kFriendsTargetMax);
    }

    /// <summary>House players send each of their friends a life once a day, the first time that someone looks.</summary>
    public static void HouseLivesArrive(RequestContext context, FriendLinks links)
    {
        var reset = context.LastDailyReset;
        foreach (var link in links.Links(context.Uid))
        {
            if (link.Friend == context.Uid && IsHouse(context, link.Owner) && link.LastLifeSend < reset)
                links.SendLife(link.Owner, context.Uid, context.Now);
        }
    }

    /// <summary>Whether a life that a friend sent waits to be collected.</summary>
    public static bool LifeWaits(RequestContext context, FriendLinks.Link fromFriend) =>
        !fromFriend.ReceiveLife && fromFriend.LastLifeSend >= context.LastDailyReset;

    public static FriendRelationshipInfo Relationship(FriendLinks.Link link) =>
        new()
        {
            Owner = link.Owner,
            FriendUID = link.Friend,
            LastLifeSend = link.LastLifeSend,
            ReceiveLife = link.ReceiveLife,
        };
}
