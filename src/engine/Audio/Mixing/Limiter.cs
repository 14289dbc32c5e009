/*
 * Scales each stereo block by a gain that m_gain carries from one block to the next, so blocks
 * must arrive in playing order; whatever still exceeds the threshold is then bent under the
 * ceiling.
 */
namespace Mellowtail.Engine;

/// <summary>Turns a loud mix down until it has passed, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.98f;
    private const float RecoveryPerBlock = Synth.BlockSeconds / 0.25f;

    private float m_gain = 1;

    public void Apply(Span<Vector2> block)
    {
        var peak = Vector2.Zero;
        foreach (var frame in block)
            peak = Vector2.MaxNative(peak, Vector2.Abs(frame));

        var allowed = Threshold / Math.Max(Math.Max(peak.X, peak.Y), Threshold);
        // A peak of 1.6 allows a gain of 0.5, which this block slides to in full; the way back up
        // only creeps towards 1.
        var next = Math.Min(allowed, float.Lerp(m_gain, 1, RecoveryPerBlock));
        var slope = (next - m_gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            var frame = block[i] * (m_gain + slope * i);
            block[i] = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
        m_gain = next;
    }

    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        // A sample of 1.0 has an excess of 0.2 and comes out near 0.945.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
