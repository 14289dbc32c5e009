/*
 * Sells costume draws from a box. The handler finds the box by its stock id, checks its sale
 * window, takes one coupon or the gold price, and only then draws, so the refusals written here
 * come before any change to the coupon count. GachaDraw picks each costume and the grant collects
 * them into the one result that is returned.
 */
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Rewards;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Costumes;

/// <summary>Draws one costume, for gold or a coupon, or five for gold. Each drawn copy is an entry of its own.</summary>
internal sealed class CostumeGachaHandler : RequestHandler<CostumeGachaRequest, CostumeGachaResult>
{
    private const int FiveDraws = 5;

    protected override CostumeGachaResult Handle(CostumeGachaRequest request, RequestContext context)
    {
        var box =
            context.Tables.GachaStockDataStorage.GachaStockDataPack.GetValueOrDefault(request.StockId)
            ?? throw Refuse(RequestErrorType.kCharacterGachaInvalidStockID);
        // The end is inclusive: a box whose expireDate equals Now minus ClockSlack still sells.
        if (box.startDate > context.LatestNow() || box.expireDate < context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kCharacterGachaInvalidStockID, "The box is not on sale.");

        if (request.IsCoupon)
        {
            // A coupon buys a single draw, and only from a box whose couponID is the GachaCoupon
            // item.
            if (request.IsFive || box.couponID != (int)ItemType.GachaCoupon)
                throw Refuse(RequestErrorType.kCharacterGachaCouponNotAllow);
            var coupon = context.State.Item(box.couponID);
            if (coupon.Count <= 0)
                throw Refuse(RequestErrorType.kItemNotEnough);
            coupon.Count--;
            coupon.UseCount++;
        }
        else
        {
            context.Pay(request.IsFive ? box.priceFive : box.priceValue);
        }

        var grant = context.Grant();
        var draw = new GachaDraw(context.Tables, context.ServerData().GachaPools, context.Random);
        // Each pass draws anew from the same box, so the five can repeat a costume.
        for (var copy = 0; copy < (request.IsFive ? FiveDraws : 1); copy++)
            grant.AddCostume(draw.Draw(box.stockId));
        return new CostumeGachaResult { RewardResult = grant.Result };
    }
}
