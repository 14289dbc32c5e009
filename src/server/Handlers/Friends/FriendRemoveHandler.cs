/*
 * Checks that the friendship exists, then has FriendLinks delete both of its links.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Ends a friendship on both sides.</summary>
internal sealed class FriendRemoveHandler : FriendRequestHandler<FriendRemoveRequest, FriendRemoveResult>
{
    protected override FriendRemoveResult Handle(FriendRemoveRequest request, RequestContext context)
    {
        var links = new FriendLinks(context.Database);
        var other = request.FriendUID ?? "";
        // Looking at the player's own link is enough, because Befriend and Unfriend write both
        // directions together.
        if (links.Find(context.Uid, other) is null)
            throw Refuse(RequestErrorType.kFriendsNotRelationship);
        links.Unfriend(context.Uid, other);
        return new FriendRemoveResult();
    }
}
