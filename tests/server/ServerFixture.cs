namespace Mellowtail.Server.Tests;

/// <summary>
/// A real server on a free loopback port and a manual clock, with its database in a temporary folder of its own
/// unless given one, which it then leaves in place.
/// </summary>
public sealed class ServerFixture : IAsyncDisposable
{
    private readonly bool m_ownsFolder;

    private ServerFixture(GameServer server, string folder, ManualClock clock, bool ownsFolder)
    {
        m_ownsFolder = ownsFolder;
        Server = server;
        Folder = folder;
        Clock = clock;
    }

    public GameServer Server { get; }
    public string Folder { get; }
    public ManualClock Clock { get; }
    public HttpClient Http { get; } = new();

    public static async Task<ServerFixture> StartAsync(DateTime? start = null, string? folder = null)
    {
        var ownsFolder = folder is null;
        folder ??= Directory.CreateTempSubdirectory("mellowtail-server-").FullName;
        var clock = new ManualClock(start ?? new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc));
        var server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataFolder = folder,
                Clock = clock,
                Random = () => new Random(7),
                PasswordHashIterations = 1,
            }
        );
        return new ServerFixture(server, folder, clock, ownsFolder);
    }

    /// <summary>A new guest who has joined and logged in.</summary>
    public async Task<TestPlayer> NewPlayerAsync()
    {
        var player = new TestPlayer(Http, Server.Address);
        await player.JoinAndLoginAsync();
        return player;
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        if (!m_ownsFolder)
            return;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temporary-file cleaning.
        }
    }
}
