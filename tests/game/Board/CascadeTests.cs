/*
 * Checks the match pass, which marks pieces without removing them, and the settle that repeats
 * passes until the board rests. TileBoardMatchProcess returns whether it marked anything, gives
 * matched pieces a destroy result and turns one piece of a large enough match into a power block.
 * Other cases cover cakes that leave by an exit, and covers or locks that hold pieces back.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class CascadeTests
{
    /// <summary>
    /// In the expected grid, x is a piece that goes and a dot one that stays; other signs are new
    /// power blocks. Four in a row beat a square that shares their pieces. Chains on 2,0 and 3,0
    /// push the new block to the free piece at 1,0. Honey or a lock on one piece of three leaves no
    /// match at all.
    /// </summary>
    [Theory]
    [InlineData("R R R G", "x x x .")]
    [InlineData("R R R R R", "x x @ x x")]
    [InlineData("G R R R R", ". x | x x")]
    [InlineData("R\nR\nR\nR\nG", "x\nx\n-\nx\n.")]
    [InlineData("R G B\nR B G\nR R R", "x . .\nx . .\n* x x")]
    [InlineData("R R G\nR R B", "x x .\n^ x .")]
    [InlineData("R R R R\nR R B G", "x | x x\nx x . .")]
    [InlineData("G R R R R\n\ncovers chain at 2,0 3,0", ". | x x x")]
    [InlineData("R R R\n\ncovers honey at 1,0", ". . .")]
    [InlineData("R R R\n\nlock G 3 at 0,0", ". . .")]
    [InlineData("R R G\nR R R\n\ncovers chain at 0,0..1,1", ". . .\nx x x")]
    public void A_pass_marks_every_match_and_makes_each_power_block_at_its_best_piece(string stage, string marks)
    {
        using var game = TestGame.OnBoard(stage);

        // The return value has to agree with the grid: false exactly when nothing was marked.
        Assert.Equal(marks != ". . .", game.Board.TileBoardMatchProcess());
        game.AssertMarks(marks);
    }

    [Fact]
    public void A_new_power_block_survives_its_pass_and_the_next_pass_forgets_every_mark()
    {
        using var game = TestGame.OnBoard("R R R R R\n\nfloors ice");
        game.Board.TileBoardMatchProcess();
        var rainbow = game.BlockAt(2, 0);
        Assert.Equal((TileType.Rainbow, MatchResult.JustMade), (rainbow.TileType, rainbow.MatchResult));
        // The ice is hit under all five cells, including the one where the rainbow was made.
        Assert.All(game.Board.TileLayer.Cast<Tile>(), ice => Assert.Equal(MatchResult.JustDestroy, ice.MatchResult));

        // A direct hit in the same pass must not overwrite JustMade, or the new block would be
        // destroyed along with the match that made it.
        game.Board.DestroyTile(2, 0, MatchResult.JustDestroy, 3);
        Assert.Equal(MatchResult.JustMade, rainbow.MatchResult);

        // Nothing was destroyed in between, so the row reads R R rainbow R R. That holds no three
        // alike, and the second pass only clears the old marks.
        game.Board.TileBoardMatchProcess();
        Assert.All(
            game.Board.BlockLayer.Cast<Tile>().Concat(game.Board.TileLayer.Cast<Tile>()),
            tile => Assert.Equal((MatchResult.Fail, 0), (tile.MatchResult, tile.MatchSequenceID))
        );
    }

    /// <summary>
    /// The cake stands on its exit in all three cases. A chain or a lock on that cell is enough to
    /// keep it there, and the pass then reports no match.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("covers chain at 0,0", false)]
    [InlineData("lock G 3 at 0,0", false)]
    public void A_needed_cake_leaves_by_a_free_exit_only(string layer, bool leaves)
    {
        using var game = TestGame.OnBoard($"goal cake 1\ncake\n\ncells end at 0,0\n{layer}");

        Assert.Equal(leaves, game.Board.TileBoardMatchProcess());
        Assert.Equal(leaves, game.BlockAt(0, 0).MatchResult == MatchResult.JustDestroy);
    }

    [Fact]
    public void Cake_stays_at_the_exit_once_no_goal_needs_it()
    {
        // The only goal is for red pieces, so the cake on the exit is not marked.
        using var game = TestGame.OnBoard("goal R 1\ncake G\n\ncells end at 0,0");

        Assert.False(game.Board.TileBoardMatchProcess());
    }

    [Theory]
    [InlineData("R R G B\nR R R Y\nP V P P\n\ncovers chain at 0,1..1,2", "R . . B\n^:R R G Y\nP V P P")]
    [InlineData("cake G B Y\nP V P P\n\ncells end at 0,1\nlock G 3 at 0,1", "cake G B Y\nP V P P")]
    public void A_settle_ends_where_a_match_or_a_cake_can_never_go(string board, string after)
    {
        // The goal for 9 V cannot be met from these boards, so the stage stays open. In the second
        // case the lock holds the cake on its exit for good, and a settle that waited for it would
        // never get back to InputWait.
        using var game = TestGame.OnBoard($"goal cake 1, V 9\n{board}\ncells plain");
        game.Run(game.Board.FillDropTiles(false, false, false, false, false));

        game.AssertGrid(after);
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }
}
