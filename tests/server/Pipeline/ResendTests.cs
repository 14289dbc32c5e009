/*
 * Checks that a request takes effect at most once, however often, late or concurrently it arrives,
 * and across a renewed session. Most tests enter stage 1 and then buy a continue, because its
 * rising price makes each run visible in the player's gold. An envelope is fixed when it is built,
 * so posting one again is a resend, while building another makes a new request. The remaining
 * tests follow which of an account's sessions is valid and what a client with an old one is told.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Pipeline;

public class ResendTests
{
    /// <summary>
    /// The price of the first, second, third and fourth continue in a stage; later ones cost the
    /// last price again.
    /// </summary>
    private static readonly int[] s_continuePrices = [300, 450, 600, 800];

    private static StageContinueRequestMessage Continue() => new() { Stage = 1, PlayType = PlayType.kNormal };

    [Fact]
    public async Task TheSameBytesPostedAgainOrAtOnceRunOnceAndGetTheSameReply()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await player.OkAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );
        // Gold as of the login, before anything was spent; entering the stage must not change it
        // for the final sum to hold.
        var start = player.Login!.Gold;
        var envelope = player.Envelope(Continue());

        var first = await player.PostAsync(envelope);
        var again = await player.PostAsync(envelope);
        // Eight posts in parallel, after one that had already been answered, cover both a stored
        // reply and a race for it.
        var atOnce = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.PostAsync(envelope)));

        Assert.Equal(RequestErrorType.kNoError, TestPlayer.Read<StageContinueResultMessage>(first).Code);
        // The replies are compared as text, so a retry must get the very same bytes and not just
        // the same code.
        Assert.All(atOnce.Append(again), reply => Assert.Equal(first, reply));
        Assert.Matches("^[A-Za-z0-9_-]+$", first);
        // Ten posts, one charge: 300 is gone, where a second run would have taken 450 more.
        Assert.Equal(start - s_continuePrices[0], (await player.LoginAsync()).Gold);
    }

    [Fact]
    public async Task ConcurrentSpendsNeverTakeMoreThanThePlayerHas()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await player.OkAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );
        var start = player.Login!.Gold;
        // Sixteen separate requests, all built before the first is sent. They may arrive in any
        // order, and one overtaken by a later one is refused.
        var envelopes = Enumerable.Range(0, 16).Select(_ => player.Envelope(Continue())).ToList();

        var replies = await Task.WhenAll(envelopes.Select(player.PostAsync));

        var paid = replies.Count(reply =>
            TestPlayer.Read<StageContinueResultMessage>(reply).Code == RequestErrorType.kNoError
        );
        // Adds up what the accepted continues should have cost. With 5 paid it is 300 + 450 + 600
        // + 800 + 800 = 2950, as the index stops at the last price.
        var spent = Enumerable
            .Range(0, paid)
            .Sum(step => s_continuePrices[Math.Min(step, s_continuePrices.Length - 1)]);
        // How many succeed depends on timing and gold, but at least one must, or the sum would
        // hold with nothing tested.
        Assert.InRange(paid, 1, 16);
        Assert.Equal(start - spent, (await player.LoginAsync()).Gold);
    }

    [Fact]
    public async Task AnOvertakenRequestNeverRuns()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await player.OkAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );
        var start = player.Login!.Gold;
        // The order of building, not of posting, decides which request is older, so these two
        // lines must stay in this order.
        var older = player.Envelope(Continue());
        var newer = player.Envelope(Continue());

        await player.PostAsync(newer);
        var (code, _) = TestPlayer.Read<StageContinueResultMessage>(await player.PostAsync(older));

        Assert.NotEqual(RequestErrorType.kNoError, code);
        // One charge of 300 belongs to the newer request; the older one was refused without a
        // trace.
        Assert.Equal(start - s_continuePrices[0], (await player.LoginAsync()).Gold);
    }

    [Fact]
    public async Task ASessionIsReplacedOnlyOnceANewerOneIsUsed()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var first = player.Session!;
        // A second device on the same account: it shares the id and password but gets a session of
        // its own.
        var other = new TestPlayer(fixture.Http, fixture.Server.Address) { Id = player.Id, Password = player.Password };
        await other.LoginAsync();

        // The first device goes on until the second one sends a request of its own.
        Assert.Equal(
            RequestErrorType.kNoError,
            (await player.SendAsync<PostDataResultMessage>(new PostDataRequestMessage())).Code
        );
        await other.OkAsync<PostDataResultMessage>(new PostDataRequestMessage());
        var (replaced, _) = await player.SendAsync<PostDataResultMessage>(new PostDataRequestMessage());

        // The account is real but the key was never issued, which must be told apart from a key
        // that was replaced.
        player.Session = new AuthenticationSessionInfo { UID = first.UID, SessionKey = "unknown" };
        var (unknown, _) = await player.SendAsync<PostDataResultMessage>(new PostDataRequestMessage());

        Assert.Equal(RequestErrorType.kSessionKeyInvalid, replaced);
        Assert.Equal(RequestErrorType.kSessionNotExists, unknown);
    }

    [Fact]
    public async Task AccountRequestsIgnoreAStaleSession()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var someone = await fixture.NewPlayerAsync();
        // Carries another player's session while it joins, logs in and logs in again.
        var player = new TestPlayer(fixture.Http, fixture.Server.Address) { Session = someone.Session };

        await player.JoinAndLoginAsync();
        var (relogin, result) = await player.SendAsync<UserReloginResultMessage>(
            new UserReloginRequestMessage
            {
                ID = player.Id,
                Password = player.Password,
                LastSessionKey = "old",
            }
        );

        // A different UID shows that the account came from the credentials and not from the
        // session sent along.
        Assert.NotEqual(someone.Login!.UID, player.Login!.UID);
        Assert.Equal(RequestErrorType.kNoError, relogin);
        // The renewed key is put to use, since a successful relogin alone doesn't prove that it is
        // accepted.
        player.Session = new AuthenticationSessionInfo { UID = player.Login.UID, SessionKey = result!.SessionKey };
        await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ARequestSentAgainAfterARelogInRunsOnlyIfItHadNotRun(bool hadRun)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await player.OkAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );
        var start = player.Login!.Gold;
        // Its reply is lost, or it met a session that the server no longer knew and never ran.
        var first = player.Envelope(Continue());
        // Either way the end must be the same: if it had run, the resend gets the old result, and
        // if not, it runs now.
        if (hadRun)
            await player.PostAsync(first);

        await ReloginAsync(player);
        // The same message in a new envelope under the renewed session, so the server can't
        // recognise it by its session alone.
        var resent = player.Envelope(Continue());
        var reply = await player.PostAsync(resent);
        var again = await player.PostAsync(resent);

        Assert.Equal(RequestErrorType.kNoError, TestPlayer.Read<StageContinueResultMessage>(reply).Code);
        Assert.Equal(reply, again);
        // In both cases 300 is taken once: before the relogin when hadRun is true, after it when
        // false.
        Assert.Equal(start - s_continuePrices[0], (await player.LoginAsync()).Gold);
    }

    [Fact]
    public async Task AfterARelogInOnlyTheSameRequestGetsTheOldReply()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var start = player.Login!.Gold;
        await player.PostAsync(
            player.Envelope(new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal })
        );

        await ReloginAsync(player);
        // Another stage's enter, in the new session's first place: it is not the request that ran before.
        var (code, _) = await player.SendAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = 2, PlayType = PlayType.kNormal }
        );
        // Clearing stage 1 still works, so the refused entry to stage 2 has not displaced the one
        // made before the relogin.
        var clear = await player.OkAsync<StageClearResultMessage>(
            new StageClearRequestMessage
            {
                Stage = 1,
                Score = 4,
                IsSuccess = true,
                PlayType = PlayType.kNormal,
            }
        );

        // Getting the old reply by mistake would show here as a success, as the first entry was
        // allowed.
        Assert.Equal(RequestErrorType.kStageEnterStageNotUnlocked, code);
        // The skill reward may be absent and then counts as 0.
        Assert.Equal(
            start + clear.ClearReward!.Gold + (clear.CostumeSkillReward?.Gold ?? 0),
            (await player.LoginAsync()).Gold
        );
    }

    [Fact]
    public async Task LoggingInAgainAndAgainKeepsAFewSessionsAndReplacedOnesAreStillToldSo()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var other = new TestPlayer(fixture.Http, fixture.Server.Address) { Id = player.Id, Password = player.Password };

        // Using the session makes it the current one before the other device starts to log in.
        await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage());
        // None of these logins is followed by a request, so none of them may push out the session
        // in use.
        for (var login = 0; login < 40; login++)
            await other.LoginAsync();
        await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage());
        // The first use of the other device's latest session is what replaces the player's.
        await other.OkAsync<PostDataResultMessage>(new PostDataRequestMessage());
        var (replaced, _) = await player.SendAsync<PostDataResultMessage>(new PostDataRequestMessage());

        Assert.Equal(RequestErrorType.kSessionKeyInvalid, replaced);
        var sessions = 0;
        fixture.Sql(database =>
            sessions = database.Scalar<int>(
                "SELECT COUNT(*) FROM sessions WHERE uid = $uid",
                ("$uid", player.Login!.UID!)
            )
        );
        // At least the current session and the replaced one must remain, or the player couldn't be
        // told that it was replaced; the upper limit shows that the unused logins are cleared
        // away.
        Assert.InRange(sessions, 2, 10);
    }

    /// <summary>Renews the session as the game does: the relogin travels under the session that it replaces.</summary>
    private static async Task ReloginAsync(TestPlayer player)
    {
        var result = await player.OkAsync<UserReloginResultMessage>(
            new UserReloginRequestMessage
            {
                ID = player.Id,
                Password = player.Password,
                LastSessionKey = player.Session!.SessionKey,
            }
        );
        // Set after the reply, because the request itself must still go out under the old session.
        // Later envelopes use the new one.
        player.Session = new AuthenticationSessionInfo { UID = player.Login!.UID, SessionKey = result.SessionKey };
    }
}
