using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>
/// Collects the lives that the listed friends sent today. A life that lapsed at the reset while the list was open
/// gives nothing, as the game would see once it looked again.
/// </summary>
internal sealed class FriendReceiveLifeHandler : FriendRequestHandler<FriendReceiveLifeRequest, FriendReceiveLifeResult>
{
    protected override FriendReceiveLifeResult Handle(FriendReceiveLifeRequest request, RequestContext context)
    {
        var links = new FriendLinks(context.Database);
        FriendRules.HouseLivesArrive(context, links);
        FriendRules.RestartCounters(context);
        var count = context.State.LifeReceiveCount;
        var grant = context.Grant();
        foreach (var friend in request.FriendUIDList.Distinct())
        {
            var link = links.Find(friend, context.Uid) ?? throw Refuse(RequestErrorType.kFriendsNotRelationship);
            if (link.ReceiveLife)
                throw Refuse(RequestErrorType.kFriendsLifeSendAlready);
            if (!FriendRules.LifeWaits(context, link))
                continue;
            if (count.Count >= context.Constants.FriendsLifeReceiveDailyMax)
                throw Refuse(RequestErrorType.kFriendsLifeReceiveDailyMax);

            links.Collect(friend, context.Uid);
            count.Count++;
            count.LastCheckTime = context.Now;
            grant.Add(RewardType.kLife, 0, 1);
        }
        return new FriendReceiveLifeResult { RewardResult = grant.Result };
    }
}
