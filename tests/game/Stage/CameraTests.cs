/*
 * Checks where the stage camera ends up as boards open, hand over or pan, and how close together
 * two shakes may come. A test writes a board as text, pushes GameManager into a state, lets game
 * time pass through TestGame and then reads a world position or an animator's progress. The
 * session is reached through GameManager.Current, so the TestGame has to be built first.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Stage;

public class CameraTests
{
    private static Vector2 Camera => GameManager.Current.TileBoardCamera!.Node.WorldPosition;

    [Fact]
    public void The_opening_flies_from_the_last_board_to_the_first_and_a_trigger_flies_on_to_the_next()
    {
        using var game = TestGame.OnBoard(
            $"moves 9\ngoal R 9\nwhen R 1, next\n\n{StageSessionTests.Grid}\n\ncells plain\nboard right\n\n{StageSessionTests.Grid}\n\ncells plain"
        );
        var session = GameManager.Current;
        var (first, second) = (session.createdTileBoardList[0], session.createdTileBoardList[1]);
        session.StartRoutine(session.PreProcess());
        Assert.Equal(second.Node.WorldPosition, Camera);

        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 6);
        Assert.Equal(first.Node.WorldPosition, Camera);
        Assert.True(second.IsPaused);

        // One red tile satisfies "when R 1". The check answers 2 for a move to the next board,
        // which goes with BoardClear; the pan test below gets 1 and goes on with PartClear.
        session.AddMatchedTile(TileType.Normal, TileColor.Red);
        Assert.Equal(2, session.CheckTriggerQueue());
        session.SetGameState(GameState.BoardClear);
        game.RunFor(1.5f);
        // Still short of the target after 1.5 seconds, so a camera that jumped there would fail.
        Assert.NotEqual(second.Node.WorldPosition, Camera);

        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 3);
        Assert.Equal(second.Node.WorldPosition, Camera);
        Assert.Same(second, game.Board);
    }

    [Fact]
    public void A_pan_moves_the_camera_to_the_new_window_and_settles_the_board()
    {
        // Fourteen columns by six rows, so that cell 12,3 exists to pan to.
        var wide = string.Join("\n", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("?", 14)), 6));
        using var game = TestGame.OnBoard($"moves 9\ngoal R 9\nwhen R 1, pan to 12,3\n\n{wide}\n\ncells plain");
        var session = GameManager.Current;
        var board = game.Board;
        session.AddMatchedTile(TileType.Normal, TileColor.Red);
        Assert.Equal(1, session.CheckTriggerQueue());
        session.IsPaused = false;
        session.SetGameState(GameState.PartClear);

        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 3);
        Assert.Equal(board.Node.ToWorld(board.PositionOf(12, 3)), Camera);
    }

    [Fact]
    public void Two_bangs_within_a_moment_shake_the_boards_once()
    {
        using var game = TestGame.OnBoard(StageSessionTests.Grid);
        var shake = game.Find<StageBuilder>().Node.Require<Animator>();
        GameManager.Current.ShakeStageBuilder(0);
        game.RunFor(0.2f);
        var played = shake.NormalizedTime;
        Assert.True(played > 0.5f);

        // About 0.2 seconds after the first bang, this one must leave the running shake alone; the
        // third, at about 0.4 seconds, starts it over, so the progress falls below 0.2.
        GameManager.Current.ShakeStageBuilder(0);
        game.Step();
        Assert.True(shake.NormalizedTime > played);

        game.RunFor(0.2f);
        GameManager.Current.ShakeStageBuilder(0);
        game.Step();
        Assert.True(shake.NormalizedTime < 0.2f);
    }
}
