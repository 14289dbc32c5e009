/*
 * Settles consent first and starts the network after it: Initialize asks the consent service,
 * whose callback starts the network, whose Initialized event then has the controller load its ad
 * units. Reward requests go to the same controller. With an ad ready it is shown at once;
 * otherwise a load is asked for and the player gets a toast.
 */
namespace Mellowtail.App;

/// <summary>The back end that settles the player's consent and then starts the ad network.</summary>
public sealed class AppLovinAD : VariousAD
{
    private readonly IAdNetwork m_network = DeviceServices.Current.Ads;
    private readonly IConsentService m_consent = DeviceServices.Current.Consent;

    private bool IsInitialized { get; set; }

    public override bool CanShowRewardBasedVideoAd() => KORVAppLovinController.Instance.HasRewardedVideo();

    public override void ShowRewardBasedVideoAd(string placementName, Action onSuccess)
    {
        if (!IsInitialized)
            return;

        if (CanShowRewardBasedVideoAd())
        {
            // With resultDelay 0, a success still arrives a frame after the reward, because the
            // controller waits one frame before it delivers.
            KORVAppLovinController.Instance.ShowRewardedVideo(OnResult, closedEvent: null, resultDelay: 0);
            return;
        }

        // Nothing else tries again after a failed load.
        KORVAppLovinController.Instance.PreloadRewardedVideo();
        UIManager.Current.OnLoadingActive(false);
        UIManager.Current.ShowToastMessage(Texts.Get("error.message.adnotready"), Vector2.Zero);

        void OnResult(bool success, string error)
        {
            if (success)
                onSuccess();
        }
    }

    public override void Initialize()
    {
        // Set before consent is settled, so a request made in the meantime gets the toast instead
        // of being ignored.
        IsInitialized = true;
        // Subscribed before anything below can start the network, since the controller has no ad
        // units to load until this event.
        m_network.Initialized += () => KORVAppLovinController.Instance.InitializeSDK();
        m_network.Key = DeviceServices.Current.AdAccount.Key;
        m_network.UserId = World.Platform.Device.Id;
        m_consent.Update(isUnderAgeOfConsent: false, OnConsentUpdated);
    }

    // Ads start however this goes, but consent is claimed only when nothing went wrong.
    private void OnConsentUpdated(string? error)
    {
        if (error != null)
        {
            m_network.Initialize();
            return;
        }

        m_consent.ShowFormIfRequired(formError =>
        {
            if (formError is null)
                m_network.HasUserConsent = true;
            m_network.Initialize();
        });
    }
}
