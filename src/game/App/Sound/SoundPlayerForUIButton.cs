namespace Mellowtail.App;

/// <summary>Plays an effect when its node's button is clicked.</summary>
public sealed class SoundPlayerForUIButton : Component
{
    public SoundType SoundType { get; set; } = SoundType.ui_button_touched;

    public void PlaySFX() => SoundManager.Current.PlayFX(SoundType);

    protected override void OnWake() => Node.Require<Button>().Clicked += PlaySFX;
}
