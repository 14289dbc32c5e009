using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Server;
using StageEditor;

namespace Mellowtail.Desktop;

/// <summary>Puts the game together with a window, a data folder and an audio device, and runs it.</summary>
internal static class Launcher
{
    /// <summary>The folder of the data folder where the game's own server keeps its database.</summary>
    public const string ServerFolder = "server";

    /// <summary>The folder of the default data folder that is the stage editor's working folder.</summary>
    public const string EditorFolder = "editor";

    public static void Play(string dataPath, Uri? server, bool showsFrameRate)
    {
        using var data = DataFolder.Open(dataPath);
        using var log = StartLog(data);

        // Without a server named, the game runs its own, which starts while the window opens.
        var ownServer = server is null
            ? Task.Run(() =>
                GameServer.StartAsync(
                    new ServerOptions { DataFolder = Path.Join(data.Root, ServerFolder), Log = Log.Warning }
                )
            )
            : null;
        using var stopServer = new ServerStop(ownServer);

        Run(data, () => GameApp.Start(server ?? StatusServer(ownServer!), data.Root, showsFrameRate));
    }

    /// <summary>The stage editor in the window, on its own working folder and preferences.</summary>
    public static void Edit(string workingFolder)
    {
        using var data = DataFolder.Open(workingFolder);
        using var log = StartLog(data);
        Run(data, () => EditorApp.Start(data.Root));
    }

    private static LogFile StartLog(DataFolder data)
    {
        var log = new LogFile(data.LogPath);
        Log.Faulted += Console.Error.WriteLine;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        return log;
    }

    private static void Run(DataFolder data, Action start)
    {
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

        start();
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
