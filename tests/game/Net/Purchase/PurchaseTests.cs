/*
 * Buys the same stock under three conditions: enough gold, too little gold, and a transport
 * failure. The first two run on a ServerGame session, whose server keeps an account of its own to
 * compare with the client's. The nested class scripts the server's replies instead, so that the
 * first post can fail. In each test the callbacks write to a list, which shows which of them ran,
 * how often and in what state.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tests;
using VQClient.Logic;
using VQProtocol;
using static Mellowtail.Game.Tests.Net.ScriptedPeer;

namespace Mellowtail.Game.Tests.Net;

public sealed class PurchaseTests
{
    private const int CrossHammerStock = 5;
    private const int CrossHammerPrice = 500;

    [Fact]
    public void A_purchase_adds_the_goods_before_the_buyer_takes_the_price_and_matches_the_servers_account()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        var heard = new List<string>();
        var (gold, owned) = (player.Coin, Count(player));

        NetworkManager.Current.TryStoreStockBuy(
            CrossHammerStock,
            () =>
            {
                // Noted before the price is taken, so the entry proves that the goods are in and
                // the loading state still on when the buyer is called.
                heard.Add($"bought, holding {Count(player)}, loading {session.IsLoading}");
                player.DecreaseCoin(CrossHammerPrice);
            },
            (request, code) => heard.Add($"{request} {code}")
        );
        Assert.True(session.IsLoading);
        session.RunUntilAnswered();

        Assert.Equal([$"bought, holding {owned + 3}, loading True"], heard);
        Assert.False(session.IsLoading);
        // The new login brings the server's own figures, so the last assertion compares two
        // separate accounts.
        var server = session.LogInAfresh();
        Assert.Equal(gold - CrossHammerPrice, player.Coin);
        Assert.Equal((player.Coin, owned + 3), (server.Gold, server.ItemInfos.Single(item => item.ItemID == 5).Count));
    }

    [Fact]
    public void A_purchase_that_the_server_refuses_for_want_of_gold_is_the_general_policys_and_not_the_buyers()
    {
        using var session = ServerGame.Start();
        var heard = new List<string>();

        // This success callback takes no price, so the client's coin count is not lowered between
        // the two purchases. Neither callback hears of the second one.
        for (var purchase = 0; purchase < 2; purchase++)
            NetworkManager.Current.TryStoreStockBuy(
                CrossHammerStock,
                () => heard.Add("bought"),
                (request, code) => heard.Add($"{request} {code}")
            );
        session.RunUntilAnswered();

        Assert.Equal(["bought"], heard);
        Assert.Equal(Texts.Get("error.message.network2"), session.Game.Find<UIMessagePopup>().Message);
    }

    private static int Count(ClientDataManager player) => player.GetItemCount(ItemType.IngameItemCrossClear);

    public sealed class AfterATransportFailure : NetworkTest
    {
        [Fact]
        public void The_retried_purchase_is_the_same_post_and_its_goods_arrive_once()
        {
            var reward = new RewardResultInfo { ItemInfos = [new ItemInfo { ItemID = 5, Count = 3 }] };
            var peer = Serve(
                Status("500 Internal Server Error"),
                Answer(new StoreStockBuyResultMessage { RewardResult = reward })
            );
            // From an empty inventory, one reward gives exactly 3; goods applied twice would give
            // 6.
            ClientDataManager.Current.ItemInfos = [];

            Network.TryStoreStockBuy(CrossHammerStock, () => Heard.Add("bought"), (request, code) => Heard.Add(code));
            RunUntilIdle();
            Assert.Equal(Texts.Get("error.message.network1"), ShownMessage);
            Game.Click(Texts.Get("error.message.network1.button"));
            // The repeated post leaves about a second after the click, so time is run past that
            // point first.
            Game.RunFor(1.1f);
            RunUntilIdle();

            Assert.Equal(["bought"], Heard);
            Assert.Equal(3, Count(ClientDataManager.Current));
            Assert.Equal(2, peer.Bodies.Count);
            Assert.Single(peer.Bodies.Distinct());
        }
    }
}
