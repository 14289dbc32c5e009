namespace Mellowtail.Features;

/// <summary>The costume gacha: boxes to draw costumes from, for gold, a coupon or an ad.</summary>
public sealed class UIGachaPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kGacha;

    /// <summary>When set, closing the gacha opens the wardrobe.</summary>
    public bool OpenCostumeUIAfterClose
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }
}
