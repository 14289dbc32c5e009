using Mellowtail.Board;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>Each power block, swapped with a piece, and each pair of them, swapped together on a full board.</summary>
internal static class PowerShots
{
    private static readonly (string Name, string Moved, string Partner)[] s_swaps =
    [
        ("missile", "-", "R"),
        ("bomb", "*", "R"),
        ("plane", "^", "R"),
        ("rainbow", "@", "R"),
        ("missile_missile", "-", "|"),
        ("missile_bomb", "-", "*"),
        ("bomb_bomb", "*", "*"),
        ("plane_plane", "^", "^"),
        ("plane_missile", "^", "-"),
        ("plane_bomb", "^", "*"),
        ("rainbow_missile", "@", "-"),
        ("rainbow_bomb", "@", "*"),
        ("rainbow_plane", "@", "^"),
        ("rainbow_rainbow", "@", "@"),
    ];

    public static IEnumerable<Shot> All =>
        s_swaps.Select(swap => new Shot(
            $"board_power_{swap.Name}",
            SceneType.kGame,
            game =>
            {
                game.Load(Stage(swap.Moved, swap.Partner));
                game.RunFor(0.5f);
                game.Board.TrySwap(4, 4, 5, 4);
            }
        ));

    /// <summary>The items' board, with the moved block in the middle and its partner to its right.</summary>
    private static string Stage(string moved, string partner)
    {
        var rows = ItemShots.Grid.Split('\n').Select(row => row.Trim().Split(' ')).ToArray();
        (rows[4][4], rows[4][5]) = (moved, partner);
        return string.Join('\n', rows.Select(row => string.Join(' ', row))) + "\n\ngoal R 99\n";
    }
}
