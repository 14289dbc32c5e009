namespace Mellowtail.App;

/// <summary>The toggle of a ready item, which sounds grander while the item is powered up.</summary>
public sealed class SoundPlayerForUIToggleForBoostItem(Node powerObject) : SoundPlayerForUIToggle
{
    public SoundType OnPowerSoundType { get; set; } = SoundType.ui_power_item_select;

    protected override SoundType CurrentOnSound => powerObject.ActiveSelf ? OnPowerSoundType : OnSoundType;
}
