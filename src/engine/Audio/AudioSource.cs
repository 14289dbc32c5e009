namespace Mellowtail.Engine;

/// <summary>
/// Plays one clip and any number of one-shots into a group. For use on the game thread; it lives as long as its mixer.
/// </summary>
public sealed class AudioSource
{
    private readonly AudioGroup m_group;
    private readonly SourceChannel m_channel;

    public AudioSource(AudioGroup group)
    {
        m_group = group;
        m_channel = new SourceChannel(this);
        group.Mixer.Add(m_channel);
    }

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Whether the clip is under way. Without a device, one that does not loop is over at once.</summary>
    public bool IsPlaying => m_channel.Main is { IsOver: false };

    internal float Gain => Mute ? 0 : Volume * Synth.Gain(m_group.Decibels);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that was playing.</summary>
    public void Play()
    {
        m_channel.Main = Clip != null && (Loop || m_group.Mixer.HasDevice) ? new ClipPlayback(Clip) : null;
        if (Clip != null)
            m_group.Mixer.RaisePlayed(Clip);
    }

    /// <summary>Ends the clip. One-shots play on to their end.</summary>
    public void Stop() => m_channel.Main = null;

    /// <summary>Plays a clip once, over whatever else is playing. One that cannot be heard now is not kept for later.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (m_group.Mixer is { HasDevice: true, IsPaused: false })
            m_channel.AddOneShot(clip);
        m_group.Mixer.RaisePlayed(clip);
    }
}
