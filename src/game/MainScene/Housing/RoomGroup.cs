using VQCore.Data;

namespace Mellowtail.MainScene;

/// <summary>The place of one furniture group in a room.</summary>
/// <param name="Pivot">The point of each picture that lies at <paramref name="Place"/>, or at its piece's place.</param>
/// <param name="Start">The picture before any quest has changed it; empty for none.</param>
/// <param name="Pieces">The places of a group that is drawn in several pictures; empty for any other.</param>
/// <param name="TakesTouches">Whether presses stop at the group, or reach what stands behind it.</param>
public sealed record RoomGroup(
    int Id,
    Vector2 Place,
    Vector2 Pivot,
    string Start,
    IReadOnlyList<Vector2> Pieces,
    bool TakesTouches
)
{
    internal static RoomGroup Read(int id, PList group) =>
        new(
            id,
            ReadPoint(group.GetList<object>("at")),
            group.ContainsKey("pivot") ? group.GetParsed("pivot", ReadPivot) : Anchor.Bottom,
            group.ContainsKey("start") ? group.GetString("start") : "",
            group.ContainsKey("pieces") ? [.. group.GetList<List<object>>("pieces").Select(ReadPoint)] : [],
            !group.ContainsKey("touch") || group.GetFlag("touch")
        );

    internal static Vector2 ReadPoint(IReadOnlyList<object> numbers) =>
        numbers is [int x, int y] ? new Vector2(x, y) : throw new PListException("A place is two integers: [x, y].");

    private static Vector2 ReadPivot(string name) =>
        name switch
        {
            "bottom" => Anchor.Bottom,
            "center" => Anchor.Center,
            "top" => Anchor.Top,
            _ => throw new FormatException("It is \"bottom\", \"center\" or \"top\"."),
        };
}
