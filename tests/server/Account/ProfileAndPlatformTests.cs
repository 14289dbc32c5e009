/*
 * Covers changing a profile and linking an account to a platform user, through requests to a
 * running server. The profile tests log in again after a change to see what was really kept. The
 * platform tests use two players: one links its account, the other checks, loads or tries to take
 * over that link. Google builds the platform identity, so a test can pair the same user with a
 * right or a wrong token.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Account;

public class ProfileAndPlatformTests
{
    /// <summary>
    /// The refused names are one letter, thirteen characters and one with a space; the refused
    /// pictures are a negative number and a text that is no number.
    /// </summary>
    [Theory]
    [InlineData("Nora_2", "3", RequestErrorType.kNoError)]
    [InlineData("하늘바다", "0", RequestErrorType.kNoError)]
    [InlineData("N", "0", RequestErrorType.kInvalidRequestMessage)]
    [InlineData("Thirteen_char", "0", RequestErrorType.kInvalidRequestMessage)]
    [InlineData("no spaces", "0", RequestErrorType.kInvalidRequestMessage)]
    [InlineData("Nora", "-1", RequestErrorType.kInvalidRequestMessage)]
    [InlineData("Nora", "x", RequestErrorType.kInvalidRequestMessage)]
    public async Task AProfileTakesTheNamesAndPicturesThatTheGameAllows(
        string nickname,
        string picture,
        RequestErrorType code
    )
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var (result, _) = await player.SendAsync<UserSetProfileResultMessage>(
            new UserSetProfileRequestMessage { Nickname = nickname, ProfileImage = picture }
        );

        Assert.Equal(code, result);
        var login = await player.LoginAsync();
        // A refused change must leave everything as it was: no name, picture "0" and no change
        // counted. A null nickname is treated as empty.
        Assert.Equal(
            code == RequestErrorType.kNoError ? (nickname, picture, 1) : ("", "0", 0),
            (login.Nickname ?? "", login.ProfileImage, login.NicknameChnageCount)
        );
    }

    [Fact]
    public async Task TheProfileChangesAtMostOnceADay()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // The same request is sent three times, so the limit holds even when the values do not
        // change.
        var change = new UserSetProfileRequestMessage { Nickname = "Theo", ProfileImage = "1" };

        await player.OkAsync<UserSetProfileResultMessage>(change);
        fixture.Clock.Advance(TimeSpan.FromHours(23));
        var (early, _) = await player.SendAsync<UserSetProfileResultMessage>(change);
        // 23 hours and 1 hour make exactly one day, and the change is allowed at that very moment.
        fixture.Clock.Advance(TimeSpan.FromHours(1));
        var (late, _) = await player.SendAsync<UserSetProfileResultMessage>(change);

        Assert.Equal(RequestErrorType.kUserNicknameChangeNotAllow, early);
        Assert.Equal(RequestErrorType.kNoError, late);
        // The next day is counted from the accepted change; the refused attempt did not push the
        // time back.
        Assert.Equal(fixture.Clock.Now.AddDays(1), (await player.LoginAsync()).ProfileChangeAvailableTime);
    }

    [Fact]
    public async Task APlatformUserLinkedOnOneDeviceTakesTheAccountToAnother()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var first = await fixture.NewPlayerAsync();
        var platform = Google("user-1", "secret-token");
        var second = new TestPlayer(fixture.Http, fixture.Server.Address);

        // An unlinked platform user is a successful answer with IsExists false, not an error.
        var unbound = await second.OkAsync<PlatformCheckResultMessage>(
            new PlatformCheckRequestMessage { PlatformInfo = platform }
        );
        await first.OkAsync<PlatformJoinResultMessage>(new PlatformJoinRequestMessage { PlatformInfo = platform });
        var bound = await second.OkAsync<PlatformCheckResultMessage>(
            new PlatformCheckRequestMessage { PlatformInfo = platform }
        );
        var account = await second.OkAsync<PlatformLoadAccountResultMessage>(
            new PlatformLoadAccountRequestMessage { PlatformInfo = platform }
        );

        Assert.False(unbound.IsExists);
        Assert.True(bound.IsExists);
        Assert.Equal(first.Login!.Gold, bound.Gold);
        Assert.Equal(first.Id, account.ID);
        // Loading hands out a new password instead of the first device's, and the account then
        // accepts both.
        Assert.NotEqual(first.Password, account.Password);
        (second.Id, second.Password) = (account.ID!, account.Password!);
        Assert.Equal(first.Login.UID, (await second.LoginAsync()).UID);
        // The first device's own password keeps working.
        Assert.Equal(first.Login.UID, (await first.LoginAsync()).UID);
    }

    [Fact]
    public async Task APlatformUserIsProvedByItsToken()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var owner = await fixture.NewPlayerAsync();
        var thief = await fixture.NewPlayerAsync();
        await owner.OkAsync<PlatformJoinResultMessage>(
            new PlatformJoinRequestMessage { PlatformInfo = Google("user-1", "right") }
        );
        // The user is the same and only the token differs, so the refusals below can only come
        // from the token.
        var forged = Google("user-1", "wrong");

        var (check, _) = await thief.SendAsync<PlatformCheckResultMessage>(
            new PlatformCheckRequestMessage { PlatformInfo = forged }
        );
        var (load, _) = await thief.SendAsync<PlatformLoadAccountResultMessage>(
            new PlatformLoadAccountRequestMessage { PlatformInfo = forged }
        );
        // IsOverwrite does not get past the token check.
        var (join, _) = await thief.SendAsync<PlatformJoinResultMessage>(
            new PlatformJoinRequestMessage { PlatformInfo = forged, IsOverwrite = true }
        );
        // With the right token but no overwrite, the existing link is reported and stays where it
        // is.
        var (plainJoin, _) = await thief.SendAsync<PlatformJoinResultMessage>(
            new PlatformJoinRequestMessage { PlatformInfo = Google("user-1", "right") }
        );

        Assert.Equal(
            [
                RequestErrorType.kPlatformInvalidAuth,
                RequestErrorType.kPlatformInvalidAuth,
                RequestErrorType.kPlatformInvalidAuth,
            ],
            [check, load, join]
        );
        Assert.Equal(RequestErrorType.kPlatformAlreadyJoined, plainJoin);
        // The thief's connection is enough here, because loading depends on the platform user and
        // token and not on who asks. The answer must still name the owner.
        var stillOwned = await thief.OkAsync<PlatformLoadAccountResultMessage>(
            new PlatformLoadAccountRequestMessage { PlatformInfo = Google("user-1", "right") }
        );
        Assert.Equal(owner.Id, stillOwned.ID);
    }

    private static PlatformInfo Google(string id, string token) =>
        new()
        {
            PlatformType = PlatformType.kGoogle,
            Payload = new GoogleInfo { GoogleID = id, AccessToken = token }.Encode(),
        };
}
