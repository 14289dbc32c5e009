using System.Collections.Concurrent;

namespace Mellowtail.Engine;

/// <summary>The device thread's half of an <see cref="AudioSource"/>: its voices, its reverb and its fader.</summary>
internal sealed class SourceChannel(AudioSource source)
{
    private const int MaxOneShots = 32;

    private readonly ConcurrentQueue<ClipPlayback> m_newOneShots = new();
    private readonly List<ClipPlayback> m_oneShots = new(MaxOneShots);
    private readonly VoicePool m_voices = new();
    private readonly Reverb m_reverb = new();
    private readonly Fader m_fader = new(0);
    private readonly Vector2[] m_block = new Vector2[Synth.BlockFrames];
    private readonly float[] m_reverbSend = new float[Synth.BlockFrames];
    private volatile ClipPlayback? m_wantedMain;
    private ClipPlayback? m_main;
    private int m_tailBlocksLeft;

    /// <summary>The playing of the source's own clip. Set on the game thread.</summary>
    public ClipPlayback? Main
    {
        get => m_wantedMain;
        set => m_wantedMain = value;
    }

    /// <summary>Called on the game thread. The limit keeps a stalled device from piling them up.</summary>
    public void AddOneShot(AudioClip clip)
    {
        if (m_newOneShots.Count < MaxOneShots)
            m_newOneShots.Enqueue(new ClipPlayback(clip));
    }

    public void MixInto(Span<Vector2> mix)
    {
        AdvanceMain();
        AdvanceOneShots();

        // A silent channel has nothing to fade from: a sound that starts muted must not be heard at all.
        var gain = source.Gain;
        if (m_tailBlocksLeft == 0)
            m_fader.Gain = gain;

        m_tailBlocksLeft = m_voices.IsEmpty ? Math.Max(m_tailBlocksLeft - 1, 0) : Reverb.TailBlocks;
        if (m_tailBlocksLeft == 0)
            return;

        Array.Clear(m_block);
        Array.Clear(m_reverbSend);
        m_voices.MixInto(m_block, m_reverbSend);
        m_reverb.MixInto(m_block, m_reverbSend);
        m_fader.Apply(m_block, gain);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += m_block[i];
    }

    private void AdvanceMain()
    {
        var wanted = m_wantedMain;
        if (m_main != null && m_main != wanted)
            m_voices.Silence(m_main);
        m_main = wanted;
        m_main?.Advance(m_voices, source.Loop);
    }

    private void AdvanceOneShots()
    {
        while (m_newOneShots.TryDequeue(out var oneShot))
        {
            if (m_oneShots.Count < MaxOneShots)
                m_oneShots.Add(oneShot);
        }

        for (var i = m_oneShots.Count - 1; i >= 0; i--)
        {
            m_oneShots[i].Advance(m_voices, loop: false);
            if (m_oneShots[i].IsOver)
                m_oneShots.RemoveAt(i);
        }
    }
}
