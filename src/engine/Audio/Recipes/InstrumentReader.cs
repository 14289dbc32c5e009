/*
 * Builds an instrument by folding the recipe's lines over a default one, each line yielding a
 * changed copy. Where two lines set the same property the later one wins, and harmonics and
 * overtones share one. Apply checks only the setting it is given; Read tests the finished whole,
 * since whether an instrument can sound and end depends on several lines together.
 */
namespace Mellowtail.Engine;

/// <summary>Reads an <c>instrument</c> recipe.</summary>
internal static class InstrumentReader
{
    public static Instrument Read(Recipe recipe)
    {
        var instrument = recipe.Lines.Aggregate(new Instrument(), Apply);
        if (instrument.Overtones.Length == 0 && instrument.Noise.Amplitude == 0)
            throw recipe.Name.Invalid("needs harmonics, overtones or noise");
        // Even a note held for no time must end, so an infinite lifetime here means that nothing
        // makes it fade.
        if (float.IsInfinity(instrument.Lifetime(held: 0)))
            throw recipe.Name.Invalid("needs a decay or a release");
        return instrument;
    }

    /// <summary>A copy of the instrument with one setting changed.</summary>
    public static Instrument Apply(Instrument instrument, RecipeLine line) =>
        line.Key.Text switch
        {
            "harmonics" => instrument with { Overtones = [.. line.UpTo(Instrument.MaxOvertones).Select(ReadHarmonic)] },
            "overtones" => instrument with { Overtones = [.. line.UpTo(Instrument.MaxOvertones).Select(ReadOvertone)] },
            "noise" => instrument with { Noise = ReadOvertone(line.Single) },
            "focus" => instrument with { NoiseFocus = line.Single.Number(0.5f, 50) },
            "attack" => instrument with { Attack = line.Single.Seconds() },
            "decay" => instrument with { Decay = line.Single.Seconds() },
            "release" => instrument with { Release = line.Single.Seconds() },
            "damping" => instrument with { Damping = line.Single.Number(0, 1000) },
            "bend" => instrument with { Bend = (line.Exactly(2)[0].Number(-48, 48), line.Values[1].Seconds()) },
            "vibrato" => instrument with { Vibrato = ReadWobble(line, maxDepth: 12) },
            "tremolo" => instrument with { Tremolo = ReadWobble(line, maxDepth: 1) },
            "mouth" => instrument with { Mouth = line.Single.Contour(word => word.Pitch()) },
            "pitch" => instrument with { Pitch = line.Single.Pitch() },
            _ => throw line.Key.Invalid("is not a setting"),
        };

    /// <summary>
    /// The place in the line gives the ratio: the third word has index 2 and becomes ratio 3, so a
    /// harmonic is left out by writing 0.
    /// </summary>
    private static Overtone ReadHarmonic(RecipeWord word, int index) => new(index + 1, word.Number(0, 4));

    /// <summary>
    /// "2.5:0.3" gives ratio 2.5 and amplitude 0.3; a word that does not split into two parts is
    /// rejected.
    /// </summary>
    private static Overtone ReadOvertone(RecipeWord word) =>
        word.Split(':') is [var ratio, var amplitude]
            ? new Overtone(ratio.Number(0.1f, 64), amplitude.Number(0, 4))
            : throw word.Invalid("is not ratio:amplitude");

    /// <summary>
    /// Arguments are evaluated from left to right, so Exactly(2) is called before Values[1] is
    /// read.
    /// </summary>
    private static Wobble ReadWobble(RecipeLine line, float maxDepth) =>
        new(line.Exactly(2)[0].Number(0.1f, 100), line.Values[1].Number(0, maxDepth));
}
