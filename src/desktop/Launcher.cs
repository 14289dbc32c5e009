using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Server;

namespace Mellowtail.Desktop;

/// <summary>Puts the game together with a window, a data folder and an audio device, and runs it.</summary>
internal static class Launcher
{
    /// <summary>The folder of the data folder where the game's own server keeps its database.</summary>
    public const string ServerFolder = "server";

    public static void Play(string dataPath, Uri? server)
    {
        using var data = DataFolder.Open(dataPath);
        using var log = new LogFile(data.LogPath);
        Log.Faulted += Console.Error.WriteLine;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");

        // Without a server named, the game runs its own, which starts while the window opens.
        var ownServer = server is null
            ? Task.Run(() =>
                GameServer.StartAsync(
                    new ServerOptions { DataFolder = Path.Join(data.Root, ServerFolder), Log = Log.Warning }
                )
            )
            : null;
        using var stopServer = new ServerStop(ownServer);

        // The SVG renderer takes as long to warm up as the window takes to open, so the two overlap.
        var resources = GameResources.Create(ContentFolder.Locate());
        var logo = resources.Art.Find("logo")!;
        var warmUp = Task.Run(() => logo.Rasterize(0.01f));
        using var window = new GameWindow();
        warmUp.GetAwaiter().GetResult();
        window.SetIcon(logo);

        var services = new WorldServices
        {
            Platform = new DesktopPlatform(window, data.DeviceId),
            Clock = TimeProvider.System,
            Random = new Random(),
            Resources = resources,
            Preferences = new Preferences(data.PreferencesPath),
            KeyStore = AesGcmKeyStore.FromFile(data.KeyStorePath),
            Audio = new AudioMixer(),
        };
        using var audio = new AudioOutput(services.Audio);
        using var world = new World(services);

        GameApp.Start(server ?? StatusServer(ownServer!), data.Root);
        window.Run(
            world,
            seconds =>
            {
                world.Step(seconds);
                services.Preferences.Save();
            }
        );
        Log.Info("The game has ended.");
    }

    private static Uri StatusServer(Task<GameServer> starting)
    {
        var address = starting.GetAwaiter().GetResult().Address;
        Log.Info($"The game's own server answers at {address}");
        return address;
    }
}
