/*
 * Runs TileBoard.Shuffle on a board that can be mended and on one that cannot. The first test
 * compares the board before and after a whole run; the second steps the routine by hand to watch
 * the pieces while they move. Both measure the time against OneShuffle, so a change to the
 * shuffle's timing shows up here.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class ShuffleTests
{
    /// <summary>
    /// Seconds that one pass takes, 1.87 in all; three passes make 5.61.
    /// </summary>
    private const double OneShuffle = 1.37 + 0.5;

    [Fact]
    public void A_shuffle_deals_only_the_free_plain_pieces_and_ends_at_rest()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P
            G bowl Y P V
            B Y P V R
            Y P V R G

            covers chain at 0,0
            """
        );
        var (chained, bowl) = (game.BlockAt(0, 0), game.BlockAt(1, 2));
        // Taken before the shuffle: `before` ignores places and `grid` keeps them, so together
        // they show that the same pieces now lie elsewhere.
        var (before, grid) = (Kinds(game), game.Grid());

        var seconds = game.Run(game.Board.Shuffle());

        Assert.Equal(before, Kinds(game));
        Assert.NotEqual(grid, game.Grid());
        Assert.Equal((chained, bowl), (game.BlockAt(0, 0), game.BlockAt(1, 2)));
        Assert.Equal(1, game.Board.shuffleCount);
        Assert.NotEmpty(game.Board.PossibleSwaps);
        Assert.Equal(OneShuffle, seconds, 0.05);
        Assert.Equal(
            [SoundType.in_block_shuffle],
            game.PlayedSounds.Where(sound => sound == SoundType.in_block_shuffle)
        );
        game.AssertAtRest();
    }

    [Fact]
    public void A_board_that_never_gets_a_swap_is_shuffled_three_times_and_every_piece_plays_its_part()
    {
        // Three different pieces in one row cannot form a match in any order, so every pass fails
        // and only the limit ends the loop.
        using var game = TestGame.OnBoard("R G B");
        var pieces = game.Board.BlockLayer.OfType<Tile>().ToList();
        var smallest = pieces.ToDictionary(piece => piece, _ => 1f);
        var routine = game.Board.StartRoutine(game.Board.Shuffle());
        var start = Time.Now;
        // Stepping by hand lets the scale be sampled at each step; after a plain Run the pieces
        // would be back at rest.
        while (!routine.IsDone)
        {
            game.Step();
            foreach (var piece in pieces)
                smallest[piece] = Math.Min(smallest[piece], piece.Node.Scale.X);
        }

        Assert.Equal(TileBoard.MaximumShuffleCount, game.Board.shuffleCount);
        Assert.Empty(game.Board.PossibleSwaps);
        Assert.Equal(3 * OneShuffle, Time.Now - start, 0.1);
        // Each piece must have shrunk below a fifth of its size at some moment, so none sat a
        // shuffle out.
        Assert.All(smallest.Values, scale => Assert.True(scale < 0.2f));
        game.AssertAtRest();
    }

    /// <summary>
    /// Sorts the cell texts so that two boards compare equal when they hold the same pieces in any
    /// arrangement.
    /// </summary>
    private static List<string> Kinds(TestGame game) => [.. game.Grid().Split(' ', '\n').Order()];
}
