namespace Mellowtail.Engine;

/// <summary>How the bars of a piece of music fall in time.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Beats">Beats a bar.</param>
/// <param name="Swing">The share of a beat that its first half takes.</param>
internal sealed record Metre(float Tempo = 100, int Beats = 4, float Swing = 0.5f)
{
    /// <summary>When a step starts, in a bar that is divided into equal steps.</summary>
    public float Seconds(int bar, int step = 0, int steps = 1)
    {
        var beat = Math.DivRem(step * Beats, steps, out var remainder);
        var halves = 2f * remainder / steps;
        var swung = halves < 1 ? halves * Swing : float.Lerp(Swing, 1, halves - 1);
        return (bar * Beats + beat + swung) * 60 / Tempo;
    }

    /// <summary>Splits words at the bar lines. A bar that does not divide evenly is taken for a slip of the pen.</summary>
    public List<List<RecipeWord>> Bars(RecipeWord owner, List<RecipeWord> words)
    {
        List<List<RecipeWord>> bars =
        [
            [],
        ];
        foreach (var word in words)
        {
            if (word.Text == RecipeFile.BarLine)
                bars.Add([]);
            else
                bars[^1].Add(word);
        }

        bars.RemoveAll(bar => bar.Count == 0);
        if (bars.Find(bar => bar.Count % Beats != 0 && Beats % bar.Count != 0) is { } uneven)
            throw uneven[0].Invalid($"starts a bar of {uneven.Count} steps, which do not fit {Beats} beats");
        return bars.Count > 0 ? bars : throw owner.Invalid("has no bars");
    }
}
