/*
 * Checks that mail pays its owner once. The tests list a new player's welcome mail and claim it by
 * id: all together, from the wrong account, after it has expired, and twice at the same moment.
 * Totals from a fresh login then show what was really stored.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class MailTests
{
    [Fact]
    public async Task TheWelcomeMailIsClaimedOnceAsOneRewardAndStaysClaimedAfterALogin()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var mail = (await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList;
        Assert.Equal(3, mail.Count);
        Assert.All(mail, post => Assert.True(post.ExpiredTime > fixture.Clock.Now));
        Assert.All(mail, post => Assert.Equal(StringType.kStringBag, post.TitleType));

        var gold = player.Login!.Gold;
        // Three mails are claimed in one request, and their contents come back added up in a
        // single reward.
        var reward = (
            await player.OkAsync<PostReceiveResultMessage>(
                new PostReceiveRequestMessage { PostList = [.. mail.Select(post => post.UID!)] }
            )
        ).RewardResult!;
        Assert.Equal(300, reward.Gold);
        Assert.Equal(60, reward.UnlimitedLife);
        Assert.Equal([(9, 2)], reward.ItemInfos.Select(item => (item.ItemID, item.Count)));

        var again = await player.SendAsync<PostReceiveResultMessage>(
            new PostReceiveRequestMessage { PostList = [mail[0].UID!] }
        );
        Assert.Equal(RequestErrorType.kPostReceiveNotExists, again.Code);
        Assert.Empty((await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList);

        var login = await player.LoginAsync();
        Assert.Equal(gold + 300, login.Gold);
        Assert.Equal(fixture.Clock.Now.AddMinutes(60), login.UnlimitedLife);
        // The player already held one of item 9, and the mail adds two.
        Assert.Equal(1 + 2, login.ItemInfos.Single(item => item.ItemID == 9).Count);
    }

    [Fact]
    public async Task AnotherPlayersMailIsRefusedAndAnExpiredOneIsPassedOver()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var owner = await fixture.NewPlayerAsync();
        var thief = await fixture.NewPlayerAsync();
        var mail = (await owner.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList;

        var stolen = await thief.SendAsync<PostReceiveResultMessage>(
            new PostReceiveRequestMessage { PostList = [mail[0].UID!] }
        );
        Assert.Equal(RequestErrorType.kPostNotOwner, stolen.Code);

        // After 31 days the mail has expired. Claiming it is no error, but it pays nothing.
        fixture.Clock.Advance(TimeSpan.FromDays(31));
        var late = await owner.OkAsync<PostReceiveResultMessage>(
            new PostReceiveRequestMessage { PostList = [mail[0].UID!] }
        );
        Assert.Equal(0, late.RewardResult!.Gold);
        Assert.Empty((await owner.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList);
    }

    [Fact]
    public async Task TheSameClaimPostedTwiceAtOnceIsPaidOnce()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var mail = (await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList;
        // One envelope is built and posted twice, so the server receives the same request again
        // and not two separate claims.
        var envelope = player.Envelope(new PostReceiveRequestMessage { PostList = [mail[0].UID!] });

        var replies = await Task.WhenAll(player.PostAsync(envelope), player.PostAsync(envelope));

        // The repeat gets the same reply as the first, not the error for a mail already claimed.
        Assert.Equal(replies[0], replies[1]);
        Assert.Equal(300, TestPlayer.Read<PostReceiveResultMessage>(replies[0]).Result!.RewardResult!.Gold);
        // Arguments are evaluated from left to right, so the gold from before the claim is read
        // ahead of the new login.
        Assert.Equal(player.Login!.Gold + 300, (await player.LoginAsync()).Gold);
    }
}
