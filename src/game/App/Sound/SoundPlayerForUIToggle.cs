namespace Mellowtail.App;

/// <summary>Plays an effect when the player switches its node's toggle. A screen that sets it up makes no noise.</summary>
public class SoundPlayerForUIToggle : Component
{
    public SoundType OnSoundType { get; set; } = SoundType.ui_item_select;
    public SoundType OffSoundType { get; set; } = SoundType.ui_item_deselect;

    protected virtual SoundType CurrentOnSound => OnSoundType;

    public void PlaySFX(bool isOn) => SoundManager.Current.PlayFX(isOn ? CurrentOnSound : OffSoundType);

    protected override void OnWake() => Node.Require<Toggle>().Clicked += PlaySFX;
}
