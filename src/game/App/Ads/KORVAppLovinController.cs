namespace Mellowtail.App;

/// <summary>Keeps one ad of each format loaded, and turns the network's events into the result of a request.</summary>
public sealed partial class KORVAppLovinController : Component
{
    private static KORVAppLovinController? s_instance;

    private readonly IAdNetwork m_network = DeviceServices.Current.Ads;

    // Null until the network has started, and nothing can be loaded before that.
    private AdUnit? m_rewardAdUnit;
    private AdUnit? m_interstitialUnit;
    private bool m_isInitializing;
    private bool m_autoShowLoadedInterstitial;

    /// <summary>The one controller, made on first use.</summary>
    public static KORVAppLovinController Instance =>
        s_instance =
            s_instance.IfAlive()
            ?? World.Scene.Add(new Node(nameof(KORVAppLovinController))).Add<KORVAppLovinController>();

    public void InitializeSDK()
    {
        if (m_isInitializing)
            return;

        m_isInitializing = true;
        m_rewardAdUnit = new(AdFormat.Rewarded, DeviceServices.Current.AdAccount.RewardedUnitId);
        m_interstitialUnit = new(AdFormat.Interstitial, DeviceServices.Current.AdAccount.InterstitialUnitId);
        Load(m_rewardAdUnit);
        Load(m_interstitialUnit);
    }

    /// <summary>Shows an interstitial now, or else as soon as one has loaded, wherever the player is by then.</summary>
    public void ShowInterstitial()
    {
        if (IsReady(m_interstitialUnit))
        {
            Show(m_interstitialUnit);
            return;
        }

        m_autoShowLoadedInterstitial = true;
        Load(m_interstitialUnit);
    }

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnEnable() => m_network.Reported += OnAdEvent;

    protected override void OnDisable() => m_network.Reported -= OnAdEvent;

    private void OnAdEvent(AdEvent adEvent)
    {
        if (adEvent.Format == AdFormat.Rewarded)
            OnRewardedEvent(adEvent);
        else
            OnInterstitialEvent(adEvent.Kind);
    }

    private void OnInterstitialEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded when m_autoShowLoadedInterstitial:
                m_autoShowLoadedInterstitial = false;
                Show(m_interstitialUnit);
                break;
            case AdEventKind.Hidden or AdEventKind.DisplayFailed:
                m_autoShowLoadedInterstitial = false;
                Load(m_interstitialUnit);
                break;
        }
    }

    private bool IsReady(AdUnit? unit) => unit.HasValue && m_network.IsReady(unit.Value);

    private void Load(AdUnit? unit)
    {
        if (unit.HasValue)
            m_network.Load(unit.Value);
    }

    private void Show(AdUnit? unit)
    {
        if (unit.HasValue)
            m_network.Show(unit.Value);
    }
}
