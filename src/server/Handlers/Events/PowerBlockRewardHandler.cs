/*
 * Pays the reward for the player's final rank in a power-block group. It can be claimed between
 * the end of play and the end of the reward time, by a player who joined, scored and has not
 * claimed yet. PowerBlockRanking supplies the season and the rank.
 */
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The reward of the player's rank in the power-block ranking, once the play time is over. A rank below the last band earns nothing.</summary>
internal sealed class PowerBlockRewardHandler
    : RequestHandler<RankingBoomerangRewardRequestMessage, RankingBoomerangRewardResultMessage>
{
    protected override RankingBoomerangRewardResultMessage Handle(
        RankingBoomerangRewardRequestMessage request,
        RequestContext context
    )
    {
        // Lenient keeps the season claimable for ClockSlack beyond its reward time.
        var season =
            PowerBlockRanking.Current(context, lenient: true)
            ?? throw Refuse(RequestErrorType.kRankingBoomerangNotExists);
        if (context.LatestNow() < season.endTime)
            throw Refuse(RequestErrorType.kRankingBoomerangNotFinish);
        var entries = new PowerBlockEntries(context.Database);
        var entry =
            entries.Find(season.eventID, context.Uid) ?? throw Refuse(RequestErrorType.kRankingBoomerangUserNotExsits);
        if (entry.Rewarded)
            throw Refuse(RequestErrorType.kRankingBoomerangRewardAlreadyReceived);
        if (entry.Score <= 0)
            throw Refuse(RequestErrorType.kRankingBoomerangNotPlay);

        // The claim is marked whether or not the rank earns a reward, so a repeated request is
        // refused.
        entries.MarkRewarded(season.eventID, context.Uid);
        var rank = PowerBlockRanking.Rank(PowerBlockRanking.Group(context, season, entry.Group), context.Uid);
        var bands = context.Tables.RankingRewardDataStorage.RankingRewardDataDict.GetValueOrDefault(season.rewardRank);
        // Each key is the last rank of its band, and the first match wins, so this relies on
        // ascending keys: with 1, 10 and 50, rank 7 gets the band of 10.
        var band = bands?.rewardDataDict.FirstOrDefault(band => rank <= band.Key);
        var result = new RankingBoomerangRewardResultMessage();
        if (band?.Value is { } reward)
            result.RewardResult = context.Grant().Add(reward).Result;
        return result;
    }
}
