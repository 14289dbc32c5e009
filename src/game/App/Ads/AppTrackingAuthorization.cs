using System.Text.Json;
using static Util.AD.AppTrackingTransparency;

namespace Mellowtail.App;

/// <summary>Starts the ads, and passes the tracking answer on to them. It belongs in a scene that comes after the start-up.</summary>
public sealed class AppTrackingAuthorization : Component
{
    private readonly IConsentService m_consent = DeviceServices.Current.Consent;

    public static Node Place() => new Node(nameof(AppTrackingAuthorization)).With(new AppTrackingAuthorization());

    protected override void OnEnable() => m_consent.TrackingAnswered += OnTrackingAnswer;

    protected override void OnStart() => StartAds();

    protected override void OnDisable() => m_consent.TrackingAnswered -= OnTrackingAnswer;

    private static void StartAds() => ADManager.Current.ManualInitialize(ADManager.ADManagerType.AppLovin);

    private static void OnTrackingAnswer(string json)
    {
        StartAds();
        var answer = JsonSerializer.Deserialize<AppTrackingCallBackData>(json);
        DeviceServices.Current.Ads.IsAdvertiserTrackingEnabled = answer?.statusCode == AuthorizationStatus.authorized;
    }
}
