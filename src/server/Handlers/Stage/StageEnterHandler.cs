using Mellowtail.Server.Handlers.Events;
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// Starts a play: takes the ready items chosen and, for a jigsaw stage, its ticket. It takes no life; a failed play
/// does. A new enter replaces a play that never ended.
/// </summary>
internal sealed class StageEnterHandler : RequestHandler<StageEnterRequestMessage, StageEnterResultMessage>
{
    protected override StageEnterResultMessage Handle(StageEnterRequestMessage request, RequestContext context)
    {
        var state = context.State;
        switch (request.PlayType)
        {
            case PlayType.kNormal:
                if (!context.Server.Stages.IsNormal(request.Stage) || request.Stage > state.LastClearStage + 1)
                    throw Refuse(RequestErrorType.kStageEnterStageNotUnlocked);
                if (request.IsAD)
                    AdViewRules.Record(context, ADType.kStartBoost, enforce: false);
                break;
            case PlayType.KJigsaw:
                PayJigsawEntry(request, context);
                break;
            case PlayType.kEndContents:
                if (!context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.ContainsKey(request.EventID))
                    throw Refuse(RequestErrorType.kEndContentsPlayNotFound);
                EndContentsDataHandler.CurrentSeason(context, request.EventID);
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
        };
        return new StageEnterResultMessage();
    }

    /// <summary>An ad entry is free; otherwise a bought ticket costs gold, and a daily ticket costs only itself.</summary>
    private static void PayJigsawEntry(StageEnterRequestMessage request, RequestContext context)
    {
        var jigsaw = context.Tables.JigsawEventDataStorage.JigsawEventDataDict.GetValueOrDefault(request.EventID);
        if (jigsaw is null)
            throw Refuse(RequestErrorType.kJigsawEventNotExists);
        if (!jigsaw.jigsawEventStageDataList.Any(stage => stage.jigsawEventStage == request.Stage))
            throw Refuse(RequestErrorType.kJigsawEventStageNotExists);

        var state = context.State;
        state.RefreshJigsawTickets(context.Constants, context.LastDailyReset, context.Now);
        if (request.IsAD)
            AdViewRules.Record(context, ADType.kJigsawEventTicket, enforce: false);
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
