/*
 * Turns a request to another player into either a stored request or an immediate friendship. The
 * refusals run first, then the daily counter is spent, and only then does FriendLinks write.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>
/// Asks another player to be friends. A house player accepts at once, and so does a player who had asked first.
/// </summary>
internal sealed class FriendAddHandler : FriendRequestHandler<FriendAddRequest, FriendAddResult>
{
    protected override FriendAddResult Handle(FriendAddRequest request, RequestContext context)
    {
        var other = request.FriendUID;
        // A null or empty id fails here too, which is what makes the later uses of other! sound.
        if (!FriendRules.IsOtherPlayer(context, other))
            throw Refuse(RequestErrorType.kFriendsAddRequestExpired);
        var links = new FriendLinks(context.Database);
        if (links.Find(context.Uid, other!) is not null)
            throw Refuse(RequestErrorType.kFriendsAlreadyRelationship);
        if (links.FindRequest(context.Uid, other!, context.Now) is not null)
            throw Refuse(RequestErrorType.kFriendsAlreadyAddRequest);

        // Must come before the count is read, or a count from before the reset would still refuse
        // the player.
        FriendRules.RestartCounters(context);
        var count = context.State.FriendRequestCount;
        if (count.Count >= context.Constants.FriendsRequestDailyMax)
            throw Refuse(RequestErrorType.kFriendsRequestDailyMax);
        FriendRules.RequireRoom(context, links, other!);
        // Counted ahead of the branch below, so a request that becomes a friendship at once also
        // uses one of the day's.
        count.Count++;
        count.LastCheckTime = context.Now;

        if (FriendRules.IsHouse(context, other!) || links.FindRequest(other!, context.Uid, context.Now) is not null)
        {
            links.Befriend(context.Uid, other!);
            return new FriendAddResult();
        }
        if (links.Requests(other!, received: true, context.Now).Count >= context.Constants.FriendsReceiveMax)
            throw Refuse(RequestErrorType.kFriendsRequestReceiveMax);
        links.AddRequest(context.Uid, other!, context.Now.AddHours(context.Constants.FriendsRequestExpireTime));
        return new FriendAddResult();
    }
}
