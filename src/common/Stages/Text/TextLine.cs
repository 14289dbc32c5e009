/*
 * Splits stage text into numbered lines of words and gives parsers a cursor over each line. The
 * TakeIf methods move the cursor only when the next word fits; Take and Expect build on them and
 * throw an InvalidDataException naming the file, the line and the word found. Callers can
 * therefore try one reading after another, then use ExpectEnd to reject leftover words.
 */
namespace Mellowtail.Stages;

/// <summary>One line of stage text, read word by word. Commas after words are only punctuation.</summary>
internal sealed class TextLine(string file, int number, string[] words)
{
    private int m_position;

    public int Number => number;
    public string[] Words => words;

    /// <summary>The next word, not yet taken; null at the end of the line.</summary>
    public string? Next => words.ElementAtOrDefault(m_position);

    /// <summary>The lines that hold more than a comment.</summary>
    public static IEnumerable<TextLine> Split(string text, string file) =>
        text.Split('\n')
            .Select((line, i) => new TextLine(file, i + 1, SplitWords(line.Split('#')[0])))
            .Where(line => line.Words.Length > 0);

    public InvalidDataException Error(string message) => new($"{file}:{number}: {message}");

    public InvalidDataException Error(Point cell, string message) => Error($"cell {cell}: {message}");

    public bool TakeIf(string word)
    {
        var found = Next == word;
        if (found)
            m_position++;
        return found;
    }

    /// <summary>Takes the next word if <paramref name="parse"/> makes sense of it.</summary>
    public T? TakeIf<T>(Func<string, T?> parse)
        where T : struct
    {
        // A rejected word stays in place, so another reading can be tried and Expected can still
        // name it in the error.
        var value = Next == null ? null : parse(Next);
        if (value != null)
            m_position++;
        return value;
    }

    public T Take<T>(string what, Func<string, T?> parse)
        where T : struct => TakeIf(parse) ?? throw Expected(what);

    public string TakeWord(string what) => Next == null ? throw Expected(what) : words[m_position++];

    public int? TakeIfNumber() => TakeIf<int>(word => int.TryParse(word, out var value) ? value : null);

    public int TakeNumber() => TakeIfNumber() ?? throw Expected("a number");

    /// <summary>
    /// Both ends are included. StageParser relies on the limit to keep its casts to byte from
    /// overflowing.
    /// </summary>
    public int TakeNumberUpTo(int max) =>
        Take<int>(
            $"a number from 0 to {max}",
            word => int.TryParse(word, out var value) && value >= 0 && value <= max ? value : null
        );

    public Point TakePoint() => Take("a cell such as 3,4", ParsePoint);

    public Area? TakeIfArea() => TakeIf(ParseArea);

    public Area TakeArea() => TakeIfArea() ?? throw Expected("a cell such as 3,4 or an area such as 0,0..2,1");

    public void Expect(string word)
    {
        if (!TakeIf(word))
            throw Expected($"\"{word}\"");
    }

    public void ExpectEnd()
    {
        if (Next != null)
            throw Expected("the end of the line");
    }

    public InvalidDataException Expected(string what) =>
        Error(Next == null ? $"expected {what}" : $"expected {what}, found \"{Next}\"");

    /// <summary>
    /// Only commas at the end of a word go, so "3,4," becomes "3,4" and stays one word, while a
    /// lone comma vanishes. Splitting on the carriage return keeps Windows line ends out of the
    /// last word.
    /// </summary>
    private static string[] SplitWords(string line) =>
        [.. line.Split([' ', '\t', '\r']).Select(word => word.TrimEnd(',')).Where(word => word != "")];

    private static Point? ParsePoint(string word) =>
        word.Split(',') is [var column, var row] && int.TryParse(column, out var x) && int.TryParse(row, out var y)
            ? new Point(x, y)
            : null;

    /// <summary>
    /// A single cell becomes an area whose two corners are equal, and "0,0..2,1" gives the corners
    /// 0,0 and 2,1. A part that is not a point, or a third part, gives null.
    /// </summary>
    private static Area? ParseArea(string word) =>
        word.Split("..").Select(ParsePoint).ToArray() switch
        {
            [{ } cell] => new Area(cell, cell),
            [{ } min, { } max] => new Area(min, max),
            _ => null,
        };
}
