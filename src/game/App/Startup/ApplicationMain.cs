/*
 * Runs the start-up as one routine, begun by OnStart. Managers come first, then the country
 * request and the version, and KORVFirebase gets the country before its custom keys are set. The
 * logos follow one at a time, and a scene change to the login ends the routine. Platform,
 * CountryCode and ClientVersion are static, so they outlast this component until Reset clears
 * them.
 */
using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>Brings the game up: creates the managers, shows the logos and changes to the login scene.</summary>
public sealed partial class ApplicationMain : Component
{
    public const string VersionFile = "Version.txt";

    private const float SecondsWithoutLogos = 2;

    public static DevicePlatformType Platform { get; private set; }

    /// <summary>Null when the version file could not be read.</summary>
    public static string? ClientVersion { get; private set; }

    /// <summary>Sent when an account is made. A desktop has no install referrer.</summary>
    public static string? Referrer => null;

    public IReadOnlyList<Logo> Logos { get; init; } = [];
    public bool UseFadeInOut { get; init; } = true;
    public float LogoFadeInTime { get; init; } = 1;
    public float LogoShowTime { get; init; } = 1;
    public float LogoFadeOutTime { get; init; } = 1;

    internal static void Reset() => (Platform, CountryCode, ClientVersion) = (default, null, null);

    protected override void OnStart() => StartRoutine(StartUp());

    // Each manager may rely on those before it.
    private static void CreateManagers()
    {
        LocalizationManager.Create();
        QualityManager.Create().ApplyFramerate();
        ResourceManager.Create();
        UserManager.Create();
        LogicDataManager.Create();
        SystemManager.Create();
        SceneManager.Create();
        SoundManager.Create();
        ClientDataManager.Create();
        KORVNotificationManager.Create();
        UIManager.Create();
    }

    /// <summary>
    /// Trim drops any line break at the file's end.
    /// </summary>
    private static void ReadClientVersion() => ClientVersion = Resources.Load<string>(VersionFile)?.Trim();

    private IEnumerator<Wait> StartUp()
    {
        Platform = DevicePlatformType.kGoogle;
        CreateManagers();
        yield return Wait.NextFrame;

        ScreenManager.Create();
        // Waits a single frame, so CountryCode can still be null when it is handed on below.
        yield return StartRoutine(SetCountryCode());
        ReadClientVersion();

        (KORVFirebase.IsCountryCodeReady, KORVFirebase.CountryCode) = (true, CountryCode);
        KORVFirebase.SetCustomKeys();
        ADManager.Create();

        // An empty list gets a fixed two-second wait, and the loop below then does nothing.
        if (Logos.Count == 0)
            yield return Yielders.WaitForSeconds(SecondsWithoutLogos);
        foreach (var logo in Logos)
            yield return StartRoutine(FadeAction(logo));

        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kBasic, withTitle: true);
    }

    private IEnumerator<Wait> FadeAction(Logo logo)
    {
        Camera.Main?.Background = logo.CameraColor;
        // With a fade time of 1 and a frame of 0.1 seconds, alpha gains 0.1 a frame.
        while (UseFadeInOut && logo.Node.Alpha < 1)
        {
            logo.Node.Alpha += Time.Delta / LogoFadeInTime;
            yield return Wait.NextFrame;
        }

        // Ends the fade on exactly 1, and shows the logo at once when fading is off.
        logo.Node.Alpha = 1;
        yield return Yielders.WaitForSeconds(LogoShowTime);

        while (UseFadeInOut && logo.Node.Alpha > 0)
        {
            logo.Node.Alpha -= Time.Delta / LogoFadeOutTime;
            yield return Wait.NextFrame;
        }
        // With fading off, this alone hides the logo before the next one.
        logo.Node.Alpha = 0;
    }

    /// <param name="Node">The picture together with its caption, transparent until its turn.</param>
    public sealed record Logo(Node Node, Color CameraColor);
}
