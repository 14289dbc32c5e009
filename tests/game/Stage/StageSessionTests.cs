/*
 * Covers a stage from its opening to the first spent move, and supplies the helpers that other
 * stage tests build on. Playing loads a stage text, runs the opening routine and returns once the
 * game awaits a move. The PointerPlay extensions turn cells into screen points, so that tests act
 * through the same pointer input as a player.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class StageSessionTests
{
    /// <summary>Plain pieces with a swap or two.</summary>
    internal const string Grid = """
        P V P V B
        B Y P G P
        R G R R Y
        G G B G V
        """;

    /// <summary>The grid with moves and a goal that a few moves do not use up.</summary>
    internal const string Board = Grid + "\n\nmoves 5\ngoal B 9\ncells plain";

    [Fact]
    public void Entering_the_game_scene_plays_the_current_stage_through_its_opening_to_the_first_move()
    {
        using var game = new TestGame();
        game.GoTo(SceneType.kMain);
        // The stage must be current before the game scene is entered, because the scene loads it
        // on the way in.
        StageManager.Create().SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);

        var session = GameManager.Current;
        Assert.Equal(1, session.CurrentStageSpec?.Number);
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 5);
        Assert.False(session.IsPaused);
        // The full limit shows that the opening itself spends no move.
        Assert.Equal(session.CurrentStageSpec!.MoveLimit, session.clearConditionChecker.RemainMoves);
        Assert.True(session.Inputable);
    }

    [Fact]
    public void A_swipe_of_the_real_pointer_swaps_and_spends_a_move()
    {
        using var game = Playing(Board);
        // With rows counted from the bottom, row 1 reads R G R R Y. The swipe trades its first two
        // pieces and gives G R R R Y, a match of three reds, so the swap stands and one of the 5
        // moves is spent.
        game.Swipe(from: (0, 1), to: (1, 1));
        Assert.Equal(GameState.Processing, GameManager.Current.gameState);

        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait);
        Assert.Equal(
            (4, 1),
            (GameManager.Current.clearConditionChecker.RemainMoves, GameManager.Current.UsedMoveCount)
        );
    }

    [Fact]
    public void Boosted_and_spent_moves_show_on_the_goal_panel_in_its_normal_mode()
    {
        using var game = TestGame.OnBoard("R G B Y\nB Y R G\nY R G B\n\nmoves 5\ngoal B 9\ncells plain");
        var session = GameManager.Current;
        var panel = new MovesPanel();
        // The panel and the boost flag have to be in place before the opening runs, since the
        // opening adds the boosted moves and reports them.
        session.GoalPanel = panel;
        session.IsAdBoostStarted = true;
        session.StartRoutine(session.PreProcess());
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 5);
        session.MoveForward();

        // The boost lifts 5 moves to 8 and the spent move leaves 7. Comparing the whole list also
        // shows that the panel was told exactly twice, with the final-matching flag off.
        Assert.Equal([(8, false), (7, false)], panel.Shown);
    }

    /// <summary>
    /// Records only the move counts it is told; the other members do nothing, as this test does not
    /// look at the goals.
    /// </summary>
    private sealed class MovesPanel : IGoalPanel
    {
        public List<(int Moves, bool IsFinalMatching)> Shown { get; } = [];

        public Vector2 GetPosition(TileType tileType, TileColor tileColor) => Vector2.Zero;

        public void DecreaseClearCondition(TileType tileType, TileColor tileColor) { }

        public void UpdateSpecificClearCondition(
            TileType tileType,
            TileColor tileColor,
            IngameClearCondition totalClearCondition
        ) { }

        public void UpdateRemainMoveCount(int remainMoves, bool isFinalMatching) =>
            Shown.Add((remainMoves, isFinalMatching));
    }

    /// <summary>A stage that has gone through its opening and waits for the first move.</summary>
    internal static TestGame Playing(string stage)
    {
        // On success the caller owns the game and must dispose of it. If the opening throws or
        // does not reach the first move in time, the caller never receives it, so it is disposed
        // of here before the error goes on.
        var game = TestGame.OnBoard(stage);
        try
        {
            GameManager.Current.StartRoutine(GameManager.Current.PreProcess());
            game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 5);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

internal static class PointerPlay
{
    /// <summary>Drags the real pointer from one cell's centre to another's.</summary>
    public static void Swipe(this TestGame game, (int X, int Y) from, (int X, int Y) to) =>
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(to));

    public static void TapCell(this TestGame game, (int X, int Y) cell) => game.Click(game.ScreenPointOf(cell));

    /// <summary>
    /// Worked out from the cell's node at each call, so the point fits the layout of the moment.
    /// </summary>
    public static Vector2 ScreenPointOf(this TestGame game, (int X, int Y) cell) =>
        game.Board.Cells[cell.X, cell.Y].Node.ToScreen(Vector2.Zero);
}
