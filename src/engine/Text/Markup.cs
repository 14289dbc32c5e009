using System.Text;

namespace Mellowtail.Engine;

/// <summary>Reads <c>&lt;color=name&gt;</c> and <c>&lt;color=#hex&gt;</c> tags. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    // Named colours are the shades that read well on the game's paper, not the pure ones.
    private static readonly Dictionary<string, uint> s_namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xDE3B3B,
        ["green"] = 0x3C9632,
        ["blue"] = 0x2F8CDD,
        ["yellow"] = 0xF8B22A,
        ["orange"] = 0xE8781E,
        ["purple"] = 0x7B4BCB,
        ["grey"] = 0x808080,
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
    };

    /// <summary>The characters to show, each with the colour that a tag gives it.</summary>
    public static List<(Rune Character, Color? Color)> Parse(ReadOnlySpan<char> text, bool readsTags)
    {
        var characters = new List<(Rune, Color?)>(text.Length);
        var colors = new Stack<Color>();
        while (!text.IsEmpty)
        {
            var length = readsTags && text[0] == '<' ? ReadTag(text, colors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                characters.Add((character, colors.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
        return characters;
    }

    /// <summary>Applies the tag at the start of the text and returns its length; 0 when there is no tag.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(CloseTag))
        {
            colors.TryPop(out _);
            return CloseTag.Length;
        }

        var end = text.IndexOf('>');
        if (end < 0)
        {
            // Text that is typed out letter by letter ends in half a tag now and then, which must not flash up.
            var isHalfTyped = OpenTag.StartsWith(text) || CloseTag.StartsWith(text) || text.StartsWith(OpenTag);
            return isHalfTyped ? text.Length : 0;
        }

        if (!text.StartsWith(OpenTag) || ReadColor(text[OpenTag.Length..end].Trim('"')) is not { } color)
            return 0;

        colors.Push(color);
        return end + 1;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var hex])
            return Color.TryParseHex(hex, out var color) ? color : null;
        return s_namedColors.TryGetValue(value.ToString(), out var rgb) ? Color.Rgb(rgb) : null;
    }
}
