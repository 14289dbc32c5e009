namespace Mellowtail.Engine;

/// <summary>Gives back what was written a fixed number of samples ago.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] m_samples = new float[length];
    private int m_position;

    public float Oldest => m_samples[m_position];

    public void Write(float sample)
    {
        m_samples[m_position] = sample;
        if (++m_position == m_samples.Length)
            m_position = 0;
    }
}
