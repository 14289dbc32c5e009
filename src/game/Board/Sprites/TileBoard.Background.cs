/*
 * Chooses the floor or frame piece for a place from the cells around it. Borders packs the
 * neighbours that pass a test into a bit mask, and the same mask, made from the names of the frame
 * shapes, is the key to look the shape up.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>
    /// The position gives the bit: L is 1, R 2, T 4, up to BR 128.
    /// </summary>
    private static readonly (string Name, int X, int Y)[] s_around =
    [
        ("L", -1, 0),
        ("R", 1, 0),
        ("T", 0, 1),
        ("B", 0, -1),
        ("TL", -1, 1),
        ("TR", 1, 1),
        ("BL", -1, -1),
        ("BR", 1, -1),
    ];

    /// <summary>
    /// Must stay below s_around, since static fields are initialized in textual order. Two shapes
    /// with the same mask would throw here.
    /// </summary>
    private static readonly Dictionary<int, TileBackgroundType> s_shapesByBorders = Enum.GetValues<TileBackgroundType>()
        .Where(shape => shape is > TileBackgroundType.WRONG and < TileBackgroundType.Fill)
        .ToDictionary(shape => Borders(place => shape.ToString().Split('_').Contains(place.Name)));

    /// <summary>The background of any place, on the board or off it.</summary>
    public TileBackgroundType GetTileTypeAt(int x, int y)
    {
        if (IsValidCell(x, y))
            return TileBackgroundType.Fill;

        // A corner counts only if neither side next to it is a cell. Beside a straight left edge R
        // alone remains, mask 2; diagonally off the bottom left corner it is TR, mask 32.
        var borders = Borders(place =>
            IsValidCell(x + place.X, y + place.Y)
            && (place.X * place.Y == 0 || !(IsValidCell(x + place.X, y) || IsValidCell(x, y + place.Y)))
        );
        return s_shapesByBorders.GetValueOrDefault(borders, TileBackgroundType.EMPTY);
    }

    /// <summary>One bit for each of the places around that passes a test.</summary>
    private static int Borders(Func<(string Name, int X, int Y), bool> test) =>
        s_around.Select((place, bit) => test(place) ? 1 << bit : 0).Sum();
}
