/*
 * Plays one note after another, since Start resets all that the last note left behind. Render then
 * overwrites one block per call, and is meant to be called while BlocksLeft is above zero. It
 * works out the levels for the end of the block, and the oscillators and noise slide there from
 * the levels of the block before. Silence can shorten the countdown, which also drives the closing
 * fade.
 */
namespace Mellowtail.Engine;

/// <summary>Sounds one note, a block at a time, as a sum of sine waves and noise. It starts and ends at zero.</summary>
internal sealed class SynthVoice
{
    private const int FadeBlocks = 12;
    private const float HighestHertz = 16000;
    private const float Inaudible = 0.00002f;
    private const float MouthSemitones = 6;

    /// <summary>
    /// Overtone i uses oscillator i, so an instrument may have at most MaxOvertones.
    /// </summary>
    private readonly Oscillator[] m_oscillators = new Oscillator[Instrument.MaxOvertones];
    private SynthNote m_note = null!;
    private BandNoise m_noise;
    private float m_noiseLevel;
    private int m_age;

    public int BlocksLeft { get; private set; }

    /// <summary>The gains of the left and right sides.</summary>
    public Vector2 Balance { get; private set; }

    public void Start(SynthNote note)
    {
        m_note = note;
        m_noise = new BandNoise(note.Start + (int)(note.Pitch.At(0) * 1000));
        m_noiseLevel = 0;
        m_age = 0;
        Array.Clear(m_oscillators);
        BlocksLeft = note.Blocks;
        // The squares add up to 2 at any pan: 0 gives 1 and 1, while 1 gives 0 and about 1.41.
        Balance = Vector2.SquareRoot(new Vector2(1 - note.Pan, 1 + note.Pan));
    }

    /// <summary>Ends the note as soon as that can be done without a click.</summary>
    public void Silence() => BlocksLeft = Math.Min(BlocksLeft, FadeBlocks);

    public void Render(Span<float> block)
    {
        // Counting down first makes the last block's fade factor 0 / 12, so the note ends at zero.
        BlocksLeft--;
        var instrument = m_note.Instrument;
        var seconds = ++m_age * Synth.BlockSeconds;
        var progress = seconds / m_note.Held;
        var hertz = Synth.Hertz(m_note.Pitch.At(progress) + instrument.Detune(seconds));
        var mouthHertz = instrument.Mouth is { } mouth ? Synth.Hertz(mouth.At(progress)) : 0;
        var damping = Synth.Gain(-instrument.Damping * seconds);
        var level =
            m_note.Gain * instrument.Envelope(seconds, m_note.Held) * Math.Min((float)BlocksLeft / FadeBlocks, 1);

        block.Clear();
        for (var i = 0; i < instrument.Overtones.Length; i++)
        {
            var overtone = instrument.Overtones[i];
            m_oscillators[i].AddTo(block, hertz * overtone.Ratio, LevelOf(overtone));
        }

        var noiseLevel = LevelOf(instrument.Noise);
        // The old level counts too, so that noise slides down to zero instead of stopping dead.
        if (noiseLevel > 0 || m_noiseLevel > 0)
            m_noise.AddTo(block, hertz * instrument.Noise.Ratio, instrument.NoiseFocus, m_noiseLevel, noiseLevel);
        m_noiseLevel = noiseLevel;

        float LevelOf(Overtone overtone)
        {
            var result = level * overtone.Amplitude * MathF.Pow(damping, Math.Max(overtone.Ratio - 1, 0));
            if (mouthHertz > 0)
                result *= Resonance(hertz * overtone.Ratio, mouthHertz);
            return result < Inaudible || hertz * overtone.Ratio > HighestHertz ? 0 : result;
        }
    }

    private static float Resonance(float hertz, float centre)
    {
        // Half an octave from the centre the distance is 1 and the gain a half; a whole octave
        // gives 2 and a fifth.
        var distance = MathF.Log2(hertz / centre) * 12 / MouthSemitones;
        return 1 / (1 + distance * distance);
    }
}
