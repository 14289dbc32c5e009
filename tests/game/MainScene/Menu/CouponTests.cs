/*
 * Types coupon codes into the options' coupon popup and follows a reward from the server's answer
 * to the player's gold, then checks the text of each refusal. The codes build on one another,
 * since the ones accepted first cause some of the later refusals, so their order matters. A
 * separate test opens the support mail and reads the URL passed to the platform.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Menu;

/// <summary>Coupons against the server's own list of codes, and the support mail.</summary>
public sealed class CouponTests
{
    [Fact]
    public void A_coupon_pays_when_its_reward_is_tapped_away_and_each_refusal_says_why_and_keeps_the_code()
    {
        using var game = MenuHost.ReturningPlayer();
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        var coupon = option.Popups.OfType<UICoupon>().Single();
        var player = ClientDataManager.Current;
        var gold = player.Coin;

        // Typed in lower case and accepted, while SEASIDE is refused below as already used: both
        // spellings are the same code to the server.
        Use(game, option, coupon, "seaside");
        Assert.False(coupon.Node.ActiveSelf);
        var reward = UIManager.Current.GetUI<UIReward>(UIType.kReward)!;
        Assert.True(reward.IsActive());
        // The reward is on screen but not yet in the purse. The gold arrives when the back key
        // takes it away.
        Assert.Equal(gold, player.Coin);
        game.RunFor(2);
        game.PressBack();
        game.RunFor(1);
        Assert.Equal(gold + 500, player.Coin);
        Assert.Equal(player.Coin, game.ServerState().Gold);

        // Spending this code is what gets NEAPTIDE refused below, with the message for a group
        // already used.
        Use(game, option, coupon, "SPRINGTIDE");
        game.RunFor(2);
        game.PressBack();
        game.RunFor(1);

        (string Code, string Message)[] refusals =
        [
            ("NEAPTIDE", "message_coupon_is_used_group"),
            ("SEASIDE", "message_coupon_is_used_number"),
            ("NO-SUCH-CODE", "message_coupon_is_wrong"),
            ("LOWTIDE", "main.ui.option.coupon.description2"),
        ];
        foreach (var (code, message) in refusals)
        {
            Use(game, option, coupon, code);
            Assert.True(
                game.ShownTexts().Contains(Texts.Get(message)),
                $"{code}: {string.Join("|", game.ShownTexts())}"
            );
            game.Click(Texts.Get("common_ui_text_confirm"));
            game.Settle();
            // A refusal leaves the popup open with the typed code in it, so the player can correct
            // it. Use relies on the same open popup for the next code.
            Assert.True(coupon.Node.ActiveSelf, code);
            Assert.Equal(code, coupon.CouponInput.Text);
        }
    }

    [Fact]
    public void The_support_mail_names_its_topic_and_a_linked_platform()
    {
        using var game = MenuHost.ReturningPlayer();
        var option = game.OpenMenu(UIMainPopup.toggleType.kSetting).UIOption;
        ClientDataManager.Current.PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kFacebook };

        game.Click(TestGame.Named(option.Node, "Support"));
        game.Settle();
        game.Click(TestGame.Named(option.Node, "Purchase"));

        // Single also proves that one tap opened one URL. The mail's text is percent-encoded there
        // and has to be unescaped before it can be compared.
        var mail = Uri.UnescapeDataString(game.Platform.OpenedUrls.Single());
        Assert.Contains($"subject=[Mellowtail][{Texts.Get("main.ui.option.cs.mailtitle.purchase")}]", mail);
        Assert.Contains("Facebook", mail);
        Assert.Contains(ClientDataManager.Current.UserUID!, mail);
    }

    /// <summary>
    /// Opens the popup only when it is closed, as it is after an accepted code but not after a
    /// refusal. The field is emptied first, since a refused code is still there and the new one
    /// would mix with it.
    /// </summary>
    private static void Use(TestGame game, UIOption option, UICoupon coupon, string code)
    {
        if (!coupon.Node.ActiveSelf)
        {
            game.Click(TestGame.Named(option.Node, "Coupon"));
            game.Settle();
        }
        coupon.CouponInput.Text = "";
        game.Click(coupon.CouponInput.Node);
        game.Type(code);
        game.Click(TestGame.Named(coupon.Node, "OK"));
        game.RunUntilAnswered();
        game.RunFor(0.5f);
    }
}
