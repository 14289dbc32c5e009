/*
 * Pays one reward band of a level-clear season. The season leads to its reward group, and the
 * clear count in the request is the key of the band in it. The player's count comes from the
 * record that LevelClearEvent.CountClear keeps in the state, where the bands already paid are
 * listed too.
 */
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>
/// The reward of one band of a level-clear season, once the player has cleared that many stages in it, and only while
/// the season lasts: its popup closes when the season ends.
/// </summary>
internal sealed class LevelClearRewardHandler
    : RequestHandler<LevelClearEventRewardRequestMessage, LevelClearEventRewardResultMessage>
{
    protected override LevelClearEventRewardResultMessage Handle(
        LevelClearEventRewardRequestMessage request,
        RequestContext context
    )
    {
        var tables = context.Tables;
        var season =
            tables.LevelClearEventDataStorage.LevelClearEventDataDict.GetValueOrDefault(request.Season)
            ?? throw Refuse(RequestErrorType.kLevelClearEventNotExists);
        // The end is exclusive: at endTime plus ClockSlack the claim is refused.
        if (season.startTime > context.LatestNow() || season.endTime <= context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kLevelClearEventNotSeason);
        var group =
            tables.LevelClearEventRewardGroupDataStorage.LevelClearEventRewardGroupDataDict.GetValueOrDefault(
                season.rewardGroup
            ) ?? throw Refuse(RequestErrorType.kLevelClearEVentGroupNotExists);
        var band =
            group.rewardData.GetValueOrDefault(request.ClearCount)
            ?? throw Refuse(RequestErrorType.kLevelClearEventInvalidClearCount);
        var record = context.State.LevelClearSeasons.Find(s => s.Season == season.eventID);
        // No record means that no clear was counted in this season. With a band at 10 clears, a
        // score of 9 is refused and 10 is enough.
        if (record is null || record.Score < band.clearCount)
            throw Refuse(RequestErrorType.kLevelClearEventNotEnoughScore);
        if (record.ReceivedRewardClearCountList.Contains(band.clearCount))
            throw Refuse(RequestErrorType.kLevelClearEventRewardAlreadyReceived);

        // Bands are remembered by their clear count, so each is claimed separately and in any
        // order.
        record.ReceivedRewardClearCountList.Add(band.clearCount);
        return new LevelClearEventRewardResultMessage { RewardResult = context.Grant().Add(band.reward).Result };
    }
}
