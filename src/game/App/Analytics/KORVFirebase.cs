namespace Mellowtail.App;

/// <summary>Starts the app analytics and the crash reporter, and tells the latter about the device.</summary>
public sealed class KORVFirebase : Component
{
    private const string LoginEvent = "login";

    /// <summary>Whether the service has passed its dependency check.</summary>
    public static bool IsInitialized { get; private set; }
    public static bool IsCountryCodeReady { get; set; }
    public static bool IsCustomKeySettingComplete { get; private set; }
    public static string? CountryCode { get; set; } = "";

    private static IReportingService Service => DeviceServices.Current.Reporting;

    /// <summary>Sets the crash keys, once, when both the service and the country are ready. Each calls this as it becomes so.</summary>
    public static void SetCustomKeys()
    {
        if (IsCustomKeySettingComplete || !IsInitialized || !IsCountryCodeReady)
            return;

        IsCustomKeySettingComplete = true;
        try
        {
            Service.SetUserId(World.Platform.Device.Id);
            Service.SetCustomKey("Country", CountryCode);
            Service.SetCustomKey("Language", World.Platform.Device.Language.ToString());
        }
        catch (Exception error)
        {
            Log.Warning($"The crash keys could not be set: {error.Message}");
        }
    }

    internal static void Reset() =>
        (IsInitialized, IsCountryCodeReady, IsCustomKeySettingComplete, CountryCode) = (false, false, false, "");

    protected override void OnWake()
    {
        Node.KeepAcrossScenes();
        var world = World.Current;
        Service.CheckDependencies(problem => world.Post(() => OnDependenciesChecked(problem)));
    }

    private static void OnDependenciesChecked(string? problem)
    {
        if (problem is null)
        {
            Initialize();
            return;
        }

        Log.Error($"Analytics and crash reports are unavailable: {problem}");
        IsInitialized = false;
    }

    private static void Initialize()
    {
        IsInitialized = true;
        SetCustomKeys();
        Service.LogEvent(LoginEvent);
    }
}
