using System.Text.RegularExpressions;

namespace Mellowtail.Tools;

/// <summary>
/// Looks up the string literals in source code that name a text or a picture. A literal counts as such when it is the
/// argument of a call that takes one, or when it begins like the names that exist. One with holes must fit some name.
/// </summary>
public sealed partial class CodeCheck(HashSet<string> textKeys, HashSet<string> pictures)
{
    private readonly HashSet<string> m_keyBeginnings = [.. textKeys.Select(key => KeyBeginning().Match(key).Value)];
    private readonly HashSet<string> m_artFolders = [.. pictures.Where(name => name.Contains('/')).Select(FolderOf)];
    private readonly HashSet<string> m_pictureIds = [.. pictures.Select(name => name[(name.LastIndexOf('/') + 1)..])];

    public IEnumerable<string> Problems(string file, string source)
    {
        foreach (var literal in Literal().Matches(source).Where(match => match.Groups["name"].Success))
        {
            var (name, call) = (literal.Groups["name"].Value, literal.Groups["call"].Value);
            var kind =
                PictureCall().IsMatch(call) || m_artFolders.Contains(FolderOf(name)) ? "picture"
                : TextCall().IsMatch(call) || LooksLikeKey(name) ? "text"
                : null;
            if (kind != null && !Fits(name, kind == "picture" ? pictures : textKeys))
                yield return $"{file}:{source.AsSpan(0, literal.Groups["name"].Index).Count('\n') + 1}: There is no {kind} \"{name}\".";
        }
    }

    private static string FolderOf(string name) => name[..(name.IndexOf('/') + 1)];

    private static bool Fits(string literal, HashSet<string> names)
    {
        if (names.Contains(literal))
            return true;

        // A literal that ends in a separator is the first half of a name.
        var pattern =
            string.Join(".+", Hole().Split(literal).Select(Regex.Escape))
            + (literal[^1] is '/' or '_' or '.' ? ".+" : "");
        return names.Any(name => Regex.IsMatch(name, $"^{pattern}$"));
    }

    private bool LooksLikeKey(string name) =>
        KeyBeginning().Match(name) is { Success: true } beginning
        && m_keyBeginnings.Contains(beginning.Value)
        && !name.Contains(' ')
        && !Fits(name, m_pictureIds);

    [GeneratedRegex(
        """//.*|(?:(?<call>[\w.]+)\(\s*)?\$?"(?:(?<name>(?:[^"\\\n]|\\.)+)|)" """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Literal();

    [GeneratedRegex(@"(^|\.)(Picture|Plate|Backed|Backdrop|IconButton)$")]
    private static partial Regex PictureCall();

    [GeneratedRegex(
        @"^(Texts\.(Get|Format)|Kit\.(Heading|Body|Caption|MainButton|QuietButton)|.*Localized|StringBagElement)$"
    )]
    private static partial Regex TextCall();

    [GeneratedRegex("^[a-z]+[_.]")]
    private static partial Regex KeyBeginning();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
