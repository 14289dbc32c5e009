/*
 * Loads a small board for each shot, asks it for a possible chain of tiles and gives that chain to
 * the hint frame, then runs half a second to get the nudge moving.
 */
using Mellowtail.Board;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The hint frame round the best swap of a board, with its piece nudging toward the gap.</summary>
internal static class HintShots
{
    private const string CrossStage = """
        B G Y P B G Y
        G Y P R Y B P
        Y B R G R P G
        P G B R Y G B
        B Y G R P Y P
        G P Y B G B Y
        """;

    private const string LineStage = """
        B G Y P B G Y
        G Y P B Y B P
        Y B R G P Y G
        R R B R R P B
        B Y G P G Y P
        G P Y B V B Y
        """;

    public static IEnumerable<Shot> All =>
        [
            new("board_hint", SceneType.kGame, game => Show(game, CrossStage)),
            new("board_hint_line", SceneType.kGame, game => Show(game, LineStage)),
        ];

    private static void Show(TestGame game, string stage)
    {
        game.Load(stage);
        // Inactive hint areas count too, so one already waiting in the scene is reused; a new one
        // is built only when there is none.
        var hint =
            World
                .Scene.Roots.SelectMany(root => root.GetAllInChildren<HintArea>(includeInactive: true))
                .FirstOrDefault()
            ?? World.Scene.Add(HintArea.Build()).Require<HintArea>();
        hint.SetArea(game.Board, game.Board.GetPossibleTileChain());
        game.RunFor(0.5f);
    }
}
