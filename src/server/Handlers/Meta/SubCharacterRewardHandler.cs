/*
 * Pays the pet's coin by checking the day's count, raising it and then granting the gold to the
 * player's state.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>The coin that a wandering pet carries: a few a day, worth more after an ad.</summary>
internal sealed class SubCharacterRewardHandler : RequestHandler<CharacterSubRewardRequest, CharacterSubRewardResult>
{
    protected override CharacterSubRewardResult Handle(CharacterSubRewardRequest request, RequestContext context)
    {
        var count = context.State.SubCharacterCount;
        // The reset is judged by the clock with its slack: at eight seconds before the reset, a
        // count from earlier that day already starts over.
        if (count.LastCheckTime < context.LatestDailyReset())
            count.Count = 0;
        // With a limit of 3, counts 0, 1 and 2 pass and the fourth request is refused.
        if (count.Count >= context.Constants.SubCharacterRewardDailyLimit)
            throw Refuse(RequestErrorType.kCharacterSubRewardDailyLimit);
        count.Count++;
        count.LastCheckTime = context.Now;

        if (request.IsAD)
            AdViewRules.Record(context, ADType.kSubCharacterReward);
        var gold = request.IsAD ? context.Constants.SubCharacterRewardGoldAD : context.Constants.SubCharacterRewardGold;
        return new CharacterSubRewardResult { RewardResult = context.Grant().Add(RewardType.kGold, 0, gold).Result };
    }
}
