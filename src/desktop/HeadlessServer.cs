using Mellowtail.Server;

namespace Mellowtail.Desktop;

/// <summary>The game server by itself, for several games to share through their "--server" option.</summary>
internal static class HeadlessServer
{
    public static int Run(string dataPath, int port, bool loopbackOnly)
    {
        using var stopped = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, press) =>
        {
            press.Cancel = true;
            stopped.Set();
        };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => stopped.Set();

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
        var listening = loopbackOnly ? server.Address.ToString() : $"port {server.Address.Port} of every address";
        Console.WriteLine($"Serving at {listening}, with its data in {Path.GetFullPath(dataPath)}");
        Console.WriteLine($"Play on it with: ./play --server {server.Address}");
        Console.Out.Flush();

        stopped.Wait();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
