namespace Mellowtail.Engine;

/// <summary>A small, soft room: the sound is smeared, then circles through delay lines that all feed each other.</summary>
internal sealed class Reverb
{
    /// <summary>How long after its last input there is nothing left to hear.</summary>
    public const int TailBlocks = (int)(1.5f * DecaySeconds / Synth.BlockSeconds);

    private const float DecaySeconds = 1.2f;
    private const float Brightness = 0.5f;
    private const float Smear = 0.6f;
    private const float OutputGain = 0.3f;

    // Keeps a dying echo out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-15f;

    // Prime lengths, so that no two echoes keep coinciding.
    private static readonly int[] s_lengths = [1009, 1277, 1499, 1801, 2111, 2381, 2749, 3163];
    private static readonly float[] s_feedback = Array.ConvertAll(
        s_lengths,
        length => Synth.Decay((float)length / AudioMixer.SampleRate, DecaySeconds)
    );

    private readonly DelayLine[] m_smears = [new(151), new(397), new(587)];
    private readonly DelayLine[] m_lines = Array.ConvertAll(s_lengths, length => new DelayLine(length));
    private readonly float[] m_echoes = new float[s_lengths.Length];

    public void MixInto(Span<Vector2> mix, ReadOnlySpan<float> input)
    {
        for (var i = 0; i < input.Length; i++)
            mix[i] += Circulate(Diffuse(input[i] + Floor)) * OutputGain;
    }

    private float Diffuse(float sample)
    {
        foreach (var line in m_smears)
        {
            var stored = sample + Smear * line.Oldest;
            sample = line.Oldest - Smear * stored;
            line.Write(stored);
        }
        return sample;
    }

    private Vector2 Circulate(float sample)
    {
        var echoes = m_echoes;
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
            sum += echoes[i] += Brightness * (m_lines[i].Oldest * s_feedback[i] - echoes[i]);

        // Reflecting about the mean spreads each echo over all lines and neither adds nor loses energy.
        var shared = sample - 2 * sum / echoes.Length;
        for (var i = 0; i < echoes.Length; i++)
            m_lines[i].Write(echoes[i] + shared);

        return new Vector2(
            echoes[0] - echoes[2] + echoes[5] - echoes[7],
            echoes[1] - echoes[3] + echoes[4] - echoes[6]
        );
    }
}
