using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Finds a player by the public id that they show, which is typed in whatever case.</summary>
internal sealed class FriendSearchHandler : FriendRequestHandler<FriendSearchReqeust, FriendSearchResult>
{
    /// <summary>Longer than any public id.</summary>
    private const int MaxLength = 32;

    protected override FriendSearchResult Handle(FriendSearchReqeust request, RequestContext context)
    {
        var result = new FriendSearchResult();
        var code = (request.CSID ?? "").Trim().ToUpperInvariant();
        if (code.Length is 0 or > MaxLength)
            return result;

        var uid =
            context.ServerData().HousePlayers.FirstOrDefault(player => player.Code == code)?.Uid
            ?? context.Accounts.FindByCsid(code);
        if (uid is not null && PlayerCards.Card(context, uid) is { } card)
            result.SearchResultList.Add(card);
        return result;
    }
}
