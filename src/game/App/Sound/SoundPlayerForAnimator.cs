namespace Mellowtail.App;

/// <summary>Lets the clips of its node's animator play effects.</summary>
public sealed class SoundPlayerForAnimator : Component
{
    public void PlayFX(SoundType soundType) => SoundManager.Current.PlayFX(soundType);
}
