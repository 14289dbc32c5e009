namespace Mellowtail.Engine;

/// <summary>Noise around a frequency, about as loud as a sine wave whatever the band. It repeats for the same seed.</summary>
internal struct BandNoise(int seed)
{
    private uint m_random = (uint)seed * 2654435761 | 1;

    // Two state-variable filters in a row: one alone lets too much hiss through.
    private Vector2 m_band;
    private Vector2 m_low;
    private float m_firstOutput;

    /// <summary>Adds the noise to a block, at a level that slides from one value to another.</summary>
    public void AddTo(Span<float> block, float hertz, float focus, float from, float to)
    {
        var frequency = Math.Min(hertz / AudioMixer.SampleRate, 0.3f);
        var tuning = MathF.Tan(MathF.PI * frequency);
        var feedback = 1 / (1 + tuning * (tuning + 1 / focus));
        var makeUp = MathF.Sqrt(focus / frequency) / (focus * focus);
        var slope = (to - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            var band = (m_band + tuning * (new Vector2(NextWhite(), m_firstOutput) - m_low)) * feedback;
            m_band = 2 * band - m_band;
            m_low += 2 * tuning * band;
            m_firstOutput = band.X;
            block[i] += band.Y * makeUp * (from + slope * i);
        }
    }

    private float NextWhite()
    {
        m_random ^= m_random << 13;
        m_random ^= m_random >> 17;
        m_random ^= m_random << 5;
        return (int)m_random / (float)int.MaxValue;
    }
}
