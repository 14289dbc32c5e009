/*
 * Plays the tutorials that teach moves on the board, through simulated drags and taps. Opening
 * loads a stage for a player who has seen no tutorial and returns once the first step shows. The
 * tests then act on cells and watch the overlay, which hides when a step accepts its move and
 * comes back for the next one. The last test plays nothing and checks the tutorial table against
 * the boards of its stages.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Stage;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage.Tutorials;

public class BoardTutorialTests
{
    /// <summary>A normal stage of the content, in its opening, with its tutorial due.</summary>
    internal static TestGame Opening(int stage)
    {
        // With tutorials marked as seen, PreProcess would show none and the wait below would run
        // out.
        var game = TestGame.In(SceneType.kGame, TestGame.Options(hasSeenTutorials: false));
        try
        {
            StageManager.Current.SetCurrentStage(PlayType.kNormal, stage);
            game.Load(BotStage.Load(BotStage.Normal, stage, stage)[0].Spec);
            GameManager.Current.StartRoutine(GameManager.Current.PreProcess());
            game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
            return game;
        }
        catch
        {
            // The caller's using takes hold of the game only once it is returned, so a failure
            // before that has to dispose of it here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Looked up anew at each use, because the UI manager belongs to the game that the test is
    /// running.
    /// </summary>
    private static UITutorial Overlay => UIManager.Current.GetUI<UITutorial>(UIType.kTutorial)!;

    /// <summary>
    /// The offset is in screen units with y pointing up, so (0, 80) is an upward swipe from the
    /// middle of the cell.
    /// </summary>
    private static void Swipe(TestGame game, (int X, int Y) from, Vector2 by) =>
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(from) + by);

    /// <summary>
    /// Ends in either of two ways, with the next step on show or with the tutorial over. A test
    /// that needs a step must therefore still check the overlay.
    /// </summary>
    private static void WaitForStep(TestGame game) =>
        game.RunUntil(() => Overlay.IsActive() || !TutorialManager.Current.IsShowingTutorial, withinSeconds: 10);

    [Fact]
    public void The_first_stage_teaches_a_swipe_to_the_right_that_costs_a_move_and_then_lets_the_stage_begin()
    {
        using var game = Opening(1);
        var session = GameManager.Current;
        var moves = session.clearConditionChecker.RemainMoves;
        var heart = game.BlockAt(2, 3);
        Assert.True(Overlay.IsFingerShown);
        Assert.Equal(AnimatorHash.Right, Overlay.FingerState);
        // The taught piece is raised above the dim by its sorting layer, while a piece outside the
        // step, at 0,3, keeps its own.
        Assert.Equal(SortingLayers.Topmost, heart.Node.GetInChildren<Renderer>()!.SortingLayer);
        Assert.NotEqual(SortingLayers.Topmost, game.BlockAt(0, 3).Node.GetInChildren<Renderer>()!.SortingLayer);

        // Touches of the board itself are off: a swipe of the right piece the wrong way does nothing.
        Swipe(game, (2, 3), new Vector2(0, 80));
        // Gives a wrongly accepted swap time to show before the board is compared.
        game.RunFor(0.5f);
        Assert.Same(heart, game.BlockAt(2, 3));
        Assert.Equal(moves, session.clearConditionChecker.RemainMoves);

        Swipe(game, (2, 3), new Vector2(80, 0));
        Assert.False(Overlay.IsActive());
        WaitForStep(game);
        Assert.Equal(moves - 1, session.clearConditionChecker.RemainMoves);
        Assert.True(Overlay.IsActive());
        Assert.False(Overlay.IsFingerShown);
        // The piece may have been matched away by the swipe, hence the null-tolerant look at its
        // renderer.
        Assert.NotEqual(SortingLayers.Topmost, heart.Node.GetInChildren<Renderer>()?.SortingLayer);

        // A step that asks for no move ends on a release anywhere.
        game.Click(new Vector2(40, 40));
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 5);
        Assert.False(Overlay.IsActive());
        Assert.Contains(
            TutorialManager.GetKey(1, TutorialManager.StartType.GameScene),
            UserManager.Current.SeenTutorialList
        );

        // Runs the opening again in the same game. The key is now in the seen list, so three
        // seconds pass without a tutorial.
        GameManager.Current.StartRoutine(GameManager.Current.PreProcess());
        game.RunFor(3);
        Assert.False(TutorialManager.Current.IsShowingTutorial);
    }

    [Theory]
    [InlineData(0, 80, true)] // straight up
    [InlineData(0, 59, false)] // too short: a tap, let go over the neighbour before the fish was chosen
    [InlineData(60, 100, false)] // too far off the way: u is above one half
    [InlineData(0, -80, false)] // the wrong way
    public void An_upward_step_takes_only_a_long_enough_swipe_that_goes_nearly_straight_up(
        float dx,
        float dy,
        bool moves
    )
    {
        using var game = Opening(2);
        var fish = game.BlockAt(4, 2);
        Swipe(game, (4, 2), new Vector2(dx, dy));
        game.RunFor(0.1f);

        Assert.Equal(moves, !Overlay.IsActive());
        // Reads the layer directly, since after an accepted swipe the cell may hold another piece
        // or none.
        Assert.Equal(moves, game.Board.BlockLayer[4, 2] != fish);
        if (!moves)
            Assert.False(game.Board.selected);
    }

    /// <summary>
    /// The first tap selects the taught cell. The second makes the move only in the direction of
    /// the step: stage 1 swipes right, so from 2,3 it must land on 3,3, and stage 2 swipes up, so
    /// from 4,2 it must land on 4,3.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 3, 3, true)] // the heart, then the cell to its right
    [InlineData(1, 2, 3, 2, 4, false)] // the heart, then the cell above it
    [InlineData(2, 4, 2, 4, 3, true)] // the fish, then the cell above it
    [InlineData(2, 4, 2, 5, 2, false)] // the fish, then the cell to its right
    public void Two_taps_make_the_move_only_when_the_second_is_on_the_way_that_the_step_shows(
        int stage,
        int x,
        int y,
        int toX,
        int toY,
        bool moves
    )
    {
        using var game = Opening(stage);
        game.TapCell((x, y));
        // The first tap is accepted without ending the step, so a selection has to be there before
        // the second one.
        Assert.True(game.Board.selected);
        game.TapCell((toX, toY));
        game.RunFor(0.1f);
        Assert.Equal(moves, !Overlay.IsActive());
    }

    [Fact]
    public void A_swipe_that_starts_on_another_cell_is_ignored()
    {
        using var game = Opening(2);
        Swipe(game, (3, 2), new Vector2(0, 80));
        game.RunFor(0.1f);
        Assert.True(Overlay.IsActive());
    }

    [Fact]
    public void Swapping_two_power_blocks_is_followed_by_a_double_tap_once_the_blast_has_settled()
    {
        using var game = Opening(6);
        var session = GameManager.Current;
        Swipe(game, (5, 3), new Vector2(0, 80));
        WaitForStep(game);
        // The overlay must not return while the board is still processing the blast, or the next
        // tap would come too early.
        Assert.NotEqual(GameState.Processing, session.gameState);
        Assert.Equal(AnimatorHash.Touch, Overlay.FingerState);

        var missile = game.BlockAt(9, 1);
        Assert.Equal(TileType.HorizontalMissile, missile.TileType);
        // A neighbour of the taught cell does not even become selected.
        game.TapCell((8, 1));
        Assert.False(game.Board.selected);
        game.TapCell((9, 1));
        Assert.True(game.Board.selected);
        // The frame of the first tap shows over the dim, with the raised cell.
        Assert.Equal(SortingLayers.Topmost, session.SelectionObject!.SortingLayer);
        Assert.True(Overlay.IsActive());
        // The second tap on the same cell is the move itself: it ends the step and sets off the
        // missile, which is gone from its cell once the board waits for input again.
        game.TapCell((9, 1));
        Assert.False(Overlay.IsActive());
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);
        Assert.NotSame(missile, game.Board.BlockLayer[9, 1]);
    }

    [Fact]
    public void Skipping_puts_the_cells_back_lets_the_stage_begin_and_is_not_shown_again()
    {
        using var game = Opening(1);
        var heart = game.BlockAt(2, 3);
        var moves = GameManager.Current.clearConditionChecker.RemainMoves;
        // The piece at 0,3 is not raised by this step, so its layer serves as the one that the
        // heart must return to.
        var layer = game.BlockAt(0, 3).Node.GetInChildren<Renderer>()!.SortingLayer;
        Assert.True(Overlay.IsSkipShown);

        game.Click(Overlay.Node["Skip"]);
        Assert.False(TutorialManager.Current.IsShowingTutorial);
        Assert.Equal(layer, heart.Node.GetInChildren<Renderer>()!.SortingLayer);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 5);
        Assert.Equal(moves, GameManager.Current.clearConditionChecker.RemainMoves);

        // Starting a tutorial that is already in the seen list must end quietly. The routine gets
        // one frame to run, and faults raised in it are collected rather than lost.
        Assert.Empty(
            game.CollectFaults(() =>
            {
                GameManager.Current.StartRoutine(TutorialManager.Current.CheckAndStartIngameTutorial(1));
                game.Step();
            })
        );
        Assert.False(TutorialManager.Current.IsShowingTutorial);
    }

    [Fact]
    public void Every_board_step_acts_on_pieces_that_its_stage_starts_with_in_place()
    {
        using var game = TestGame.In(SceneType.kGame);
        foreach (var step in LogicDataManager.Current.InGameTutorialDataStorage.InGameTutorialDataDict.Values)
        {
            // Steps without a move touch no piece. Block index 0 is passed over as well, so a step
            // on cell 0,0 would not be checked here.
            if (!step.moveEnable || step.blockIndex == 0)
                continue;

            var board = BotStage.Load(BotStage.Normal, step.level, step.level)[0].Spec.TileBoardSpecList[0];
            // Indices run along a row and then up to the next, so on a board 9 wide the cell above
            // index 20 is 29 and the one to its right is 21. Other directions mean a move on the
            // cell itself, which makes it its own partner.
            var partner = (TutorialManager.DirectionType)step.direction switch
            {
                TutorialManager.DirectionType.Right => step.blockIndex + 1,
                TutorialManager.DirectionType.Up => step.blockIndex + board.XSize,
                _ => step.blockIndex,
            };
            foreach (var index in (int[])[step.blockIndex, partner])
            {
                var (type, color) = ((TileType)board.BlockLayerType[index], (TileColor)board.BlockLayerColor[index]);
                // A taught cell needs a piece that is the same in every game: a power block, or a
                // normal block whose colour is not drawn at random.
                Assert.True(
                    type is >= TileType.HorizontalMissile and <= TileType.Rainbow
                        || (type == TileType.Normal && color != TileColor.Random),
                    $"Step {step.id} acts on cell {index} of stage {step.level}, which holds {type} {color}."
                );
            }
            // Touches outside the enabled cells are off, so both ends of the move must be listed
            // or the step could not be done.
            Assert.Contains(step.blockIndex, step.enableBlocks);
            Assert.Contains(partner, step.enableBlocks);
        }
    }
}
