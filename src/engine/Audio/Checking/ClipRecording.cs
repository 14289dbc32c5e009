namespace Mellowtail.Engine;

/// <summary>
/// A clip rendered offline by a mixer of its own, as the game would play it with no other sound and full volume:
/// interleaved stereo at <see cref="AudioMixer.SampleRate"/>.
/// </summary>
public sealed class ClipRecording
{
    /// <summary>How long an effect is recorded past its length, so that the reverb's tail is in it too.</summary>
    public const float EffectTailSeconds = 1;

    /// <summary>How much of the second round a piece of music is recorded with, so that the turn can be heard.</summary>
    public const float MusicTailSeconds = 4;

    private ClipRecording(AudioClip clip, bool loops, float[] samples)
    {
        Clip = clip;
        Loops = loops;
        Samples = samples;
    }

    public AudioClip Clip { get; }

    /// <summary>Whether it was recorded as music: one round and on into the next.</summary>
    public bool Loops { get; }

    public float[] Samples { get; }

    /// <summary>Where the clip's own length ends: for music, where it comes round again.</summary>
    public int EndFrame => FrameAt(Clip.Length);

    /// <summary>Records an effect and its tail, or one round of music and the start of the next.</summary>
    public static ClipRecording Of(AudioClip clip, bool loops)
    {
        var mixer = new AudioMixer { HasDevice = true };
        new AudioSource(mixer.Group("")) { Clip = clip, Loop = loops }.Play();
        var samples = new float[2 * FrameAt(clip.Length + (loops ? MusicTailSeconds : EffectTailSeconds))];
        mixer.Render(samples);
        return new ClipRecording(clip, loops, samples);
    }

    public static int FrameAt(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    /// <summary>Writes the samples as a 16-bit stereo WAV file.</summary>
    public void SaveWav(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = Samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * 2 * sizeof(short));
        writer.Write((short)(2 * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in Samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
