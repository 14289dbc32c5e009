/*
 * Exercises joining and logging in against a real server started by ServerFixture, with TestPlayer
 * sending the requests. NewPlayerAsync returns a player who has already joined and logged in, so
 * the tests start from its Login. Time comes from the fixture's clock, which the tests move
 * forward by hand to get past a pause. One test restarts the server on the same folder, and
 * another reads the stored files directly to see what was written.
 */
using System.Buffers.Binary;
using System.Text;
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Tests.Account;

public class JoinAndLoginTests
{
    [Fact]
    public async Task ANewGuestLogsInToAFreshAccount()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var login = player.Login!;

        Assert.False(string.IsNullOrEmpty(login.UID));
        Assert.False(string.IsNullOrEmpty(login.SessionKey));
        Assert.False(string.IsNullOrEmpty(login.CSID));
        // Exact equality works because the server reads the fixture's clock, which does not run on
        // between the login and this check.
        Assert.Equal(fixture.Clock.Now, login.ServerTime);
        Assert.Equal(fixture.Clock.Now, login.JoinDate);
        Assert.Equal(PlatformType.kGuest, login.Platform);
        Assert.Equal((0, 0, 0), (login.Chapter, login.LastClearStage, login.NicknameChnageCount));
        // A time already past means that a new account may set its profile at once.
        Assert.True(login.ProfileChangeAvailableTime < login.ServerTime);
        Assert.NotNull(login.LifeInfo);
        Assert.NotNull(login.JigsawTicketInfo);
    }

    [Fact]
    public async Task AJoinRepeatsWithItsOwnPasswordAndIsRefusedWithAnother()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        // Repeating a join with the same password succeeds, so a client can safely send it again;
        // the same Id with another password counts as a duplicate.
        var again = await player.SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = player.Id, Password = player.Password }
        );
        var other = await player.SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = player.Id, Password = "another" }
        );

        Assert.Equal(RequestErrorType.kNoError, again.Code);
        Assert.Equal(RequestErrorType.kUserDuplicateID, other.Code);
        // The same UID shows that neither repeated join replaced the account.
        Assert.Equal(player.Login!.UID, (await player.LoginAsync()).UID);
    }

    [Theory]
    [InlineData("unknown", RequestErrorType.kUserNotExists)]
    [InlineData("password", RequestErrorType.kUserInvalidPassword)]
    public async Task ALoginWithWrongCredentialsIsRefused(string wrong, RequestErrorType code)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        // Only one half of the credentials is broken in each case: "unknown" sends an Id nobody
        // has with a valid password, "password" keeps the real Id. The two cases must give
        // different codes.
        var (refused, _) = await player.SendAsync<UserLoginResultMessage>(
            new UserLoginRequestMessage
            {
                ID = wrong == "unknown" ? "nobody" : player.Id,
                Password = wrong == "password" ? "wrong" : player.Password,
            }
        );

        Assert.Equal(code, refused);
    }

    [Fact]
    public async Task AnAccountOutlivesItsServer()
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-server-").FullName;
        TestPlayer player;
        // The block disposes of the first server before the second opens the same folder, so the
        // account can only come from disk.
        await using (var first = await ServerFixture.StartAsync(folder: folder))
            player = await first.NewPlayerAsync();
        await using var second = await ServerFixture.StartAsync(folder: folder);

        // The first player object is tied to the first server's address, so its credentials move
        // to a new one aimed at the second.
        var again = new TestPlayer(second.Http, second.Server.Address) { Id = player.Id, Password = player.Password };
        Assert.Equal(player.Login!.UID, (await again.LoginAsync()).UID);
    }

    [Fact]
    public async Task PasswordsSessionKeysAndTokensAreStoredOnlyAsHashesOfTheChosenStrength()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // The random part keeps the token from turning up in the stored files by chance.
        var token = "platform-" + Guid.NewGuid();
        await player.OkAsync<PlatformJoinResultMessage>(
            new PlatformJoinRequestMessage
            {
                PlatformInfo = new()
                {
                    PlatformType = PlatformType.kGoogle,
                    Payload = new GoogleInfo { GoogleID = "user-1", AccessToken = token }.Encode(),
                },
            }
        );
        string? hash = null;
        // Single also requires that linking a platform user has not added a second password to the
        // account.
        fixture.Sql(database => hash = new Accounts(database).PasswordHashes(player.Login!.UID!).Single());

        // The wildcard takes in files beside the database whose names begin with its own, so a
        // secret left in one of them is found too.
        var stored = string.Concat(
            Directory
                .GetFiles(fixture.Folder, Database.FileName + "*")
                .Select(file =>
                {
                    // The server still has the database open, so sharing must allow its writes.
                    // Latin1 turns each byte into one character, which lets a binary file be
                    // searched for plain text.
                    using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    using var reader = new StreamReader(stream, Encoding.Latin1);
                    return reader.ReadToEnd();
                })
        );
        foreach (var secret in new[] { player.Password, player.Login!.SessionKey!, token })
            Assert.DoesNotContain(secret, stored);
        // The framework's hash keeps its round count after a format byte and the name of its digest.
        Assert.Equal(1, BinaryPrimitives.ReadInt32BigEndian(Convert.FromBase64String(hash!).AsSpan(5, 4)));
    }

    [Fact]
    public async Task TenWrongPasswordsInARowPauseTheAccountAndTheRightOneWorksAfterThePause()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var someoneElse = await fixture.NewPlayerAsync();
        async Task<RequestErrorType> LogIn(TestPlayer who, string password) =>
            (
                await who.SendAsync<UserLoginResultMessage>(
                    new UserLoginRequestMessage { ID = who.Id, Password = password }
                )
            ).Code;

        // The ten guesses are sent together, and each must still be answered as a wrong password.
        // The pause therefore starts after the tenth, not with it.
        var wrong = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => LogIn(player, "guess")));
        var paused = await LogIn(player, player.Password);
        // A repeated join also checks the password, so the pause has to cover it, or it could be
        // used to go on guessing.
        var joinDuringThePause = await player.SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = player.Id, Password = player.Password }
        );
        // Another account logs in during the pause, which shows that the pause belongs to one
        // account and not to the server.
        var others = await LogIn(someoneElse, someoneElse.Password);
        fixture.Clock.Advance(TimeSpan.FromMinutes(5));
        var afterThePause = await LogIn(player, player.Password);

        Assert.All(wrong, code => Assert.Equal(RequestErrorType.kUserInvalidPassword, code));
        Assert.Equal(RequestErrorType.kSessionRequestOverflow, paused);
        Assert.Equal(RequestErrorType.kSessionRequestOverflow, joinDuringThePause.Code);
        Assert.Equal(RequestErrorType.kNoError, others);
        Assert.Equal(RequestErrorType.kNoError, afterThePause);
    }

    [Fact]
    public async Task AfterThePauseEachWrongPasswordPausesAgainUntilTheRightOne()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        async Task<RequestErrorType> LogIn(string password) =>
            (
                await player.SendAsync<UserLoginResultMessage>(
                    new UserLoginRequestMessage { ID = player.Id, Password = password }
                )
            ).Code;
        for (var guess = 0; guess < 10; guess++)
            await LogIn("guess");

        fixture.Clock.Advance(TimeSpan.FromMinutes(5));
        // The pause is over, so this guess is judged and found wrong, but it alone starts a new
        // pause: the right password that follows is refused without the clock having moved.
        var oneMore = await LogIn("guess");
        var right = await LogIn(player.Password);
        fixture.Clock.Advance(TimeSpan.FromMinutes(5));
        var rightAfter = await LogIn(player.Password);
        // After a successful login a wrong password is again answered as wrong, not as paused.
        var wrongAgain = await LogIn("guess");

        Assert.Equal(
            (RequestErrorType.kUserInvalidPassword, RequestErrorType.kSessionRequestOverflow),
            (oneMore, right)
        );
        Assert.Equal((RequestErrorType.kNoError, RequestErrorType.kUserInvalidPassword), (rightAfter, wrongAgain));
    }
}
