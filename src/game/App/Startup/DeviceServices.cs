using Korvane.Native;

namespace Mellowtail.App;

/// <summary>What a phone would provide. Each service starts as the desktop's stand-in, which sends nothing anywhere.</summary>
public sealed record DeviceServices
{
    /// <summary>Made afresh at every start of the game. Replace a service before the first frame.</summary>
    public static DeviceServices Current { get; set; } = new();

    public IAdNetwork Ads { get; init; } = new PlaceholderAdNetwork();
    public AdAccount AdAccount { get; init; } = AdAccount.None;
    public IConsentService Consent { get; init; } = new NothingToConsentTo();
    public IReportingService Reporting { get; init; } = new LoggedReporting();
    public IPlayAnalytics PlayAnalytics { get; init; } = new LoggedPlayAnalytics();
    public INativeLibrary NativeLibrary { get; init; } = new DesktopNativeLibrary();
    public INotificationScheduler Notifications { get; init; } = new LoggedNotificationScheduler();
}
