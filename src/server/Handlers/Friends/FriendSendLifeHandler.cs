/*
 * Sends lives friend by friend, checking each against the player's own record of today's sends
 * before writing the time to the link.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Sends a life to each listed friend: one a day to each, and a few a day in all.</summary>
internal sealed class FriendSendLifeHandler : FriendRequestHandler<FriendSendLifeRequest, FriendSendLifeResult>
{
    protected override FriendSendLifeResult Handle(FriendSendLifeRequest request, RequestContext context)
    {
        var links = new FriendLinks(context.Database);
        // A reset replaces the whole LifeSend object, so it must be fetched after this call or the
        // counts would go to the old one.
        FriendRules.RestartCounters(context);
        var sent = context.State.LifeSend;
        foreach (var friend in request.FriendUIDList.Distinct())
        {
            if (links.Find(context.Uid, friend) is null)
                throw Refuse(RequestErrorType.kFriendsNotRelationship);
            if (sent.LifeSendFriendInfos.Exists(info => info.UID == friend))
                throw Refuse(RequestErrorType.kFriendsLifeSendAlready);
            // Tested anew for each friend: with a limit of 5 and 4 already sent, the first passes
            // and the second is refused.
            if (sent.SendCount >= context.Constants.FriendsLifeSendDailyMax)
                throw Refuse(RequestErrorType.kFriendsLifeSendDailyMax);

            links.SendLife(context.Uid, friend, context.Now);
            sent.SendCount++;
            sent.LastSendTime = context.Now;
            sent.LifeSendFriendInfos.Add(new LifeSendFriendInfo { UID = friend, SendCount = 1 });
        }
        return new FriendSendLifeResult();
    }
}
