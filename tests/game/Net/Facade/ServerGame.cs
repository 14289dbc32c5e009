using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Server;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tests;

/// <summary>
/// The game logged in as a new guest on a real local server, which shares the game's clock and keeps its database in
/// a temporary folder.
/// </summary>
public sealed class ServerGame : IDisposable
{
    private readonly string m_folder;
    private readonly string m_id = Guid.NewGuid().ToString("N");
    private readonly string m_password = Guid.NewGuid().ToString("N");

    private ServerGame(TestGame game, GameServer server, string folder)
    {
        Game = game;
        Server = server;
        m_folder = folder;
    }

    public TestGame Game { get; }
    public GameServer Server { get; }
    public ClientDataManager Player => ClientDataManager.Current;
    public QLPNetworkManager Facade => QLPNetworkManager.Current;

    /// <summary>Whether the loading overlay blocks the screen.</summary>
    public bool IsLoading => World.Scene.Find(UIManager.RootName)?["TopmostCanvas/UILoaing"].ActiveSelf == true;

    public static ServerGame Start()
    {
        var game = TestGame.In(SceneType.kLogin);
        var folder = Directory.CreateTempSubdirectory("mellowtail-facade-").FullName;
        try
        {
            var server = GameServer
                .StartAsync(new ServerOptions { DataFolder = folder, Clock = game.Clock })
                .GetAwaiter()
                .GetResult();
            NetworkConfig.RequestUrl = new Uri(server.Address, "request").ToString();
            QLPNetworkManager.Create();
            var session = new ServerGame(game, server, folder);
            session.JoinAndLogIn();
            return session;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Sends a request and runs the game until its answer has been handled.</summary>
    public Res Send<Req, Res>(Req request)
        where Req : class, IMessage
        where Res : class, IMessage, new()
    {
        Res? result = null;
        NetworkManager.Current.RequestMessage<Req, Res>(
            request,
            reply => result = reply,
            error => throw new InvalidOperationException($"{request.MessageType} failed: {error}"),
            false,
            NetworkManager.RequestTimeOut
        );
        Game.RunUntil(() => result is not null);
        return result!;
    }

    /// <summary>Runs the game until the request queue has nothing left to send or deliver.</summary>
    public void RunUntilAnswered() => Game.RunUntil(() => NetworkManager.Current.IsIdle);

    /// <summary>The account's state as the server now holds it, from a fresh login that changes nothing here.</summary>
    public UserLoginResultMessage LogInAfresh()
    {
        var result = Send<UserLoginRequestMessage, UserLoginResultMessage>(LoginRequest());
        NetworkManager.Current.SetSessionData(new() { UID = result.UID, SessionKey = result.SessionKey });
        Player.LastSessionKey = result.SessionKey;
        return result;
    }

    private void JoinAndLogIn()
    {
        Send<UserJoinRequestMessage, UserJoinResultMessage>(
            new UserJoinRequestMessage
            {
                Id = m_id,
                Password = m_password,
                Platform = DevicePlatformType.kGoogle,
            }
        );
        var result = Send<UserLoginRequestMessage, UserLoginResultMessage>(LoginRequest());
        Player.ApplyLoginResult(result);
        NetworkManager.Current.SetSessionData(new() { UID = result.UID, SessionKey = result.SessionKey });
    }

    private UserLoginRequestMessage LoginRequest() =>
        new()
        {
            ID = m_id,
            Password = m_password,
            Platform = DevicePlatformType.kGoogle,
            PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kGuest },
        };

    public void Dispose()
    {
        Game.Dispose();
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        NetworkConfig.Reset();
        try
        {
            Directory.Delete(m_folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temporary-file cleaning.
        }
    }
}
