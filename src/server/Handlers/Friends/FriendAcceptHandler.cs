/*
 * Settles a pending friend request with FriendLinks, which must find an unexpired one sent by the
 * other player to this one before anything is changed.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Accepts or declines a friend request that the player received.</summary>
internal sealed class FriendAcceptHandler : FriendRequestHandler<FriendAcceptRequest, FriendAcceptResult>
{
    protected override FriendAcceptResult Handle(FriendAcceptRequest request, RequestContext context)
    {
        var links = new FriendLinks(context.Database);
        var other = request.FriendUID ?? "";
        if (links.FindRequest(other, context.Uid, context.Now) is null)
            throw Refuse(RequestErrorType.kFriendsAddRequestExpired);
        if (!request.IsAccept)
        {
            // Clears both directions, so a request that this player had sent to the other goes
            // too.
            links.DeleteRequests(other, context.Uid);
            return new FriendAcceptResult();
        }
        if (links.Find(context.Uid, other) is not null)
            throw Refuse(RequestErrorType.kFriendsAlreadyRelationship);
        FriendRules.RequireRoom(context, links, other);
        // Befriend also deletes the requests between the two, so none is left to answer.
        links.Befriend(context.Uid, other);
        return new FriendAcceptResult();
    }
}
