namespace Mellowtail.Engine;

/// <summary>The synthesiser's units. Time passes in blocks: notes start on them, and envelopes are straight within one.</summary>
internal static class Synth
{
    public const int BlockFrames = 64;
    public const float BlockSeconds = (float)BlockFrames / AudioMixer.SampleRate;

    /// <summary>The gain at which a sound counts as having died away: 60 dB down.</summary>
    public const float Silence = 0.001f;

    public static int Blocks(float seconds) => (int)MathF.Round(seconds / BlockSeconds);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A pitch counts semitones; 69 is the A above middle C.</summary>
    public static float Hertz(float pitch) => 440 * float.Exp2((pitch - 69) / 12);

    /// <summary>What is left, some seconds on, of a sound that dies away in a given time.</summary>
    public static float Decay(float seconds, float lifetime) => MathF.Pow(Silence, seconds / lifetime);
}
