/*
 * Checks what the board does with moves left over at the end of a stage, and with the moves and
 * power blocks that a continue grants. Each test builds a board from text, runs one of the board's
 * processes to its end and then reads the board, the coins and the state from the shared
 * GameManager.Current. MovesPanel takes the goal panel's place to sample the board in the middle
 * of a run, so it has to be created after the game and before the process starts.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.Board;

public class FinalBonusTests
{
    /// <summary>
    /// Each row is the one above shifted by one colour, so no line stands in either direction
    /// before the bonus begins.
    /// </summary>
    private const string Plain = """
        R G B Y P V
        G B Y P V R
        B Y P V R G
        Y P V R G B

        cells plain
        """;

    [Fact]
    public void Each_spare_move_turns_a_plain_piece_into_a_power_block_and_they_all_fire_till_none_is_left()
    {
        using var game = TestGame.OnBoard(Plain);
        var panel = new MovesPanel(game);
        var checker = GameManager.Current.clearConditionChecker;
        checker.RemainMoves = 5;
        var seconds = game.Run(game.Board.FinalMatchProcess());

        // The counter drops before that move's power block appears: at count 4 the panel sees
        // none, at count 0 it sees four, and the fifth comes after the last report.
        Assert.Equal([4, 3, 2, 1, 0], panel.Counts);
        Assert.Equal([0, 1, 2, 3, 4], panel.PowerBlocksSeen);
        Assert.Equal(0.25, panel.Times[1] - panel.Times[0], 0.02);
        Assert.DoesNotContain(TileType.Rainbow, panel.KindsSeen);
        // Five spare moves at 10 coins each on top of 80 make 130.
        Assert.Equal(80 + 5 * 10, GameManager.Current.ClearRewardCoin);
        Assert.Equal(GameState.FinalMatchFinished, GameManager.Current.gameState);
        Assert.DoesNotContain(game.Board.BlockLayer.Cast<Tile?>(), block => block?.IsPowerBlock() == true);
        Assert.InRange(seconds, 4 + 5 * 0.25, 30);
        Assert.Contains(SoundType.in_clear_cheer, game.PlayedSounds);
    }

    [Fact]
    public void With_no_move_left_the_power_blocks_on_the_board_still_fire_but_one_in_a_lock_is_left_alone()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P V
            G - Y P * R
            B Y P V R G
            Y P | R G B

            cells plain
            lock R 5 at 4,2
            """
        );
        // With no moves to spend, no piece is turned, so the power blocks in play are the missiles
        // at (1,2) and (2,0) and the locked bomb at (4,2).
        GameManager.Current.clearConditionChecker.RemainMoves = 0;
        game.Run(game.Board.FinalMatchProcess());

        Assert.Equal(80, GameManager.Current.ClearRewardCoin);
        Assert.Equal(GameState.FinalMatchFinished, GameManager.Current.gameState);
        Assert.Equal(TileType.Bomb, game.BlockAt(4, 2).TileType);
        Assert.Equal(1, game.Board.BlockLayer.Cast<Tile?>().Count(block => block?.IsPowerBlock() == true));
    }

    [Fact]
    public void A_continue_places_what_fits_rainbows_first_locked_pieces_too_and_counts_them_for_goals_and_locks()
    {
        using var game = TestGame.OnBoard(
            """
            R    R    R
            bowl bowl bowl

            cells plain
            goal R 5
            lock R 5 at 2,1
            """
        );
        // Three missiles and a rainbow are granted but only three pieces can be replaced, so the
        // rainbow goes first, two missiles follow and the third missile finds no place.
        var grant = new StageContinueData(
            new PList
            {
                ["price"] = 0,
                ["move"] = 5,
                ["missile"] = 3,
                ["bomb"] = 0,
                ["plane"] = 0,
                ["rainbow"] = 1,
            }
        );
        game.Run(game.Board.AddMoveProcess(grant));

        var kinds = Enumerable.Range(0, 3).Select(x => game.BlockAt(x, 1).TileType).ToList();
        Assert.Single(kinds, TileType.Rainbow);
        Assert.Equal(2, kinds.Count(kind => kind is TileType.HorizontalMissile or TileType.VerticalMissile));
        Assert.True(game.Board.IsAreaLocked(2, 1));
        // Three reds were replaced, the locked one among them, so the goal and the lock both go
        // from 5 to 2.
        Assert.Equal(2, game.Remaining(TileType.Normal, TileColor.Red));
        Assert.Equal(2, game.Board.AreaLockClearCountDict[102].RemainCount);
        Assert.True(EffectManager.Current.IsEffectOn(EffectType.PowerBlockSkillEffect));
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
        game.RunFor(0.5f);
        Assert.False(game.BlockAt(0, 1).SpriteRenderer.Enabled);
    }

    [Fact]
    public void Pieces_that_fall_in_during_the_bonus_are_never_matched()
    {
        // Swapping the cells line for a red spawn lets new pieces fall in, which the plain board
        // does not.
        using var game = TestGame.OnBoard(Plain.Replace("cells plain", "spawn R"));
        GameManager.Current.clearConditionChecker.RemainMoves = 3;
        game.Run(game.Board.FinalMatchProcess());

        Assert.Equal(GameState.FinalMatchFinished, GameManager.Current.gameState);
        // Only red falls in, so lines of it stand once the bonus is over.
        Assert.True(game.Board.TileBoardMatchProcess());
    }

    /// <summary>Records what the board has become each time the moves counter changes.</summary>
    private sealed class MovesPanel : IGoalPanel
    {
        private readonly TestGame game;

        /// <summary>
        /// The tuple assignment stores the game and installs the panel in one step.
        /// </summary>
        public MovesPanel(TestGame game) => (this.game, GameManager.Current.GoalPanel) = (game, this);

        public List<int> Counts { get; } = [];
        public List<int> PowerBlocksSeen { get; } = [];
        public List<double> Times { get; } = [];
        public HashSet<TileType> KindsSeen { get; } = [];

        public Vector2 GetPosition(TileType tileType, TileColor tileColor) => new(-560, 200);

        public void DecreaseClearCondition(TileType tileType, TileColor tileColor) { }

        public void UpdateSpecificClearCondition(
            TileType tileType,
            TileColor tileColor,
            IngameClearCondition totalClearCondition
        ) { }

        public void UpdateRemainMoveCount(int remainMoves, bool isFinalMatching)
        {
            // The query is lazy and walks the board again for the count and for the kinds; both
            // happen within this call, so they see the same board.
            var powerBlocks = game.Board.BlockLayer.Cast<Tile?>().Where(block => block?.IsPowerBlock() == true);
            Counts.Add(remainMoves);
            PowerBlocksSeen.Add(powerBlocks.Count());
            KindsSeen.UnionWith(powerBlocks.Select(block => block!.TileType));
            Times.Add(Time.Now);
        }

        public Vector2 GetRemainMovePosition() => new(-560, 300);
    }
}
