using Korvane.Native;
using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>The game's front door, for the window and the harness alike.</summary>
public static class GameApp
{
    public const string Name = "Mellowtail";

    /// <summary>Starts the game in the current world, whose resources must be those of <see cref="GameResources"/>.</summary>
    /// <param name="server">Where the server-status document lies.</param>
    /// <param name="dataFolder">Where the player's files lie; null keeps downloads and sign-ins for this run only.</param>
    /// <param name="showsFrameRate">Keeps the frames per second in a corner, over every scene.</param>
    public static void Start(Uri? server = null, string? dataFolder = null, bool showsFrameRate = false)
    {
        ResetProcessState();
        NetworkConfig.Reset();
        NetworkConfig.StatusServer = server;
        NetworkConfig.BundleCacheFolder = dataFolder is null ? null : Path.Join(dataFolder, "bundles");
        PlatformManager.IdentityFile = dataFolder is null ? null : Path.Join(dataFolder, "signin.json");
        World.Scene.Load(LogoScene.Name);
        if (showsFrameRate)
            World.Scene.Add(FPSCanvas.Build());
    }

    // Managers end with their world. These are the only values that would outlive it.
    internal static void ResetProcessState()
    {
        TimeUtility.Reset(World.Current.Services.Clock);
        ApplicationMain.Reset();
        DeviceServices.Current = new DeviceServices();
        KorvNative.Reset();
        KORVFirebase.Reset();
        EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Server;
        AssetBundleDownLoader.Reset();
    }
}
