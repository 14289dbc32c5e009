using System.Text.RegularExpressions;

namespace Mellowtail.Stages;

/// <summary>The words for pieces in stage text, such as <c>R</c>, <c>bowl3</c> and <c>ribbon2:G</c>.</summary>
public static partial class PieceText
{
    internal const string Nothing = ".";
    internal const string NoCell = "_";

    /// <summary>One letter for each <see cref="TileColor"/> from <see cref="TileColor.Random"/> on.</summary>
    private const string ColorLetters = "?RGBPVY";

    /// <param name="CountsHits">The number after the name is the hits it takes, not the stored count.</param>
    private sealed record Kind(string Name, TileType Type, bool CountsHits = false, TileColor Color = TileColor.None);

    private static readonly Kind[] s_kinds =
    [
        new(Nothing, TileType.None),
        .. ColorLetters.Select((letter, i) => new Kind($"{letter}", TileType.Normal, Color: TileColor.Random + i)),
        new("-", TileType.HorizontalMissile),
        new("|", TileType.VerticalMissile),
        new("*", TileType.Bomb),
        new("^", TileType.Plane),
        new("@", TileType.Rainbow),
        new("bowl", TileType.FixBlock, CountsHits: true),
        new("stone", TileType.FixBlockSpecial, CountsHits: true),
        new("nut", TileType.LinePowerObstacleBlock, CountsHits: true),
        new("orange", TileType.MovableObstacleBlock, CountsHits: true),
        new("cake", TileType.MissionObject),
        new("entry", TileType.MissionWayTerminal),
        new("exit", TileType.MissionWayTerminal, Color: (TileColor)1),
        new("dog", TileType.MissionWayObject),
        new("duck", TileType.HideObject),
        new("cat", TileType.CatBox, CountsHits: true),
        new("nocat", TileType.NonCatBox, CountsHits: true),
        new("ghost", TileType.InvisibleBlock),
        new("ribbon", TileType.LinkedRibbon, CountsHits: true),
        new("box", TileType.RandomBox, CountsHits: true),
        new("mud", TileType.SpreadBlock),
        new("big", TileType.MultiBlock),
        new("chain", TileType.ChainBlock, CountsHits: true),
        new("honey", TileType.HoldBlock, CountsHits: true),
        new("grass", TileType.FillingTile),
        new("ice", TileType.ObstacleTile, CountsHits: true),
    ];

    /// <summary>The word for a piece in play. A piece that has no name is written as type/colour/count.</summary>
    public static string Write(TileType type, TileColor color, int count) =>
        Write(new PieceSpec(type, color, count).WithBoxValuesExchanged());

    /// <summary>
    /// Draws one layer of a board in play, top row first, from the word for the piece at each x and y, or null where
    /// the board has no cell.
    /// </summary>
    public static string Draw(int xSize, int ySize, Func<int, int, string?> wordAt) =>
        Align(
            Enumerable
                .Range(0, ySize)
                .Reverse()
                .Select(y => Enumerable.Range(0, xSize).Select(x => wordAt(x, y) ?? NoCell).ToArray())
                .ToList()
        );

    /// <summary>Spaces a hand-written grid as <see cref="Draw"/> would, so that the two can be compared.</summary>
    public static string Align(string grid) => Align(TextLine.Split(grid, "grid").Select(line => line.Words).ToList());

    internal static string Write(PieceSpec stored)
    {
        var (type, color, count) = stored.WithBoxValuesExchanged();
        var kind =
            Array.Find(s_kinds, kind => kind.Type == type && kind.Color == color)
            ?? Array.Find(s_kinds, kind => kind.Type == type);
        if (kind != null)
        {
            var number = count == 0 ? "" : $"{(kind.CountsHits ? count + 1 : count)}";
            var word = kind.Name + number + (color == kind.Color ? "" : $":{ColorWord(type, color)}");
            if (Parse(word) == stored)
                return word;
        }
        return $"{(int)stored.Type}/{(int)stored.Color}/{stored.Count}";
    }

    internal static PieceSpec? Parse(string word)
    {
        if (word.Split('/') is [var type, var color, var count])
        {
            return int.TryParse(type, out var t) && int.TryParse(color, out var c) && int.TryParse(count, out var n)
                ? PieceSpec.Of(t, c, n)
                : null;
        }

        // "-3" is a number, not a missile with a count.
        if (int.TryParse(word, out _))
            return null;

        var parts = WordPattern().Match(word).Groups;
        if (Array.Find(s_kinds, kind => kind.Name == parts["name"].Value) is not { } kind)
            return null;

        var piece = new PieceSpec(kind.Type, kind.Color);
        if (parts["number"].Success)
            piece = piece with { Count = int.Parse(parts["number"].Value) - (kind.CountsHits ? 1 : 0) };
        if (parts["color"].Success)
            piece = piece with { Color = ParseColor(parts["color"].Value) };
        return piece.Count < 0 ? null : piece.WithBoxValuesExchanged();
    }

    private static string ColorWord(TileType type, TileColor color) =>
        type != TileType.RandomBox && color is >= TileColor.Random and <= TileColor.Yellow
            ? $"{ColorLetters[color - TileColor.Random]}"
            : $"{(int)color}";

    private static TileColor ParseColor(string word) =>
        int.TryParse(word, out var number) ? (TileColor)number : TileColor.Random + ColorLetters.IndexOf(word);

    private static string Align(List<string[]> rows)
    {
        int Width(int column) => rows.Max(row => row.ElementAtOrDefault(column)?.Length ?? 0);
        return string.Join(
            '\n',
            rows.Select(row => string.Join(' ', row.Select((word, column) => word.PadRight(Width(column)))).TrimEnd())
        );
    }

    [GeneratedRegex("^(?<name>[^0-9:]+)(?<number>[0-9]{1,9})?(:(?<color>[0-9]{1,9}|[" + ColorLetters + "]))?$")]
    private static partial Regex WordPattern();
}
