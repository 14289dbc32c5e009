using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>
/// Turns what the sources play into samples. The device's thread calls <see cref="Render"/> and the game thread
/// everything else; neither waits for the other, and all synthesis happens inside <see cref="Render"/>.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;

    private readonly Dictionary<string, AudioGroup> m_groups = [];
    private readonly Vector2[] m_block = new Vector2[Synth.BlockFrames];
    private readonly Fader m_pauseFader = new(1);
    private readonly Limiter m_limiter = new();
    private volatile SourceChannel[] m_channels = [];
    private int m_samplesLeft;

    /// <summary>Raised on the game thread for every clip that a source starts, whether or not it can be heard.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set by the host once a device calls <see cref="Render"/>. Music that already loops is heard from then on.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Silences everything and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The group of that name, which is made on first use.</summary>
    public AudioGroup Group(string name)
    {
        if (!m_groups.TryGetValue(name, out var group))
            m_groups[name] = group = new AudioGroup(this);
        return group;
    }

    /// <summary>Fills a buffer of any size with the next samples, left before right, all between -1 and 1.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(m_block.AsSpan());
        while (!interleavedStereo.IsEmpty)
        {
            if (m_samplesLeft == 0)
            {
                MixBlock();
                m_samplesLeft = samples.Length;
            }

            var count = Math.Min(m_samplesLeft, interleavedStereo.Length);
            samples.Slice(samples.Length - m_samplesLeft, count).CopyTo(interleavedStereo);
            interleavedStereo = interleavedStereo[count..];
            m_samplesLeft -= count;
        }
    }

    internal void Add(SourceChannel channel) => m_channels = [.. m_channels, channel];

    internal void RaisePlayed(AudioClip clip) => Played?.Invoke(clip);

    private void MixBlock()
    {
        Array.Clear(m_block);
        var isPaused = IsPaused;
        if (isPaused && m_pauseFader.Gain == 0)
            return;

        foreach (var channel in m_channels)
            channel.MixInto(m_block);
        m_limiter.Apply(m_block);
        m_pauseFader.Apply(m_block, isPaused ? 0 : 1);
    }
}
