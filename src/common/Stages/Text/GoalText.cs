/*
 * Translates between goal words and the type and colour they stand for, searching its own
 * goals-only table first in both directions and falling back to PieceText for ordinary pieces.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The words for what a goal, trigger or lock collects: a piece's word, or one of a few more.</summary>
internal static class GoalText
{
    /// <summary>In the order of <see cref="PowerBlockClearConditionColor"/>.</summary>
    private static readonly string[] s_powerNames =
    [
        "power",
        "missile",
        "bomb",
        "plane",
        "rainbow",
        "power+power",
        "missile+missile",
        "missile+bomb",
        "bomb+bomb",
        "plane+plane",
        "plane+missile",
        "plane+bomb",
        "rainbow+missile",
        "rainbow+bomb",
        "rainbow+plane",
        "rainbow+rainbow",
    ];

    /// <summary>
    /// A name's index becomes its colour, so "bomb" at 2 is (TileColor)2. Static initialisers run
    /// in textual order, so s_powerNames must stay above this field.
    /// </summary>
    private static readonly (string Name, PieceSpec Kind)[] s_goalsOnly =
    [
        ("meat", new(TileType.BelowTileObject)),
        .. s_powerNames.Select((name, i) => (name, new PieceSpec(TileType.PowerBlockInClearCondition, (TileColor)i))),
    ];

    public static string Write(int key) =>
        Write(PieceSpec.Of(ClearCondition.GetType(key), ClearCondition.GetColor(key)));

    public static string Write(PieceSpec kind) =>
        Array.Find(s_goalsOnly, goal => goal.Kind == kind).Name ?? PieceText.Write(kind);

    /// <summary>
    /// A piece word passes only with a count of 0, as a goal key holds just type and colour:
    /// "bowl1" parses to count 0, while "bowl3" gives 2 and yields null.
    /// </summary>
    public static PieceSpec? Parse(string word) =>
        Array.Find(s_goalsOnly, goal => goal.Name == word) is { Name: not null } goal ? goal.Kind
        : PieceText.Parse(word) is { Count: 0 } piece ? piece
        : null;
}
