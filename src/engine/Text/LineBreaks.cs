using System.Text;

namespace Mellowtail.Engine;

/// <summary>
/// Where a line may end, by the rules of a language. Korean breaks at spaces, as English does. Japanese and Chinese break
/// between characters, except before closing punctuation, a small kana or a prolonged-sound mark and after opening
/// punctuation; a katakana word is broken only where nothing else leaves the line short enough.
/// </summary>
internal sealed class LineBreaks
{
    private const string NeverStartsLine =
        ",.!?:;)]}%…‥、。，．！？：；）」』】〉》〕〗〙〛］｝｣〟’”»・‧·゠゛゜ゝゞヽヾ"
        + "ー〜～ｰ－—‼⁇⁈⁉ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々〻";
    private const string NeverEndsLine = "([{（「『【〈《〔〖〘〚［｛｢〝‘“«";

    private static readonly LineBreaks s_western = new(Script.Western);
    private static readonly LineBreaks s_korean = new(Script.Korean);
    private static readonly LineBreaks s_characters = new(Script.Characters);

    private readonly Script m_script;

    private LineBreaks(Script script) => m_script = script;

    private enum Script
    {
        Western,
        Korean,
        Characters,
    }

    /// <summary>How good a place for a line to end it is, from the worst to the best.</summary>
    public enum Kind
    {
        /// <summary>Not at all.</summary>
        Never,

        /// <summary>Only inside a word that no line could hold.</summary>
        WithinWord,

        /// <summary>Inside a katakana word, when the word cannot move to the next line whole.</summary>
        WithinKatakana,

        /// <summary>Freely.</summary>
        Free,
    }

    /// <summary>The rules of a language tag such as "ko" or "zh-TW".</summary>
    public static LineBreaks For(string language) =>
        language.StartsWith("ko", StringComparison.Ordinal) ? s_korean
        : language.StartsWith("ja", StringComparison.Ordinal) || language.StartsWith("zh", StringComparison.Ordinal)
            ? s_characters
        : s_western;

    /// <summary>How a line may end between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public Kind Between(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return Kind.Never;
        if (before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)))
            return Kind.Free;
        return m_script switch
        {
            // A Korean word stays whole, also one with a hanja or a bracket in it.
            Script.Korean => Kind.WithinWord,
            Script.Characters when IsKatakana(before) && IsKatakana(after) => Kind.WithinKatakana,
            // An ideograph in a Western text stands as a word of its own.
            _ => Ideographic(before) || Ideographic(after) ? Kind.Free : Kind.WithinWord,
        };
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsKatakana(Rune character) =>
        character.Value
            is (>= 0x30A1 and <= 0x30FA)
                or 0x30FC
                or (>= 0x31F0 and <= 0x31FF)
                or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsHangul(Rune character) =>
        character.Value is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF);

    private static bool Ideographic(Rune character) =>
        character.Value
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x31F0 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);
}
