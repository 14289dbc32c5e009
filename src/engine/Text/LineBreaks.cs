using System.Text;

namespace Mellowtail.Engine;

/// <summary>Where a line may end. Korean breaks at spaces like English; Japanese and Chinese break between characters.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine =
        ",.!?:;)]}%…、。，．！？：；）」』】〉》・ー〜～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々";
    private const string NeverEndsLine = "([{（「『【〈《";

    public static bool Allowed(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;
        return before.Value is ' ' or '-' || StandsAlone(before) || StandsAlone(after);
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool StandsAlone(Rune character) =>
        character.Value
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x31F0 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);
}
