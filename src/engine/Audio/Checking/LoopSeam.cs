namespace Mellowtail.Engine;

/// <summary>Where a piece of music ends and begins again.</summary>
/// <param name="Jump">How much louder, in dB, the start of the next round is than the end of this one.</param>
/// <param name="Roughness">The largest step between two samples at the seam, over what the tails of the end and the
/// first notes of the start could add up to by themselves; above 1 it is a click that neither side explains.</param>
public readonly record struct LoopSeam(float Jump, float Roughness)
{
    /// <summary>The stretch on either side whose level is compared: long enough that the beats within it even out.</summary>
    public const float LevelSeconds = 1;

    /// <param name="samples">Interleaved stereo: the first round and <see cref="LevelSeconds"/> of the next, or less of
    /// both when the round is shorter.</param>
    /// <param name="seamFrame">The frame at which the second round starts.</param>
    public static LoopSeam Of(ReadOnlySpan<float> samples, int seamFrame)
    {
        var seam = 2 * seamFrame;
        var level = Math.Min(2 * ClipRecording.FrameAt(LevelSeconds), Math.Min(seam, samples.Length - seam));
        var jump =
            ClipLevels.Decibels(ClipLevels.RmsOf(samples.Slice(seam, level)))
            - ClipLevels.Decibels(ClipLevels.RmsOf(samples.Slice(seam - level, level)));

        var firstNotes = LargestStep(samples[..Math.Min(Span(0.01f), seam)]);
        var lastTails = LargestStep(samples[Math.Max(seam - Span(0.03f), 0)..seam]);
        var atSeam = LargestStep(
            samples[Math.Max(seam - Span(0.005f), 0)..Math.Min(seam + Span(0.005f), samples.Length)]
        );
        return new LoopSeam(jump, atSeam / Math.Max(firstNotes + lastTails, float.Epsilon));
    }

    private static int Span(float seconds) => 2 * ClipRecording.FrameAt(seconds);

    // A step is taken between neighbouring samples of the same side.
    private static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 2; i < samples.Length; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 2]));
        return largest;
    }
}
