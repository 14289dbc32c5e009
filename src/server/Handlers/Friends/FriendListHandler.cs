/*
 * Builds the friend list in two parts, a card for each friend and the raw links that tell which
 * lives were sent and collected.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>The player's friends, with both links of each friendship.</summary>
internal sealed class FriendListHandler : FriendRequestHandler<FriendListRequest, FriendListResult>
{
    protected override FriendListResult Handle(FriendListRequest request, RequestContext context)
    {
        var links = new FriendLinks(context.Database);
        // Has to run before the links are read, so that the reply already shows the lives that it
        // sends.
        FriendRules.HouseLivesArrive(context, links);
        var result = new FriendListResult();
        foreach (var friend in links.Friends(context.Uid))
        {
            if (PlayerCards.Card(context, friend) is { } card)
                result.FriendList.Add(card);
        }
        result.RelationshipList = [.. links.Links(context.Uid).Select(FriendRules.Relationship)];
        return result;
    }
}
