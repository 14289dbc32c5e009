namespace Mellowtail.MainScene;

/// <summary>Sits on the change icon's gauge, whose animation calls it when the gauge has filled.</summary>
public sealed class HousingTouchEvent(HousingItemChangeIcon housingItemChangeIcon) : Component
{
    public HousingItemChangeIcon ChangeIcon => housingItemChangeIcon;

    /// <summary>Opens the furniture panel on the icon's group, and hides the icon.</summary>
    public void OnActiveHousingUI()
    {
        if (UIManager.Current.Open<UIHousing>(UIType.kHousing) is not { } panel || !housingItemChangeIcon.IsAlive())
            return;
        panel.SetInfo(housingItemChangeIcon.TouchGroupID);
        diableParnet();
    }

    public void diableParnet() => Node.Parent?.SetActive(false);
}
