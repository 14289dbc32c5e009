/*
 * Lists the unexpired requests in one direction, each with the card of the player at its other
 * end.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>The friend requests that the player sent, or received. The game asks at every visit to its home.</summary>
internal sealed class FriendRequestListHandler
    : FriendRequestHandler<FriendAddRequestListRequest, FriendAddRequestListResult>
{
    protected override FriendAddRequestListResult Handle(FriendAddRequestListRequest request, RequestContext context)
    {
        // PlayerCards shows this time to other players as the last login.
        context.State.LastSeen = context.Now;
        var requests = new FriendLinks(context.Database).Requests(context.Uid, received: !request.IsMy, context.Now);
        var result = new FriendAddRequestListResult();
        foreach (var pending in requests)
        {
            // The player owns a sent request, so the other side is its friend; for a received one
            // it is the owner.
            var other = request.IsMy ? pending.Friend : pending.Owner;
            // Skips the request as well as the card, which keeps both result lists the same length
            // and in the same order.
            if (PlayerCards.Card(context, other) is not { } card)
                continue;
            result.requestList.Add(
                new FriendRequestInfo
                {
                    Owner = pending.Owner,
                    FriendUID = pending.Friend,
                    ExpiredTime = pending.Expires,
                }
            );
            result.FriendInfoList.Add(card);
        }
        return result;
    }
}
