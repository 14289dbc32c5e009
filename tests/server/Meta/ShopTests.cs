/*
 * Buys a stock with gold, then tries it without enough gold and with an unknown id, and reads the
 * balance and items back through a login.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class ShopTests
{
    [Fact]
    public async Task GoldBuysAStocksGoodsAndTooLittleGoldChangesNothing()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // Enough for one purchase at 500 but not two: the 100 left over makes the second request
        // fail.
        fixture.Edit(player, state => state.Gold = 600);

        var bought = await player.OkAsync<StoreStockBuyResultMessage>(new StoreStockBuyRequestMessage { StockId = 5 });
        Assert.Equal([(5, 3)], bought.RewardResult!.ItemInfos.Select(item => (item.ItemID, item.Count)));
        Assert.Equal(0, bought.RewardResult.Gold);

        var poor = await player.SendAsync<StoreStockBuyResultMessage>(new StoreStockBuyRequestMessage { StockId = 5 });
        Assert.Equal(RequestErrorType.kUserGoldNotEnough, poor.Code);
        var unknown = await player.SendAsync<StoreStockBuyResultMessage>(
            new StoreStockBuyRequestMessage { StockId = 99 }
        );
        Assert.Equal(RequestErrorType.kStoreStockInvalidId, unknown.Code);

        var login = await player.LoginAsync();
        Assert.Equal(600 - 500, login.Gold);
        // The player already holds one of item 5 on joining, and only the first purchase adds its
        // 3.
        Assert.Equal(1 + 3, login.ItemInfos.Single(item => item.ItemID == 5).Count);
    }
}
