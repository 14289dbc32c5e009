/*
 * Collects settings, sections and the form while lines are read, and makes notes only in Arrange,
 * so tempo, beats and swing hold for the whole piece wherever they stand. Arrange walks the form,
 * reads each section's chords into bars and has Steps time the tracks against them. m_barsArranged
 * is the running position: Steps counts from it and LengthInBlocks takes it as the total, so
 * Arrange must run first, and only once per reader.
 */
namespace Mellowtail.Engine;

/// <summary>Reads a <c>music</c> recipe: sections of chords and tracks, and the order that they are played in.</summary>
internal sealed class MusicReader(IReadOnlyDictionary<string, Instrument> instruments) : ClipReader(instruments)
{
    private readonly Dictionary<string, Section> m_sections = [];
    private List<RecipeWord> m_form = [];
    private Metre m_metre = new();
    private Section? m_section;
    private int m_barsArranged;

    protected override void ReadLine(RecipeLine line)
    {
        switch (line.Key.Text)
        {
            case "tempo":
                m_metre = m_metre with { Tempo = line.Single.Number(20, 300) };
                break;
            case "beats":
                m_metre = m_metre with { Beats = line.Single.Count(12) };
                break;
            case "swing":
                m_metre = m_metre with { Swing = line.Single.Number(0.5f, 0.75f) };
                break;
            case "form":
                m_form = line.Values;
                break;
            // A section line without a name does not match and falls through to be read as an
            // instrument line.
            case "section" when line.Values is [var name, .. var chords]:
                m_section = new Section(name, chords, []);
                if (!m_sections.TryAdd(name.Text, m_section))
                    throw name.Invalid("is defined twice");
                break;
            default:
                var track = new RecipeTrack(InstrumentOf(line), line);
                (m_section ?? throw line.Key.Invalid("plays outside a section")).Tracks.Add(track);
                break;
        }
    }

    protected override List<SynthNote> Arrange()
    {
        var notes = new List<SynthNote>();
        foreach (var name in m_form)
        {
            var section = m_sections.GetValueOrDefault(name.Text) ?? throw name.Invalid("is not a section");
            var chords = m_metre.Bars(section.Name, section.Chords).ConvertAll(bar => bar.ConvertAll(Chord.Read));
            foreach (var track in section.Tracks)
                notes.AddRange(track.Play(Steps(track, chords)));
            // Moves on only after all tracks of the section, because they start at the same bar.
            m_barsArranged += chords.Count;
        }
        return notes;
    }

    // A strum can carry the last notes past the last bar line, and a loop must not turn before they start.
    protected override int LengthInBlocks(List<SynthNote> notes) =>
        Math.Max(Synth.Blocks(m_metre.Seconds(m_barsArranged)), notes.Max(note => note.Start) + 1);

    /// <summary>Repeats a track's bars to fill a section.</summary>
    private List<RecipeStep> Steps(RecipeTrack track, List<List<Chord>> chords)
    {
        var bars = m_metre.Bars(track.Words[0], track.Words);
        // Two bars of a track fill a section of eight four times over; three would break off in
        // the middle of a round.
        if (chords.Count % bars.Count != 0)
            throw track.Words[0].Invalid($"starts {bars.Count} bars, which do not fill a section of {chords.Count}");

        var steps = new List<RecipeStep>();
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var words = bars[bar % bars.Count];
            for (var i = 0; i < words.Count; i++)
            {
                var start = m_metre.Seconds(m_barsArranged + bar, i, words.Count);
                // Asked of the metre instead of adding a fixed length, because swing makes steps
                // unequal. After the last step this is the start of the next bar.
                var end = m_metre.Seconds(m_barsArranged + bar, i + 1, words.Count);
                // Integer division spreads the bar's chords over its steps: with eight steps and
                // two chords, steps 0 to 3 take the first and 4 to 7 the second.
                steps.Add(new RecipeStep(words[i], start, end, chords[bar][i * chords[bar].Count / words.Count]));
            }
        }
        return steps;
    }

    private sealed record Section(RecipeWord Name, List<RecipeWord> Chords, List<RecipeTrack> Tracks);
}
