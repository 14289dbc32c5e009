using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The player's run in an end-contents season and the season's round of stages. The first visit begins the run.</summary>
internal sealed class EndContentsDataHandler : RequestHandler<EndContentsDataRequest, EndContentsDataResult>
{
    protected override EndContentsDataResult Handle(EndContentsDataRequest request, RequestContext context)
    {
        var season = CurrentSeason(context, request.EventID);
        var entry = new EndContentsEntries(context.Database).Ensure(season.eventID, context.Uid, context.Now);
        return new EndContentsDataResult
        {
            PlayInfo = new EndContentsPlayInfo
            {
                EventID = season.eventID,
                ClearCount = entry.ClearCount,
                Point = entry.Point,
                WinContinuous = entry.WinStreak,
                IsRewardReceived = entry.Rewarded,
            },
            StageList = Stages(context, season),
        };
    }

    /// <exception cref="RequestRefusal">There is no such season, or it is not on now.</exception>
    public static EndContentsEventData CurrentSeason(RequestContext context, int eventId)
    {
        var season = context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.GetValueOrDefault(eventId);
        if (
            season is null
            || season.startTime > context.LatestNow()
            || season.endTime < context.Now - MetaRules.ClockSlack
        )
            throw Refuse(RequestErrorType.kEndContentsNotTime);
        return season;
    }

    /// <summary>
    /// The round in play order. The stage group numbers its stages from 1, and the season plays the normal stages
    /// from its first to its last, in turn.
    /// </summary>
    public static List<EndContentsStageInfo> Stages(RequestContext context, EndContentsEventData season)
    {
        var group = context.Tables.EndContentsStageGroupDataStorage.EndContentsStageGroupDataDict.GetValueOrDefault(
            season.stageGroup
        );
        var span = Math.Max(1, season.stargeEnd - season.stageStart + 1);
        return
        [
            .. (group?.stageData.Keys ?? []).Select(
                (stageNum, index) =>
                    new EndContentsStageInfo { StageNum = stageNum, StageID = season.stageStart + index % span }
            ),
        ];
    }
}
