/*
 * Receives mail from the menu's mail tab, one at a time or all together, and checks the popup's
 * lines, the player's holdings and what stays in the box. Some mails come from the server's
 * welcome set, others are made by Mail and exist only on the client. After a change to PostInfos
 * the panel has to be refilled with UpdateMailItems or SetInfo before its rows match.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>The mail tab against the real server, which fills a new account's box with welcome mail.</summary>
public sealed class MailTests
{
    [Fact]
    public void Mail_received_alone_and_then_all_together_pays_once_and_leaves_the_server_box_empty()
    {
        using var game = MenuHost.ReturningPlayer();
        var panel = game.OpenMenu(UIMainPopup.toggleType.kPost).UIMailPanel;
        var player = ClientDataManager.Current;
        // Free coupons are counted next to gold because the item mail pays in them: its amount of
        // 2 raises this count by 2.
        var (gold, coupons) = (player.Coin, player.GetFreeCouponCount());

        // Unlimited lives come only one mail at a time.
        game.Click(TestGame.Named(Row(panel, RewardType.kUnlimitedLife).Node, "Receive"));
        game.RunUntilAnswered();
        Assert.Contains("60m", game.ShownTexts(panel.MailRecievePopup.Node));
        Assert.True(player.UnlimitedLife > TimeUtility.ServerBaseUtcNow);
        game.Click(TestGame.Named(panel.MailRecievePopup.Node, "OK"));
        game.Settle();

        // A mail whose time runs out while the tab is open is neither sent nor shown as received.
        player.PostInfos!.Add(Mail(RewardType.kGold, 5000, TimeUtility.ServerBaseUtcNow.AddSeconds(2)));
        // The mail was added behind the panel's back, so its rows must be rebuilt. It lives two
        // seconds and three are run, so it has expired when everything is received.
        panel.UpdateMailItems();
        game.RunFor(3);
        game.Click(TestGame.Named(panel.Node, "ReceiveAll"));
        game.RunUntilAnswered();

        // Neither the unlimited life, received before, nor the expired 5000 gold may appear: the
        // gold line stands at 300.
        Assert.Equal(
            [(RewardType.kGold, 300), (RewardType.kItem, 2)],
            panel.MailRecievePopup.ShownLines.Select(line => (line.PostInfo!.Reward!.RewardType, line.Amount))
        );
        Assert.Equal((gold + 300, coupons + 2), (player.Coin, player.GetFreeCouponCount()));
        Assert.Empty(player.PostInfos);
        Assert.True(TestGame.Named(panel.Node, "NoMail").ActiveInHierarchy);

        Assert.Equal(player.Coin, game.ServerState().Gold);
        // Asks the server for the box again, so the empty list is the server's answer and not just
        // the client's own clearing.
        game.FetchMail(panel.SetInfo);
        Assert.Empty(player.PostInfos!);
    }

    [Fact]
    public void Life_mails_wait_while_they_would_fill_the_lives_beyond_the_maximum()
    {
        using var game = MenuHost.ReturningPlayer();
        var panel = game.OpenMenu(UIMainPopup.toggleType.kPost).UIMailPanel;
        var player = ClientDataManager.Current;
        // One below the maximum M: a mail of 1 would just fit, one of 2 would make M + 1.
        player.LifeInfo!.Value = LogicDataManager.Constants.MaxLife - 1;
        var later = TimeUtility.ServerBaseUtcNow.AddDays(3);
        // Two does not fit; one alone would, but the running total keeps the two that were held back.
        PostInfo[] lives = [Mail(RewardType.kLife, 2, later), Mail(RewardType.kLife, 1, later)];
        player.PostInfos!.InsertRange(0, lives);
        panel.UpdateMailItems();

        game.Click(TestGame.Named(Row(panel, RewardType.kLife).Node, "Receive"));
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("mail_ui_messege_life_full"), game.ShownTexts());
        // No request is on its way, so the refusal was decided on the client and the mail was
        // never sent.
        Assert.True(NetworkManager.Current.IsIdle);
        game.PressBack();
        game.Settle();

        game.Click(TestGame.Named(panel.Node, "ReceiveAll"));
        game.RunUntilAnswered();
        // Both mails stay, in their order. The total runs M - 1 + 2 = M + 1, then M + 2, so the
        // second is held back too although it would fit by itself.
        Assert.Equal(lives, player.PostInfos.Where(post => post.Reward!.RewardType == RewardType.kLife));
        Assert.Equal(LogicDataManager.Constants.MaxLife - 1, player.LifeInfo.Value);
        // Receiving all skips the life mails without the message that a single one brings, and the
        // other mails are still paid.
        Assert.DoesNotContain(Texts.Get("mail_ui_messege_life_full"), game.ShownTexts());
        Assert.Contains(
            RewardType.kGold,
            panel.MailRecievePopup.ShownLines.Select(line => line.PostInfo!.Reward!.RewardType)
        );
    }

    /// <summary>
    /// 26 hours is one day and two hours, of which only the day is shown. Below a day the text is
    /// the full time: 3 h, 4 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "1d left")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "03:04:05")]
    public void A_row_shows_the_days_left_or_else_the_time(int seconds, string shown)
    {
        using var game = MenuHost.ReturningPlayer();
        var panel = game.OpenMenu(UIMainPopup.toggleType.kPost).UIMailPanel;
        // The extra half second covers the time until the row is drawn. Without it the countdown
        // could already read 03:04:04.
        var mail = Mail(RewardType.kGold, 10, TimeUtility.ServerBaseUtcNow.AddSeconds(seconds + 0.5));
        mail.Title = "";
        ClientDataManager.Current.PostInfos = [mail];
        panel.SetInfo();
        game.Step();

        var texts = game.ShownTexts(panel.Node);
        Assert.Contains(shown, texts);
        Assert.Contains(Texts.Get("ui.mail.receive"), texts);
    }

    /// <summary>
    /// Takes the first row of that reward type from the top, and First throws if there is none.
    /// </summary>
    private static UIMailItem Row(UIMailPanel panel, RewardType type) =>
        panel.Node.GetAllInChildren<UIMailItem>().First(row => row.PostInfo!.Reward!.RewardType == type);

    /// <summary>
    /// Builds a mail the server knows nothing of, so it suits checks of display, expiry and holding
    /// back, not of payment.
    /// </summary>
    private static PostInfo Mail(RewardType type, int amount, DateTime expires) =>
        new()
        {
            UID = "0",
            Title = "mail_welcome_title",
            TitleType = StringType.kStringBag,
            Description = "mail_welcome_gold",
            DescriptionType = StringType.kStringBag,
            ExpiredTime = expires,
            Reward = new RewardInfo { RewardType = type, Amount = amount },
        };
}
