/*
 * Checks one text entry in all its languages, with the English as the measure for placeholders.
 * Each language yields one problem at most, the first that applies, and every entry must have an
 * "en" text.
 */
using System.Text;
using System.Text.RegularExpressions;
using Mellowtail.Content;

namespace Mellowtail.Tools;

internal static partial class TextCheck
{
    public static IEnumerable<string> Problems(TextEntry entry)
    {
        var expected = PlaceholdersOf(entry.Texts["en"]);
        foreach (var (language, text) in entry.Texts)
        {
            var where = $"{entry.File}:{entry.Line}: [{entry.Key}] in {language}";
            if (text.Any(char.IsControl))
                yield return $"{where} has a control character.";
            else if (!CanBeFormatted(text))
                yield return $"{where} has a brace that is not part of a placeholder.";
            else if (PlaceholdersOf(text) != expected)
                yield return $"{where} has the placeholders ({PlaceholdersOf(text)}), but the English has ({expected}).";
        }
    }

    /// <summary>
    /// Order and repeats do not matter, so a translation may rearrange them: "{1} of {0}, {1}"
    /// gives "{0} {1}". A format counts, so "{0:N0}" differs from "{0}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Parsing needs no arguments and fails on a lone brace or a name such as "{name}", while
    /// doubled braces pass.
    /// </summary>
    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();
}
