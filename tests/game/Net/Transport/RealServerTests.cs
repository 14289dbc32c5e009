/*
 * Starts a second GameServer with an empty data folder and points the game at it, after the base
 * class has finished the harness's own login. The test then joins as a guest, logs in, and logs in
 * once more to play the other device. Logging in does not by itself set the session here: the
 * callback given to LogIn does so, and later requests carry whichever session was set last.
 */
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Server;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

/// <summary>Requests that go all the way to the game's own server, which shares the game's clock.</summary>
public sealed class RealServerTests : NetworkTest
{
    private const string Id = "guest-0001";
    private const string Password = "a-long-guest-password";

    private readonly string m_folder = Directory.CreateTempSubdirectory("mellowtail-net-").FullName;
    private readonly GameServer m_server;

    public RealServerTests()
    {
        // A constructor cannot await, so it blocks until the server is listening and its address
        // is known.
        m_server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    DataFolder = m_folder,
                    Clock = Game.Clock,
                    PasswordHashIterations = 1,
                }
            )
            .GetAwaiter()
            .GetResult();
        NetworkConfig.RequestUrl = new Uri(m_server.Address, "request").ToString();
    }

    [Fact]
    public void A_guest_joins_and_logs_in_its_session_counts_requests_and_a_login_elsewhere_ends_it()
    {
        Network.RequestMessage<UserJoinRequestMessage, UserJoinResultMessage>(
            new() { Id = Id, Password = Password },
            _ => Heard.Add("joined"),
            code => Heard.Add($"join {code}"),
            false,
            NetworkManager.RequestTimeOut
        );
        // Queued without waiting for the join, since requests go out one at a time in order and
        // the account exists by the time this one is sent.
        LogIn(result => Network.SetSessionData(new() { UID = result.UID, SessionKey = result.SessionKey }));
        RunUntilIdle();
        AskMail();
        AskMail();
        RunUntilIdle();
        Assert.Equal(["joined", "logged in", "mail", "mail"], Heard);
        // The session set at login starts from zero, so the two mail requests bring it to 2.
        Assert.Equal(2, Network.SessionInfo!.RequestNum);

        // The same account logs in on another device and uses its session there.
        var here = Network.SessionInfo;
        LogIn(result => Network.SetSessionData(new() { UID = result.UID, SessionKey = result.SessionKey }));
        AskMail();
        RunUntilIdle();
        // Going back to the first session makes this client the device that was replaced. Its mail
        // is refused, so Heard gains no entry.
        Network.SetSessionData(here);
        AskMail();
        RunUntilIdle();

        Assert.Equal(["joined", "logged in", "mail", "mail", "logged in", "mail"], Heard);
        Assert.Equal(Texts.Get("error.message.useralreadyrelogin"), ShownMessage);
    }

    private void LogIn(Action<UserLoginResultMessage> then) =>
        Network.RequestMessage<UserLoginRequestMessage, UserLoginResultMessage>(
            new()
            {
                ID = Id,
                Password = Password,
                Platform = DevicePlatformType.kGoogle,
            },
            result =>
            {
                Heard.Add("logged in");
                then(result);
            },
            code => Heard.Add($"login {code}"),
            false,
            NetworkManager.RequestTimeOut
        );

    private void AskMail() =>
        Network.RequestMessageAsync<PostDataRequestMessage, PostDataResultMessage>(
            new(),
            _ => Heard.Add("mail"),
            code => Heard.Add($"mail {code}"),
            NetworkManager.RequestTimeOut
        );

    /// <summary>
    /// The game goes first, while its server still runs, and the folder last, since the server
    /// keeps its data there until it has stopped.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        m_server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(m_folder, recursive: true);
    }
}
