using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>Stages as a player enters them, from the main scene; once shown, they can be played by hand.</summary>
internal static class StageShots
{
    public static IEnumerable<Shot> All => [new("stage_play", Play)];

    private static void Play(TestGame game)
    {
        game.GoTo(SceneType.kMain);
        StageManager.Create().SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 10);
    }
}
