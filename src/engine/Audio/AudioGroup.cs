namespace Mellowtail.Engine;

/// <summary>A fader shared by some sources. Get one from <see cref="AudioMixer.Group"/>.</summary>
public sealed class AudioGroup
{
    internal AudioGroup(AudioMixer mixer) => Mixer = mixer;

    /// <summary>0 leaves the sources as they are; every 6 below that halves them.</summary>
    public float Decibels { get; set; }

    internal AudioMixer Mixer { get; }
}
