/*
 * Turns each line into a track as it is read and gathers the notes in m_notes, which Arrange
 * merely hands over; the clip lasts until its last note ends.
 */
namespace Mellowtail.Engine;

/// <summary>Reads an <c>effect</c> recipe: tracks that play together, each at its own pace.</summary>
internal sealed class EffectReader(IReadOnlyDictionary<string, Instrument> instruments) : ClipReader(instruments)
{
    private const float DefaultStepSeconds = 0.05f;

    private readonly List<SynthNote> m_notes = [];

    protected override void ReadLine(RecipeLine line)
    {
        var (at, step) = (0f, DefaultStepSeconds);
        // ReadTiming writes to at and step, so the track is built before they are used: with at
        // 0.2 and step 0.1, the third word spans 0.4 to 0.5 s.
        var track = new RecipeTrack(InstrumentOf(line), line, ReadTiming);
        m_notes.AddRange(
            track.Play([.. track.Words.Select((word, i) => new RecipeStep(word, at + i * step, at + (i + 1) * step))])
        );

        bool ReadTiming(RecipeLine option)
        {
            if (option.Key.Text == "at")
                at = option.Single.Seconds();
            else if (option.Key.Text == "step")
                step = option.Single.Seconds();
            else
                return false;
            return true;
        }
    }

    protected override List<SynthNote> Arrange() => m_notes;

    /// <summary>
    /// Max would throw on an empty list, but ClipReader.Read rejects that before it asks for the
    /// length.
    /// </summary>
    protected override int LengthInBlocks(List<SynthNote> notes) => notes.Max(note => note.Start + note.Blocks);
}
