using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Sells items or a life for gold. The game takes the price itself, so the reward holds only the goods.</summary>
internal sealed class StoreStockBuyHandler : RequestHandler<StoreStockBuyRequestMessage, StoreStockBuyResultMessage>
{
    protected override StoreStockBuyResultMessage Handle(StoreStockBuyRequestMessage request, RequestContext context)
    {
        var stock =
            context.Tables.StoreStockDataStorage.StoreStockDataDict.GetValueOrDefault(request.StockId)
            ?? throw Refuse(RequestErrorType.kStoreStockInvalidId);
        if (stock.startDate > context.LatestNow() || stock.expireDate < context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kStoreStockNotOpen);

        context.Pay(stock.priceValue);
        return new StoreStockBuyResultMessage { RewardResult = context.Grant().Add(stock.reward).Result };
    }
}
