/*
 * Suggests players as cards by joining two sources, house players first and then accounts from the
 * end of the account list.
 */
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Players to befriend: the house players, and the newest players, less those who are friends already.</summary>
internal sealed class FriendRecommendHandler : FriendRequestHandler<FriendRecommendRequest, FriendRecommendResult>
{
    /// <summary>
    /// Limits the accounts only; house players come on top, so 3 of them and 40 unbefriended
    /// accounts give up to 13 candidates.
    /// </summary>
    private const int MaxPlayers = 10;

    protected override FriendRecommendResult Handle(FriendRecommendRequest request, RequestContext context)
    {
        var friends = new FriendLinks(context.Database).Friends(context.Uid).ToHashSet();
        var newest = context.Accounts.AllUids().AsEnumerable().Reverse().Where(uid => uid != context.Uid);
        // Friends are dropped before Take, so they use up none of the places; the last filter is
        // for house players.
        var candidates = context
            .ServerData()
            .HousePlayers.Select(player => player.Uid)
            .Concat(newest.Where(uid => !friends.Contains(uid)).Take(MaxPlayers))
            .Where(uid => !friends.Contains(uid));

        var result = new FriendRecommendResult();
        foreach (var uid in candidates)
        {
            if (PlayerCards.Card(context, uid) is { } card)
                result.RecommendList.Add(card);
        }
        return result;
    }
}
