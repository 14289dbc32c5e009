/*
 * Starts the game server, prints where it listens, and blocks the calling thread until SIGINT or
 * SIGTERM arrives. The signal handler only sets an event; the waiting thread then shuts the server
 * down and returns exit code 0.
 */
using System.Runtime.InteropServices;
using Mellowtail.Server;

namespace Mellowtail.Desktop;

/// <summary>The game server by itself, for several games to share through their "--server" option.</summary>
internal static class HeadlessServer
{
    public static int Run(string dataPath, int port, bool loopbackOnly)
    {
        // Declared before the two registrations, so it is disposed after them and no handler is
        // left registered on a disposed event.
        using var stopped = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            // Keeps the runtime from ending the process at once, which would skip the shutdown
            // below.
            signal.Cancel = true;
            stopped.Set();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    DataFolder = Path.GetFullPath(dataPath),
                    Port = port,
                    LoopbackOnly = loopbackOnly,
                    Log = Console.Error.WriteLine,
                }
            )
            .GetAwaiter()
            .GetResult();
        // The port is read back from the server, since a requested port of 0 means a free one.
        var listening = loopbackOnly ? server.Address.ToString() : $"port {server.Address.Port} of every address";
        Console.WriteLine($"Serving at {listening}, with its data in {Path.GetFullPath(dataPath)}");
        Console.WriteLine($"Play on it with: ./play --server {server.Address}");
        Console.Out.Flush();

        stopped.Wait();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
