using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>The screens' way to ads. How often one may be watched is for the screen that offers it to decide.</summary>
public sealed class ADManager : TMonoSingleton<ADManager>
{
    public enum ADManagerType
    {
        AppLovin,
    }

    /// <summary>Null until <see cref="ManualInitialize"/>.</summary>
    public VariousAD? CurrentAD { get; private set; }

    public bool IsInitialized { get; private set; }

    public void ManualInitialize(ADManagerType adManagerType)
    {
        if (IsInitialized || adManagerType != ADManagerType.AppLovin)
            return;

        CurrentAD = new AppLovinAD();
        Node.Holding(new Node(nameof(AppLovinAD)).With(CurrentAD));
        CurrentAD.Initialize();
        IsInitialized = true;
    }

    /// <param name="onSuccess">Runs only if the reward is earned. The caller hears of no other outcome.</param>
    public void ShowRewardBasedVideoAd(string placementName, Action onSuccess) =>
        CurrentAD?.ShowRewardBasedVideoAd(placementName, onSuccess);

    /// <summary>Shows an interstitial, unless the player is too new for one or in a country that has none.</summary>
    public void ShowInterstitalAD()
    {
        if (!IsInitialized)
            return;

        // An unknown country might be an excluded one, and the empty text is found in any list.
        var player = ClientDataManager.Current;
        var isExcluded = player.interstitialDisable.Contains(ApplicationMain.CountryCode ?? "");
        if (!isExcluded && player.LastClearedStage >= player.interstitialLevel)
            KORVAppLovinController.Instance.ShowInterstitial();
    }
}
