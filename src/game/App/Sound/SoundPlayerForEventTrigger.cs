namespace Mellowtail.App;

/// <summary>An effect for any event to be bound to.</summary>
public sealed class SoundPlayerForEventTrigger(SoundType soundType) : Component
{
    public void PlayFX() => SoundManager.Current.PlayFX(soundType);
}
