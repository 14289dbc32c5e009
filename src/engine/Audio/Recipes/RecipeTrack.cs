/*
 * Parses one line into options and words, then turns timed steps into notes for the synthesiser.
 * The constructor reads options wherever they stand in the line and leaves the rest in Words. Play
 * takes steps that already have their times, works out the length, gain and pan of each onset, and
 * asks Pitches for what sounds there. Play is lazy, so its errors surface only while the notes are
 * enumerated.
 */
namespace Mellowtail.Engine;

/// <summary>A line that an instrument plays: its name, any <c>option=value</c> words, and the steps.</summary>
internal sealed class RecipeTrack
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const char SoftMark = '?';
    private const float SoftDecibels = -6;

    private Instrument m_instrument;
    private Contour m_decibels = new(0);
    private Contour m_pan = new(0);
    private float m_shift;
    private float m_strum;
    /// <summary>
    /// C4 as RecipeWord.Pitch counts it: 0 + 12 * (4 + 1). It is passed to the chord for @ and for
    /// numbered tones.
    /// </summary>
    private float m_lowest = 60;

    /// <param name="readTiming">Gets the first look at each option, and says whether it took it.</param>
    public RecipeTrack(Instrument instrument, RecipeLine line, Func<RecipeLine, bool>? readTiming = null)
    {
        m_instrument = instrument;
        foreach (var word in line.Values)
        {
            if (word.Split('=') is not [var key, var value])
                Words.Add(word);
            else if (new RecipeLine(key, [value]) is var option && readTiming?.Invoke(option) != true)
                ReadOption(option);
        }
        if (Words.Count == 0)
            throw line.Key.Invalid("has nothing to play");
    }

    /// <summary>The words that are not options.</summary>
    public List<RecipeWord> Words { get; } = [];

    public IEnumerable<SynthNote> Play(List<RecipeStep> steps)
    {
        if (steps[0].Word.Text == Hold)
            throw steps[0].Word.Invalid("has no note before it");

        // Gain and pan run from the first step to the last onset, not to trailing holds or rests:
        // in C4 - E4 . the last onset is 2, so E4 gets progress 1. The minimum of 1 avoids
        // dividing by zero when only step 0 sounds.
        var lastOnset = Math.Max(steps.FindLastIndex(step => step.Word.Text is not (Hold or Rest)), 1);
        for (var i = 0; i < steps.Count; i++)
        {
            var (word, start, end, chord) = steps[i];
            if (word.Text is Hold or Rest)
                continue;

            // Holds lengthen the note before them: C4 - - ends where the second hold does.
            for (var next = i + 1; next < steps.Count && steps[next].Word.Text == Hold; next++)
                end = steps[next].End;

            var progress = (float)i / lastOnset;
            var gain = Synth.Gain(m_decibels.At(progress) + (word.Text.EndsWith(SoftMark) ? SoftDecibels : 0));
            var delay = 0f;
            foreach (var pitch in Pitches(word with { Text = word.Text.TrimEnd(SoftMark) }, chord))
            {
                // Each further pitch of the step starts one strum later, but is held just as long.
                var block = Synth.Blocks(start + delay);
                yield return new SynthNote(m_instrument, block, end - start, pitch, gain, m_pan.At(progress));
                delay += m_strum;
            }
        }
    }

    private IEnumerable<Contour> Pitches(RecipeWord word, Chord? chord)
    {
        // C4+E4 yields two contours that sound together, and C4>E4 a single one that slides.
        return word.Text == "@"
            ? Harmony().Voicing(m_lowest).Select(pitch => new Contour(pitch + m_shift))
            : word.Split('+').Select(note => note.Contour(point => Pitch(point) + m_shift));

        Chord Harmony() => chord ?? throw word.Invalid("needs chords, which only music has");

        float Pitch(RecipeWord point) =>
            point.Text switch
            {
                "x" => m_instrument.Pitch,
                [>= '0' and <= '9', ..] => Harmony().Tone(point, m_lowest),
                _ => point.Pitch(),
            };
    }

    private void ReadOption(RecipeLine option)
    {
        switch (option.Key.Text)
        {
            case "gain":
                m_decibels = option.Single.Contour(word => word.Decibels());
                break;
            case "pan":
                m_pan = option.Single.Contour(word => word.Number(-1, 1));
                break;
            case "shift":
                m_shift = option.Single.Number(-48, 48);
                break;
            case "strum":
                m_strum = option.Single.Seconds();
                break;
            case "from":
                m_lowest = option.Single.Pitch();
                break;
            default:
                m_instrument = InstrumentReader.Apply(m_instrument, option);
                break;
        }
    }
}
