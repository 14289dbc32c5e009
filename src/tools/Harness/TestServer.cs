using Mellowtail.Server;

namespace Mellowtail.Tools;

/// <summary>
/// One real game server for the whole process, on a free loopback port, with its database in a temporary folder. Its
/// clock is that of the game in play, so both sides agree on the time; games run one at a time.
/// </summary>
public static class TestServer
{
    private static readonly FollowingClock s_clock = new();
    private static readonly Lazy<GameServer> s_server = new(Start);

    /// <summary>The bundles are downloaded once for all the games of the process.</summary>
    public static string BundleFolder { get; } = Directory.CreateTempSubdirectory("mellowtail-bundles-").FullName;

    public static Uri Address => s_server.Value.Address;

    /// <summary>Makes the server's time that of this clock from now on.</summary>
    public static void Follow(TimeProvider clock) => s_clock.Source = clock;

    private static GameServer Start()
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-server-").FullName;
        var server = Task.Run(() =>
                GameServer.StartAsync(
                    new ServerOptions
                    {
                        DataFolder = folder,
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
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            TryDelete(folder);
            TryDelete(BundleFolder);
        };
        return server;
    }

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
