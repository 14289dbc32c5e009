namespace Mellowtail.Engine;

/// <summary>A timbre and an envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public const int MaxOvertones = 12;

    public Overtone[] Overtones { get; init; } = [];

    /// <summary>A band of noise that follows the note.</summary>
    public Overtone Noise { get; init; }

    /// <summary>How narrow that band is: 1 is a breath, 20 nearly a whistle.</summary>
    public float NoiseFocus { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>How long a note takes to die away while it is held.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>How long a note takes to die away once it is let go. Without one it rings on.</summary>
    public float Release { get; init; } = float.PositiveInfinity;

    /// <summary>How much faster overtones die: decibels a second for each multiple above the note.</summary>
    public float Damping { get; init; }

    /// <summary>A note starts this far off its pitch, and settles within that time.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0, 1);

    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>The pitch of a resonance that moves across each note, which gives it a vowel.</summary>
    public Contour? Mouth { get; init; }

    /// <summary>What a hit without a note of its own plays.</summary>
    public float Pitch { get; init; } = 60;

    /// <summary>How long a note that is held for a given time can be heard.</summary>
    public float Lifetime(float held) => Math.Min(Attack + Decay, held + Release);

    public float Envelope(float seconds, float held)
    {
        var level =
            seconds < Attack ? MathF.Sin(seconds / Attack * MathF.PI / 2) : Synth.Decay(seconds - Attack, Decay);
        if (seconds > held)
            level *= Synth.Decay(seconds - held, Release);
        return level * (1 + Tremolo.At(seconds));
    }

    public float Detune(float seconds) => Vibrato.At(seconds) + Bend.Semitones * Synth.Decay(seconds, Bend.Seconds);
}
