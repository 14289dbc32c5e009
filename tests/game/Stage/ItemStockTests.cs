using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public sealed class ItemStockTests
{
    [Fact]
    public void An_owned_item_is_armed_and_spent_from_the_players_stock_and_a_missing_one_is_offered()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (session, player) = (GameManager.Current, ClientDataManager.Current);
        player.ItemInfos = [new ItemInfo { ItemID = (int)ItemType.IngameItemOneClear, Count = 1 }];

        session.SetupIngameItem(0);
        game.Step();
        Assert.Equal(GameState.UsingIngameItemOneClear, session.gameState);
        game.TapCell((2, 2));
        game.Step();

        Assert.Equal((0, 1), (player.ItemInfos[0].Count, player.ItemInfos[0].UseCount));
        Assert.Equal([(4, 1)], UserManager.Current.GetItemUseList().Select(item => (item.ItemID, item.Count)));

        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);
        session.SetupIngameItem(0);
        game.Step();
        Assert.Equal(GameState.InputWait, session.gameState);
    }
}
