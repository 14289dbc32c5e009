namespace Mellowtail.Engine.Tests;

/// <summary>What came out of a mixer, and ways to measure it.</summary>
internal sealed class Recording(float[] samples)
{
    public float[] Samples => samples;
    public float Peak => Math.Max(samples.Max(), -samples.Min());
    public float Offset => samples.Average();
    public float Rms => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The biggest jump from one sample to the next on the same side; a click is a big one.</summary>
    public float LargestStep => Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - samples[i - 2]));

    /// <summary>The frequency of a lone sine wave, from how often it rises through zero.</summary>
    public float Hertz
    {
        get
        {
            var rises = Enumerable
                .Range(1, samples.Length / 2 - 1)
                .Where(frame => samples[2 * frame - 2] < 0 && samples[2 * frame] >= 0)
                .ToList();
            return (rises.Count - 1f) * AudioMixer.SampleRate / (rises[^1] - rises[0]);
        }
    }

    public static Recording Of(AudioMixer mixer, float seconds)
    {
        var samples = new float[IndexAt(seconds)];
        mixer.Render(samples);
        return new Recording(samples);
    }

    public static Recording Of(AudioClip clip, float seconds, bool loop = false)
    {
        var mixer = new AudioMixer { HasDevice = true };
        new AudioSource(mixer.Group("")) { Clip = clip, Loop = loop }.Play();
        return Of(mixer, seconds);
    }

    public Recording Between(float from, float to) => new(samples[IndexAt(from)..IndexAt(to)]);

    public Recording Then(Recording next) => new([.. samples, .. next.Samples]);

    private static int IndexAt(float seconds) => 2 * (int)Math.Round((double)seconds * AudioMixer.SampleRate);
}
