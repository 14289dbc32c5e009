namespace Mellowtail.Engine;

/// <summary>A chord symbol such as "F", "Dm7" or "Gsus4".</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> s_qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Read(RecipeWord word) =>
        word.TryReadRoot(out var root, out var quality) && s_qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : throw word.Invalid("is not a chord");

    /// <summary>Every note, folded into the octave above a pitch, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<float> Voicing(float lowest) =>
        Intervals.Select(interval => FirstAbove(lowest, Root + interval)).Order();

    /// <summary>One note, counted up from the first root at or above a pitch.</summary>
    public float Tone(RecipeWord degree, float lowest) =>
        FirstAbove(lowest, Root)
        + degree.Text switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "8" => 12,
            "10" => 12 + Intervals[1],
            _ => throw degree.Invalid("is not 1, 3, 5, 8 or 10"),
        };

    private static float FirstAbove(float lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
