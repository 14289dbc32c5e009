using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Names for the values 0, 1, 2... of an enumeration, each of which may be followed by a number.</summary>
internal sealed class NumberedWords(params string[] names)
{
    /// <summary>A <see cref="CellType"/> and its spawn table.</summary>
    public static readonly NumberedWords Cells = new("none", "plain", "spawn", "check", "end");

    /// <summary>A <see cref="PortalType"/> and its id.</summary>
    public static readonly NumberedWords Portals = new("off", "in", "out");

    /// <summary>A <see cref="Direction"/> and, for a belt or way portal, its pair number.</summary>
    public static readonly NumberedWords Arrows = new("o", "v", "<", ">", "^");

    public static readonly NumberedWords Gravities = new("none", "down", "left", "right", "up");

    /// <summary>
    /// A <see cref="ConveyorBeltDirection"/> by its entry and exit sides, and a portal's pair number.
    /// </summary>
    public static readonly NumberedWords Courses = new("UD RL LR DU DL DR LD LU RD RU UL UR".Split(' '));

    /// <summary>A <see cref="SubStageDirection"/>.</summary>
    public static readonly NumberedWords NextBoards = new(
        "none down left right up down-link left-link right-link up-link".Split(' ')
    );

    public static readonly NumberedWords TriggerTypes = new("never", "start", "when");

    public string Write(int value, int? number = null) =>
        $"{names.ElementAtOrDefault(value) ?? throw new InvalidDataException($"{value} is not one of {this}")}{number}";

    public (int Value, int? Number)? Parse(string word)
    {
        var name = word.AsSpan().TrimEnd("0123456789").ToString();
        var value = Array.IndexOf(names, name);
        if (value < 0)
            return null;
        if (name == word)
            return (value, null);
        return int.TryParse(word[name.Length..], out var number) ? (value, number) : null;
    }

    public int? ParseName(string word) => Parse(word) is (var value, null) ? value : null;

    public override string ToString() => string.Join(", ", names);
}
