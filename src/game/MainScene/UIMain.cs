namespace Mellowtail.MainScene;

/// <summary>The main screen.</summary>
public sealed class UIMain : UIBase
{
    /// <summary>Whether the shop's ad badge may show. It hangs on the currency bar, so it comes and goes with it.</summary>
    public bool IsADAlertShopActive { get; private set; }

    public static Node Build() => Kit.Screen(new UIMain());

    public override UIType GetUIType() => UIType.kMain;

    public override void Open()
    {
        base.Open();
        if (UIManager.Current.Open<UICurrency>(UIType.kCurrency) is { } bar)
            bar.SetMainCurrency();
    }

    public override bool OnBackPressed()
    {
        UIManager.Current.ShowExitMessagePopup();
        return true;
    }

    public void SetActiveADAlertShop(bool isActive) => IsADAlertShopActive = isActive;
}
