namespace Mellowtail.Engine;

/// <summary>How loud a recorded clip is, in dB below full scale, and for music how smoothly it comes round.</summary>
/// <param name="Peak">The largest sample of the whole recording.</param>
/// <param name="Rms">The average power over the clip's own length.</param>
/// <param name="Loudest">The average power of its loudest stretch of <see cref="LoudestSeconds"/>, which is what
/// makes one effect sound louder than another.</param>
public sealed record ClipLevels(string Name, float Length, float Peak, float Rms, float Loudest, LoopSeam? Seam)
{
    public const float LoudestSeconds = 0.1f;

    /// <summary>What a sample of nothing at all counts as.</summary>
    private const float Floor = -120;

    public static ClipLevels Of(ClipRecording recording)
    {
        var samples = recording.Samples.AsSpan();
        var end = 2 * recording.EndFrame;
        var window = 2 * ClipRecording.FrameAt(LoudestSeconds);

        var loudest = 0.0;
        var power = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            power +=
                (double)samples[i] * samples[i] - (i >= window ? (double)samples[i - window] * samples[i - window] : 0);

            // A stretch shorter than the window would make a single loud sample count as a loud stretch.
            if (i >= window - 1 || i == samples.Length - 1)
                loudest = Math.Max(loudest, power / Math.Min(i + 1, window));
        }

        return new ClipLevels(
            recording.Clip.Name,
            recording.Clip.Length,
            Decibels(PeakOf(samples)),
            Decibels(RmsOf(samples[..Math.Min(end, samples.Length)])),
            Decibels((float)Math.Sqrt(loudest)),
            recording.Loops ? LoopSeam.Of(samples, recording.EndFrame) : null
        );
    }

    /// <summary>An amplitude in dB of full scale, and nothing at all as <see cref="Floor"/>.</summary>
    public static float Decibels(float amplitude) =>
        amplitude > 0 ? Math.Max(20 * MathF.Log10(amplitude), Floor) : Floor;

    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    internal static float RmsOf(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += (double)sample * sample;
        return samples.IsEmpty ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }
}
