namespace Mellowtail.App;

/// <summary>A back end of the <see cref="ADManager"/>.</summary>
public abstract class VariousAD : Component
{
    public abstract bool CanShowRewardBasedVideoAd();

    public abstract void ShowRewardBasedVideoAd(string placementName, Action onSuccess);

    public abstract void Initialize();
}
