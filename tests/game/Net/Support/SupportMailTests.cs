/*
 * Checks the mail that a player sends to support. One test feeds texts to the escaping alone; the
 * other starts a game at the login screen, sets a platform and a user id, and reads back the
 * mailto address that the platform was asked to open.
 */
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net.Support;

public sealed class SupportMailTests
{
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("one\ntwo", "one%0Atwo")]
    [InlineData("50%+1 & more?", "50%25%2B1%20%26%20more%3F")]
    [InlineData("ê", "%C3%AA")]
    public void Texts_are_escaped_for_a_mail_address_with_spaces_that_mail_programs_show(string text, string escaped) =>
        Assert.Equal(escaped, QLPNetworkManager.escapeURL(text));

    /// <summary>
    /// SendCS hands its mail to the platform as a URL, so the test platform's list of opened URLs
    /// is where the result is found.
    /// </summary>
    [Theory]
    [InlineData(PlatformType.kGoogle, "Google")]
    [InlineData(PlatformType.kFacebook, "Facebook")]
    [InlineData(PlatformType.kApple, "Apple")]
    [InlineData(PlatformType.kGuest, "Guest")]
    public void The_mail_names_the_platform_the_player_and_the_device(PlatformType platform, string name)
    {
        using var game = TestGame.In(SceneType.kLogin);
        game.RunUntilLoginScreen();
        ClientDataManager.Current.PlatformInfo = new PlatformInfo { PlatformType = platform };
        UserManager.Current.SaveUserUID("4711");

        QLPNetworkManager.Current.SendCS(false);
        var mail = game.Platform.OpenedUrls.Single();
        Assert.StartsWith($"mailto:{QLPNetworkManager.SupportAddress}?subject=", mail);
        Assert.DoesNotContain(" ", mail);
        // The 6 skips the length of "&body=", leaving only the escaped body to decode.
        var body = Uri.UnescapeDataString(mail[(mail.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Contains(name, body);
        Assert.Contains("4711", body);
        Assert.Contains(game.Platform.Device.Id, body);
        Assert.Contains(game.Platform.Device.Model, body);
    }
}
