using Mellowtail.Server.Handlers.Events;
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// Starts a play: takes the ready items chosen and, for a jigsaw stage, its ticket. It takes no life; a failed play
/// does, so a play that can cost one needs one, or unlimited lives. A new enter replaces a play that never ended.
/// </summary>
internal sealed class StageEnterHandler : RequestHandler<StageEnterRequestMessage, StageEnterResultMessage>
{
    protected override StageEnterResultMessage Handle(StageEnterRequestMessage request, RequestContext context)
    {
        var state = context.State;
        var addedMoves = 0;
        switch (request.PlayType)
        {
            case PlayType.kNormal:
                if (!context.Server.Stages.IsNormal(request.Stage) || request.Stage > state.LastClearStage + 1)
                    throw Refuse(RequestErrorType.kStageEnterStageNotUnlocked);
                RequireLife(context);
                addedMoves = StartBoost(request, context);
                break;
            case PlayType.KJigsaw:
                PayJigsawEntry(request, context);
                break;
            case PlayType.kEndContents:
                if (!context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.ContainsKey(request.EventID))
                    throw Refuse(RequestErrorType.kEndContentsPlayNotFound);
                EndContentsDataHandler.CurrentSeason(context, request.EventID);
                RequireLife(context);
                addedMoves = StartBoost(request, context);
                break;
            default:
                throw Refuse(RequestErrorType.kStageInvalidPlayType);
        }

        foreach (var use in request.ItemUse)
        {
            var item = state.Items.Find(i => i.ItemID == use.ItemID);
            if (item is null || item.Count < 1)
                throw Refuse(RequestErrorType.kItemNotEnough);
            item.Count--;
            item.UseCount++;
        }

        state.Play = new OpenPlay
        {
            Stage = request.Stage,
            PlayType = request.PlayType,
            EventID = request.EventID,
            EnterTime = context.Now,
            AddedMoves = addedMoves,
        };
        (state.Play.ActiveSkillMoves, state.Play.PassiveSkillMoves) = MoveBudget.SkillMoves(context);
        return new StageEnterResultMessage();
    }

    /// <summary>
    /// A life to lose, as the game's copy may already count it: refilled by the time that the game may think it is, or
    /// unlimited until a moment ago. The refill is only looked at here; the fail counts it.
    /// </summary>
    private static void RequireLife(RequestContext context)
    {
        var state = context.State;
        if (state.UnlimitedLife > context.Now - MetaRules.ClockSlack)
            return;
        var constants = context.Constants;
        var life = new RefreshableInfo { Value = state.Life.Value, LastRefreshTime = state.Life.LastRefreshTime };
        life.Refresh(
            constants.LifeRefreshAmount,
            constants.LifeRefreshMinute * 60,
            constants.MaxLife,
            context.LatestNow()
        );
        if (life.Value < 1)
            throw Refuse(RequestErrorType.kStageEnterUserLifeNotEnough);
    }

    /// <summary>
    /// The moves of the ad boost, within the ad table's limits and only once the game offers it: after a later stage
    /// than its level is cleared. None without one.
    /// </summary>
    private static int StartBoost(StageEnterRequestMessage request, RequestContext context)
    {
        if (!request.IsAD)
            return 0;
        if (context.State.LastClearStage <= context.Constants.ADBoostEnableLevel)
            throw Refuse(RequestErrorType.kADRequestOverflow);
        AdViewRules.Record(context, ADType.kStartBoost);
        return context.Constants.ADBoostMoveIncrease;
    }

    /// <summary>
    /// Only while the event lasts, its last second included. An ad entry is free, within the ad table's limits;
    /// otherwise a bought ticket costs gold, and a daily ticket costs only itself.
    /// </summary>
    private static void PayJigsawEntry(StageEnterRequestMessage request, RequestContext context)
    {
        var jigsaw = context.Tables.JigsawEventDataStorage.JigsawEventDataDict.GetValueOrDefault(request.EventID);
        if (jigsaw is null)
            throw Refuse(RequestErrorType.kJigsawEventNotExists);
        if (jigsaw.startTime > context.LatestNow() || jigsaw.endTime < context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kJigsawEventExpired);
        if (!jigsaw.jigsawEventStageDataList.Any(stage => stage.jigsawEventStage == request.Stage))
            throw Refuse(RequestErrorType.kJigsawEventStageNotExists);

        var state = context.State;
        state.RefreshJigsawTickets(context.Constants, context.LastDailyReset, context.Now);
        if (request.IsAD)
            AdViewRules.Record(context, ADType.kJigsawEventTicket);
        else if (request.IsGold)
        {
            if (state.JigsawGoldTickets.Count < 1)
                throw Refuse(RequestErrorType.kJigsawEventGoldTicketNotEnough);
            context.Pay(context.Constants.JigsawEventGoldTicketPrice);
            state.JigsawGoldTickets.Count--;
        }
        else
        {
            if (state.JigsawTickets.Count < 1)
                throw Refuse(RequestErrorType.kJigsawEventTicketNotEnough);
            state.JigsawTickets.Count--;
        }
    }
}
