/*
 * Checks the two lists that a board has ready as soon as it is built: the possible swaps, best
 * first, and the plane targets, ranked by the goals. Each stage is written so that a wall, a cover
 * or a rival match decides the outcome. Nothing is played, since the tests only read the lists.
 */
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class PossibleSwapTests
{
    /// <summary>
    /// Some stages hold a weaker swap as well. In the square case, lowering the upper R would give
    /// three in a row, but the square of four must come first. The covers differ: a chained piece
    /// can be matched but not moved, while one under honey cannot even be matched. A wall matters
    /// only between the two swapped cells, not inside the row that results.
    /// </summary>
    [Theory]
    [InlineData("R R G R", MatchResult.Horizontal3Match, 3)]
    [InlineData("R\nR\n.\nR", MatchResult.Vertical3Match, 3)]
    [InlineData("R R _\nR G R", MatchResult.SquareMatch, 4)]
    [InlineData("_ _ R _\nR R G R", MatchResult.Horizontal4Match, 4)]
    [InlineData("R _\nR _\nG R\nR _\nR _", MatchResult.Vertical5Match, 5)]
    [InlineData("_ R _ _\n_ R _ _\nR G R R", MatchResult.CrossMatch, 5)]
    [InlineData("@ R", MatchResult.RainbowMatch, 2)]
    [InlineData("| ^", MatchResult.PlaneVerticalLineMatch, 2)]
    [InlineData("* bowl", MatchResult.BombMatch, 2)]
    [InlineData("@ orange", MatchResult.Fail, 0)]
    [InlineData("R R G R\n\nwalls r at 2,0", MatchResult.Fail, 0)]
    [InlineData("R R G R\n\nwalls r at 0,0", MatchResult.Horizontal3Match, 3)]
    [InlineData("R R G R\n\ncovers chain at 0,0", MatchResult.Horizontal3Match, 3)]
    [InlineData("R R G R\n\ncovers chain at 3,0", MatchResult.Fail, 0)]
    [InlineData("R R G R\n\ncovers honey at 0,0", MatchResult.Fail, 0)]
    public void The_best_swap_comes_first(string stage, MatchResult matchType, int pieces)
    {
        using var game = TestGame.OnBoard(stage);
        var best = game.Board.PossibleSwaps.FirstOrDefault();

        // A board without any swap has no first entry and is read as Fail with 0 pieces.
        Assert.Equal((matchType, pieces), (best?.matchType ?? MatchResult.Fail, best?.tileList.Count ?? 0));
        game.AssertAtRest();
    }

    /// <summary>The cells of every possible swap, as the moving piece or the power block goes.</summary>
    [Theory]
    [InlineData("R\nR\nG\nR", "0,1-0,0")]
    [InlineData("R\nR\nG\nR\n\nwalls u at 0,0", "")]
    [InlineData("R\nR\nG\nR\n\nwalls U at 0,0", "")]
    [InlineData("R\nR\nG\nR\n\nwalls u at 0,1", "0,1-0,0")]
    [InlineData("- G", "0,0-0,0 0,0-1,0")]
    [InlineData("- G\n\nwalls r at 0,0", "0,0-0,0")]
    [InlineData("G\n-\n\nwalls u at 0,0", "0,0-0,0")]
    [InlineData("G - G\n\nwalls l at 1,0", "1,0-1,0 1,0-2,0")]
    public void Walls_take_away_the_swaps_across_them(string stage, string swaps)
    {
        using var game = TestGame.OnBoard(stage);

        // A swap from a cell to itself is a power block going off in place, so no wall removes it.
        // Sorting the texts keeps the ranking out of this comparison.
        Assert.Equal(
            swaps,
            string.Join(
                ' ',
                game.Board.PossibleSwaps.Select(swap =>
                        $"{swap.tileSwap!.X1},{swap.tileSwap.Y1}-{swap.tileSwap.X2},{swap.tileSwap.Y2}"
                    )
                    .Order()
            )
        );
    }

    [Fact]
    public void Planes_rank_their_targets_by_the_goals()
    {
        using var game = TestGame.OnBoard(
            "goal cake 1, bowl 1, R 1, ice 1\ncake bowl R ^\nB stone G Y\n\nfloors ice at 2,0"
        );

        // The cake is in no list. The B directly below it leads instead and appears again in the
        // last list with the pieces that no goal needs. The G ranks third because it lies on the
        // needed ice.
        Assert.Equal(
            ["B", "bowl", "G", "R", "stone", "B Y ^"],
            game.Board.PlaneTargetLists.Select(list =>
                string.Join(' ', list.Select(tile => PieceText.Write(tile.TileType, tile.TileColor, 0)))
            )
        );
    }
}
