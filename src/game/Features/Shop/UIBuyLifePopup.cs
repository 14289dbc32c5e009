namespace Mellowtail.Features;

/// <summary>Offers lives for gold.</summary>
public sealed class UIBuyLifePopup : UIPopup
{
    /// <summary>The reward on offer.</summary>
    public (RewardType Type, int Id) Offer { get; private set; }

    public override UIType GetUIType() => UIType.kBuyLifePopup;

    public void SetItemInfo(RewardType rType, int rewardId) => Offer = (rType, rewardId);
}
