/*
 * Turns one text file into a list of recipes, in the order written. ReadLines first joins and
 * splits the rows; Read then passes each line's values through Expand and files the line as a
 * heading, a pattern or part of the latest recipe. Patterns last for one call of Read, so files do
 * not share them, and each must be defined above its first use.
 */
namespace Mellowtail.Engine;

/// <summary>Splits a file into recipes, lines and words, writing out its patterns and repeats on the way.</summary>
internal static class RecipeFile
{
    public const string BarLine = "|";

    private const int MaxRepeats = 256;

    private static readonly Dictionary<string, RecipeKind> s_headings = new()
    {
        ["instrument"] = RecipeKind.Instrument,
        ["effect"] = RecipeKind.Effect,
        ["music"] = RecipeKind.Music,
    };

    public static List<Recipe> Read(string file, IEnumerable<string> text)
    {
        var recipes = new List<Recipe>();
        var patterns = new Dictionary<string, List<RecipeWord>>();
        foreach (var written in ReadLines(file, text))
        {
            // Expanding before the line is filed means that a stored pattern is already written
            // out, so a later one can use it without recursion.
            var line = written with { Values = Expand(written.Values, patterns) };
            if (s_headings.TryGetValue(line.Key.Text, out var kind))
                recipes.Add(new Recipe(kind, line.Single));
            else if (line.Key.Text.StartsWith('$'))
            {
                if (!patterns.TryAdd(line.Key.Text, line.Values))
                    throw line.Key.Invalid("is defined twice");
            }
            else if (recipes.Count > 0)
                recipes[^1].Lines.Add(line);
            else
                throw line.Key.Invalid("comes before any instrument, effect or music");
        }
        return recipes;
    }

    private static List<RecipeLine> ReadLines(string file, IEnumerable<string> text)
    {
        var lines = new List<RecipeLine>();
        var number = 0;
        foreach (var row in text)
        {
            number++;
            // A comment starts at a word that begins with #, so the sharp in F#5 survives.
            var words = row.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => !word.StartsWith('#'))
                .Select(word => new RecipeWord(word, file, number))
                .ToList();
            // A row that opens with a bar continues the line above, and the bar itself stays among
            // the values.
            if (words is [{ Text: BarLine }, ..] && lines.Count > 0)
                lines[^1].Values.AddRange(words);
            else if (words.Count > 0)
                lines.Add(new RecipeLine(words[0], words[1..]));
        }
        return lines;
    }

    private static List<RecipeWord> Expand(List<RecipeWord> words, Dictionary<string, List<RecipeWord>> patterns)
    {
        var expanded = new List<RecipeWord>();
        foreach (var word in words)
        {
            // C4*3 becomes C4 C4 C4. A word that starts with $ is looked up whole, so $a*2 does
            // not repeat $a.
            if (word.Text.StartsWith('$'))
                expanded.AddRange(patterns.GetValueOrDefault(word.Text) ?? throw word.Invalid("is not defined above"));
            else if (word.Split('*') is [var repeated, var times])
                expanded.AddRange(Enumerable.Repeat(repeated, times.Count(MaxRepeats)));
            else
                expanded.Add(word);
        }
        return expanded;
    }
}
