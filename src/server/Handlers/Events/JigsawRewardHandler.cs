/*
 * Pays the reward of one jigsaw stage. The checks run from the event to its dates, the stage, its
 * reward and the player's clear, each with its own error, and the claim is recorded on the clear
 * record in the player's state before the reward is granted.
 */
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>
/// The reward of a cleared jigsaw stage that carries one, paid once when it is claimed while the event lasts (its last
/// second included).
/// </summary>
internal sealed class JigsawRewardHandler
    : RequestHandler<JigsawEventRewardRequestMessage, JigsawEventRewardResultMessage>
{
    protected override JigsawEventRewardResultMessage Handle(
        JigsawEventRewardRequestMessage request,
        RequestContext context
    )
    {
        var jigsaw =
            context.Tables.JigsawEventDataStorage.JigsawEventDataDict.GetValueOrDefault(request.EventID)
            ?? throw Refuse(RequestErrorType.kJigsawEventNotExists);
        if (jigsaw.startTime > context.LatestNow() || jigsaw.endTime < context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kJigsawEventExpired);
        var stage =
            jigsaw.jigsawEventStageDataList.FirstOrDefault(s => s.jigsawEventStage == request.Stage)
            ?? throw Refuse(RequestErrorType.kJigsawEventStageNotExists);
        if (stage.reward.RewardType == RewardType.kInvalid)
            throw Refuse(RequestErrorType.kJigsawEventNotRewardStage);
        // Stage numbers can recur in other events and play types, so all three values must match
        // to find the right clear.
        var clear =
            context.State.StageClears.Find(c =>
                c.PlayType == PlayType.KJigsaw && c.EventID == jigsaw.eventID && c.Stage == stage.jigsawEventStage
            ) ?? throw Refuse(RequestErrorType.kJigsawEventStageNotCleared);
        // ReceivedRewardTier serves as a flag here: 0 means unclaimed, and the 1 set below makes a
        // second claim fail on this check.
        if (clear.ReceivedRewardTier != 0)
            throw Refuse(RequestErrorType.kJigsawEventRewardAlreadyReceived);

        clear.ReceivedRewardTier = 1;
        return new JigsawEventRewardResultMessage { RewardResult = context.Grant().Add(stage.reward).Result };
    }
}
