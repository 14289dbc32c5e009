using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>
/// A watched rewarded ad of a placement that pays at once: gold in the quest list and the shop, a life, a gacha
/// coupon for every fifth view, and a shorter wait for the gift box. The other placements come with their own requests.
/// </summary>
internal sealed class AdHandler : RequestHandler<ADRequest, ADResult>
{
    private const int ViewsPerCoupon = 5;

    protected override ADResult Handle(ADRequest request, RequestContext context)
    {
        var type = request.adType;
        if (
            type
            is not (
                ADType.kQuestGold
                or ADType.kShopGold
                or ADType.kGachaTicket
                or ADType.kLife
                or ADType.kGiftBoxReduceTime
            )
        )
            throw Refuse(RequestErrorType.kADRequestInvalidType);
        AdViewRules.Record(context, type);

        var policy = context.Tables.ADPolicyDataStorage.GetADPolicyData(type);
        var result = new ADResult();
        switch (type)
        {
            case ADType.kGiftBoxReduceTime:
                var box = context.State.GiftBox;
                var row = context.Tables.GiftBoxDataStorage.GiftBoxDataDict.GetValueOrDefault(box.Level);
                box.GiftTime = box.GiftTime.AddMinutes(-(row?.adReduce ?? 0));
                break;
            case ADType.kGachaTicket:
                // The game reads any reward as the gauge's prize, even an empty one, so in between there is none.
                if (context.State.CountAd(type) % ViewsPerCoupon == 0 && policy != null)
                    result.RewardResult = context.Grant().Add(policy.reward).Result;
                break;
            default:
                if (policy != null)
                    result.RewardResult = context.Grant().Add(policy.reward).Result;
                break;
        }
        return result;
    }
}
