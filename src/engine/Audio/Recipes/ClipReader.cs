namespace Mellowtail.Engine;

/// <summary>What reading an effect and reading music have in common. A reader reads one recipe.</summary>
internal abstract class ClipReader(IReadOnlyDictionary<string, Instrument> instruments)
{
    /// <summary>The amplitude of a note at 0 dB, which leaves room for several at once.</summary>
    private const float NoteAmplitude = 0.2f;

    public AudioClip Read(Recipe recipe)
    {
        var (decibels, reverb) = (0f, 0.15f);
        foreach (var line in recipe.Lines)
        {
            if (line.Key.Text == "level")
                decibels = line.Single.Decibels();
            else if (line.Key.Text == "reverb")
                reverb = line.Single.Number(0, 1);
            else
                ReadLine(line);
        }

        var notes = Arrange();
        if (notes.Count == 0)
            throw recipe.Name.Invalid("has nothing to play");

        var folder = recipe.Name.File[..(recipe.Name.File.LastIndexOf('/') + 1)];
        var gain = NoteAmplitude * Synth.Gain(decibels);
        var levelled = notes.Select(note => note with { Gain = note.Gain * gain });
        return new AudioClip(folder + recipe.Name.Text, levelled, LengthInBlocks(notes), reverb);
    }

    protected abstract void ReadLine(RecipeLine line);

    /// <summary>Every note of the clip, once all lines are read.</summary>
    protected abstract List<SynthNote> Arrange();

    protected abstract int LengthInBlocks(List<SynthNote> notes);

    protected Instrument InstrumentOf(RecipeLine line) =>
        instruments.GetValueOrDefault(line.Key.Text)
        ?? throw line.Key.Invalid("is neither a setting nor an instrument");
}
