/*
 * Start gives a note a voice and remembers which playing owns it, Silence finds voices by that
 * owner, and MixInto renders one block of each voice in use and frees the finished ones. The
 * voices are created once and reused. m_sounding parts used slots from free ones, so the used ones
 * must stay packed at the front.
 */
namespace Mellowtail.Engine;

/// <summary>A fixed number of voices. When all are taken, a new note takes the one that is nearest its end.</summary>
internal sealed class VoicePool
{
    private const int Size = 128;

    // The first m_sounding slots are in use.
    private readonly (SynthVoice Voice, ClipPlayback Owner)[] m_slots = new (SynthVoice, ClipPlayback)[Size];
    private readonly float[] m_samples = new float[Synth.BlockFrames];
    private int m_sounding;

    public VoicePool()
    {
        for (var i = 0; i < Size; i++)
            m_slots[i].Voice = new SynthVoice();
    }

    public bool IsEmpty => m_sounding == 0;

    public void Start(SynthNote note, ClipPlayback owner)
    {
        // Taking over a sounding slot replaces its owner too, so silencing the former owner no
        // longer reaches it.
        ref var slot = ref m_slots[m_sounding < Size ? m_sounding++ : NearestItsEnd()];
        slot.Voice.Start(note);
        slot.Owner = owner;
    }

    /// <summary>Quickly fades the notes that one playing has started.</summary>
    public void Silence(ClipPlayback playback)
    {
        foreach (var (voice, owner) in m_slots.AsSpan(0, m_sounding))
        {
            if (owner == playback)
                voice.Silence();
        }
    }

    public void MixInto(Span<Vector2> mix, Span<float> reverbSend)
    {
        var samples = m_samples;
        // Runs backwards because freeing a slot swaps in the last used one, which has by then been
        // rendered in this pass.
        for (var slot = m_sounding - 1; slot >= 0; slot--)
        {
            var (voice, owner) = m_slots[slot];
            var (balance, reverb) = (voice.Balance, owner.Clip.Reverb);
            voice.Render(samples);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[i] += balance * samples[i];
                reverbSend[i] += reverb * samples[i];
            }

            if (voice.BlocksLeft > 0)
                continue;
            // A swap keeps the freed voice for reuse; plain overwriting would leave two slots
            // sharing one voice.
            m_sounding--;
            (m_slots[slot], m_slots[m_sounding]) = (m_slots[m_sounding], m_slots[slot]);
        }
    }

    private int NearestItsEnd()
    {
        var nearest = 0;
        for (var i = 1; i < Size; i++)
        {
            if (m_slots[i].Voice.BlocksLeft < m_slots[nearest].Voice.BlocksLeft)
                nearest = i;
        }
        return nearest;
    }
}
