using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>Stages as a player enters them, from the main scene; once shown, they can be played by hand.</summary>
internal static class StageShots
{
    /// <summary>Stage 10's board is as wide as the play window, so the panels beside it must stay clear of it.</summary>
    public static IEnumerable<Shot> All =>
        [new("stage_play", game => Play(game, 1)), new("stage_play_wide", game => Play(game, 10))];

    private static void Play(TestGame game, int stage)
    {
        game.GoTo(SceneType.kMain);
        StageManager.Create().SetCurrentStage(PlayType.kNormal, stage);
        game.GoTo(SceneType.kGame);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 10);
    }
}
