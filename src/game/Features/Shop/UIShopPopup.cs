namespace Mellowtail.Features;

public sealed class UIShopPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kShopPopup;
}
