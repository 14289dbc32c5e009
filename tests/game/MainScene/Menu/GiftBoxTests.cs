/*
 * Follows the gift box from a ready first box, through its reward, to a second one that must be
 * waited for and that an ad brings nearer. Claims and ads go through the server, so the test logs
 * in afresh after each to compare gold, level and time. The wait's text is checked separately with
 * a box set only on the client.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;

namespace Mellowtail.Game.Tests.MainScene.Menu;

public sealed class GiftBoxTests
{
    private const int FirstBoxGold = 50;
    private const int SecondBoxAdMinutes = 30;

    /// <summary>
    /// An ad counts as running for as long as its panel is in the scene.
    /// </summary>
    private static bool IsAdPanelShown => World.Scene.FindAll<PlaceholderAdPanel>().Any();

    [Fact]
    public void The_ready_box_opens_for_its_gold_and_an_ad_brings_the_next_one_nearer_on_the_server_too()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        var gold = player.Coin;
        var box = Open(game);
        // A new player's first box is ready at once, so neither the disabled button nor the ad may
        // show.
        Assert.False(Shown(box, "GetDisabled") || Shown(box, "AD"));

        game.Click(TestGame.Named(box.Node, "GetGift"));
        session.RunUntilAnswered();
        game.RunFor(2);
        // The back key takes the reward as a tap does.
        game.PressBack();
        game.RunFor(0.5f);
        Assert.False(box.IsActive());
        Assert.Equal(gold + FirstBoxGold, player.Coin);
        var server = session.LogInAfresh();
        Assert.Equal((player.Coin, 2), (server.Gold, server.GiftBox!.Level));

        box = Open(game);
        Assert.True(Shown(box, "GetDisabled") && Shown(box, "AD"));
        Assert.False(Shown(box, "GetGift"));
        // A DateTime is a value, so this keeps the time from before the ad even though the box's
        // own GiftTime changes.
        var wait = player.GiftBox!.GiftTime;
        game.Click(TestGame.Named(box.Node, "AD"));
        game.RunUntil(() => !IsAdPanelShown, withinSeconds: 10);
        // Gives the game a moment after the panel has gone to act on the finished ad, before the
        // server's answer is awaited.
        game.RunFor(0.1f);
        session.RunUntilAnswered();
        Assert.False(Shown(box, "AD"));
        Assert.Equal(wait.AddMinutes(-SecondBoxAdMinutes), player.GiftBox.GiftTime);
        Assert.Equal(player.GiftBox.GiftTime, session.LogInAfresh().GiftBox!.GiftTime);
    }

    /// <summary>
    /// Traced: 29 h 1 min less the half second run in Open is 1 day and 05:00:59, so the text
    /// starts with 05:00:. 49 hours is 2 days and 1 hour, and null selects the day text with 2.
    /// </summary>
    [Theory]
    [InlineData(29 * 60 + 1, "05:00:")]
    [InlineData(49 * 60, null)]
    public void A_wait_under_two_days_shows_its_hours_alone_and_a_longer_one_its_days(double minutes, string? start)
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        player.GiftBox = new() { Level = 3, GiftTime = TimeUtility.ServerBaseUtcNow.AddMinutes(minutes) };

        var box = Open(game);

        Assert.StartsWith(start ?? string.Format(Texts.Get("post_remain_day_text"), 2), box.RemainTimeText);
    }

    private static UIGiftBox Open(TestGame game)
    {
        var box = UIManager.Current.Open<UIGiftBox>(UIType.kGiftBox)!;
        game.RunFor(0.5f);
        return box;
    }

    /// <summary>
    /// Uses ActiveInHierarchy, so a button inside a hidden parent counts as not shown.
    /// </summary>
    private static bool Shown(UIGiftBox box, string name) => TestGame.Named(box.Node, name).ActiveInHierarchy;
}
