namespace Mellowtail.Engine;

/// <summary>A word of a recipe, which remembers where it was written so that an error can point there.</summary>
internal sealed record RecipeWord(string Text, string File, int Line)
{
    private const string Letters = "C D EF G A B";

    public InvalidDataException Invalid(string problem) => new($"{File}:{Line}: \"{Text}\" {problem}");

    public RecipeWord[] Split(char separator) =>
        Text.Contains(separator) ? Array.ConvertAll(Text.Split(separator), part => this with { Text = part }) : [this];

    public float Number(float min, float max) =>
        float.TryParse(Text, out var number) && number >= min && number <= max
            ? number
            : throw Invalid($"is not a number from {min} to {max}");

    public int Count(int max) =>
        int.TryParse(Text, out var count) && count >= 1 && count <= max
            ? count
            : throw Invalid($"is not a whole number from 1 to {max}");

    public float Seconds() => Number(0.001f, 30);

    public float Decibels() => Number(-60, 24);

    /// <summary>Reads values joined by "&gt;", or a single one.</summary>
    public Contour Contour(Func<RecipeWord, float> read) => new(Array.ConvertAll(Split('>'), part => read(part)));

    /// <summary>Reads a note such as "C4", which is middle C, or "F#5" or "Bb2".</summary>
    public float Pitch() =>
        TryReadRoot(out var semitone, out var rest) && rest is [>= '0' and <= '9' and var octave]
            ? semitone + 12 * (octave - '0' + 1)
            : throw Invalid("is not a note");

    /// <summary>Reads the letter and accidental that begin a note or a chord, as semitones above C.</summary>
    public bool TryReadRoot(out int semitone, out string rest)
    {
        var letter = Text.Length > 0 ? Letters.IndexOf(Text[0]) : -1;
        var accidental = Text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        semitone = letter + accidental;
        rest = letter < 0 ? Text : Text[(1 + Math.Abs(accidental))..];
        return letter >= 0;
    }
}
