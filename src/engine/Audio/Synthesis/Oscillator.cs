using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>A sine wave whose frequency and level may change from block to block without a break in the wave.</summary>
internal struct Oscillator
{
    private float m_phase;
    private float m_level;

    /// <summary>Adds the wave to a block, sliding from the last block's level to the given one.</summary>
    public void AddTo(Span<float> block, float hertz, float level)
    {
        if (level == 0 && m_level == 0)
            return;

        var step = MathF.Tau * hertz / AudioMixer.SampleRate;
        var slope = (level - m_level) / block.Length;
        var frame = Vector<float>.Indices;
        foreach (ref var samples in MemoryMarshal.Cast<float, Vector<float>>(block))
        {
            var wave = Vector.Sin(Vector.Create(m_phase) + frame * step);
            samples += wave * (Vector.Create(m_level) + frame * slope);
            frame += Vector.Create<float>(Vector<float>.Count);
        }
        m_phase = (m_phase + step * block.Length) % MathF.Tau;
        m_level = level;
    }
}
