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
        Assert.Equal(fixture.Clock.Now, login.ServerTime);
        Assert.Equal(fixture.Clock.Now, login.JoinDate);
        Assert.Equal(PlatformType.kGuest, login.Platform);
        Assert.Equal((0, 0, 0), (login.Chapter, login.LastClearStage, login.NicknameChnageCount));
        Assert.True(login.ProfileChangeAvailableTime < login.ServerTime);
        Assert.NotNull(login.LifeInfo);
        Assert.NotNull(login.JigsawTicketInfo);
    }

    [Fact]
    public async Task AJoinRepeatsWithItsOwnPasswordAndIsRefusedWithAnother()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var again = await player.SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = player.Id, Password = player.Password }
        );
        var other = await player.SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = player.Id, Password = "another" }
        );

        Assert.Equal(RequestErrorType.kNoError, again.Code);
        Assert.Equal(RequestErrorType.kUserDuplicateID, other.Code);
        Assert.Equal(player.Login!.UID, (await player.LoginAsync()).UID);
    }

    [Theory]
    [InlineData("unknown", RequestErrorType.kUserNotExists)]
    [InlineData("password", RequestErrorType.kUserInvalidPassword)]
    public async Task ALoginWithWrongCredentialsIsRefused(string wrong, RequestErrorType code)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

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
        await using (var first = await ServerFixture.StartAsync(folder: folder))
            player = await first.NewPlayerAsync();
        await using var second = await ServerFixture.StartAsync(folder: folder);

        var again = new TestPlayer(second.Http, second.Server.Address) { Id = player.Id, Password = player.Password };
        Assert.Equal(player.Login!.UID, (await again.LoginAsync()).UID);
    }
}
