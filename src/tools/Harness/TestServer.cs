using Mellowtail.Server;

namespace Mellowtail.Tools;

/// <summary>
/// One real game server for the whole process, on a free loopback port, with its database in a temporary folder. Its
/// clock is that of the game in play, so both sides agree on the time; games run one at a time.
/// </summary>
public static class TestServer
{
    private static readonly FollowingClock s_clock = new();
    private static readonly Lazy<string> s_folder = new(Open);
    private static readonly Lock s_lock = new();
    private static GameServer? s_server;

    /// <summary>The bundles are downloaded once for all the games of the process.</summary>
    public static string BundleFolder { get; } = Directory.CreateTempSubdirectory("mellowtail-bundles-").FullName;

    public static Uri Address => Server.Address;

    private static GameServer Server
    {
        get
        {
            lock (s_lock)
                return s_server ??= Start(port: 0);
        }
    }

    /// <summary>Makes the server's time that of this clock from now on.</summary>
    public static void Follow(TimeProvider clock) => s_clock.Source = clock;

    /// <summary>
    /// Stops the server and starts it again on the same folder and port, as a crash and a restart would, but with
    /// every answer that it gave already on disk.
    /// </summary>
    public static void Restart()
    {
        lock (s_lock)
        {
            var old = Server;
            old.DisposeAsync().AsTask().GetAwaiter().GetResult();
            s_server = Start(old.Address.Port);
        }
    }

    private static string Open()
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-server-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            lock (s_lock)
                s_server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
            TryDelete(folder);
            TryDelete(BundleFolder);
        };
        return folder;
    }

    private static GameServer Start(int port) =>
        Task.Run(() =>
                GameServer.StartAsync(
                    new ServerOptions
                    {
                        DataFolder = s_folder.Value,
                        Port = port,
                        Clock = s_clock,
                        Random = () => new Random(11),
                        // Every test joins afresh; a full-strength hash would only make the tests slow.
                        PasswordHashIterations = 1,
                        Log = line => Log.Warning($"Server: {line}"),
                    }
                )
            )
            .GetAwaiter()
            .GetResult();

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left for the system's cleaning of temporary files.
        }
    }

    private sealed class FollowingClock : TimeProvider
    {
        public TimeProvider Source { get; set; } = System;

        public override DateTimeOffset GetUtcNow() => Source.GetUtcNow();
    }
}
