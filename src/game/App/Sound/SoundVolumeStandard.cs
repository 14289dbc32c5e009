namespace Mellowtail.App;

/// <summary>Levels of the music, in decibels.</summary>
public enum SoundVolumeStandard
{
    Normal = 0,
    Half = -15,
}
