using Mellowtail.App;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Stage;

public class EndingTests
{
    private static string Board(string rules) => $"{StageSessionTests.Grid}\n\ncells plain\n{rules}";

    [Fact]
    public void A_cleared_stage_plays_its_end_bonus_and_then_leaves_for_the_main_scene()
    {
        using var game = StageSessionTests.Playing(Board("moves 4\ngoal R 3"));
        var session = GameManager.Current;
        game.Swipe(from: (0, 1), to: (1, 1));
        game.RunUntil(() => session.gameState is GameState.StageClear or GameState.FinalMatching);

        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain && World.Scene.Name == "MainScene");
        Assert.Null(session.CurrentTileBoard);
        Assert.Equal(GameState.FinalMatchFinished, session.gameState);
    }

    [Fact]
    public void A_tap_during_the_end_bonus_skips_it_and_the_stage_still_ends()
    {
        using var game = StageSessionTests.Playing(Board("moves 9\ngoal R 3"));
        var session = GameManager.Current;
        game.Swipe(from: (0, 1), to: (1, 1));
        game.RunUntil(() => session.gameState == GameState.FinalMatching);

        game.TapCell((4, 3));
        Assert.Equal(GameState.FinalMatchFinished, session.gameState);
        Assert.Null(session.CurrentTileBoard);
        game.RunUntil(() => World.Scene.Name == "MainScene");
    }

    [Fact]
    public void A_stage_out_of_moves_with_no_continue_to_offer_is_lost()
    {
        using var game = StageSessionTests.Playing(Board("moves 1\ngoal B 9"));
        game.Swipe(from: (0, 1), to: (1, 1));
        game.RunUntil(() => GameManager.Current.gameState == GameState.GameOver);
        game.Step();

        Assert.Contains(SoundType.in_clear_fail, game.PlayedSounds);
        game.RunUntil(() => World.Scene.Name == "MainScene");
    }
}
