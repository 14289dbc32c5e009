/*
 * Plays whole turns with power blocks through taps and checks the board once it has settled. The
 * first tap picks the block; the second names the cell to swap with, or the same cell again.
 * SettleTurn must run before the assertions, since the taps only start the turn. Results are read
 * from the board, the moves spent and the sounds played.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class PowerSwapTests
{
    /// <summary>
    /// The first two cases tap (2,0) twice, the others swap into the gap at (1,0). The missile
    /// clears the row for one move. The rainbow gets no partner piece either way, so no move is
    /// spent and the fail sound plays.
    /// </summary>
    [Theory]
    [InlineData("R G - B Y", 2, 0, 1, ". . . . .")]
    [InlineData("R G @ B Y", 2, 0, 0, "R G @ B Y")]
    [InlineData("R . - B Y", 1, 0, 1, ". . . . .")]
    [InlineData("R . @ B Y", 1, 0, 0, "R . @ B Y")]
    public void A_second_tap_or_a_swap_into_an_empty_cell_fires_a_missile_but_a_rainbow_goes_back(
        string board,
        int toX,
        int toY,
        int movesSpent,
        string after
    )
    {
        using var game = TestGame.OnBoard($"{board}\n\ncells plain\nmoves 10");
        game.Tap(2, 0);
        game.Tap(toX, toY);
        SettleTurn(game);

        game.AssertGrid(after);
        game.AssertAtRest();
        Assert.Equal(movesSpent, GameManager.Current.UsedMoveCount);
        Assert.Equal(movesSpent == 0, game.PlayedSounds.Contains(SoundType.in_match_fail));
    }

    [Fact]
    public void A_swap_of_a_power_block_with_a_piece_plays_the_pieces_match_as_well()
    {
        using var game = TestGame.OnBoard(
            """
            P B Y P
            R R | Y
            B G R G

            cells plain
            """
        );
        // The red at (2,0) moves up and completes R R R in row 1, while the missile takes its
        // place below. Of 12 pieces 3 + 2 go, which leaves 7.
        game.Tap(2, 1);
        game.Tap(2, 0);
        SettleTurn(game);

        // The missile's column and the two reds of the row go; the rest slide down into the gaps.
        Assert.Equal(7, game.Board.BlockLayer.OfType<Tile>().Count());
        Assert.Equal(0, game.Count("R"));
    }

    public static TheoryData<string, SoundType> Pairs =>
        new()
        {
            { "- |", SoundType.in_merged_line_line },
            { "- *", SoundType.in_merged_line_bomb },
            { "* *", SoundType.in_merged_bomb_bomb },
            { "^ ^", SoundType.in_merged_boomerang_boomerang },
            { "^ -", SoundType.in_power_boomerang_used },
            { "^ |", SoundType.in_power_boomerang_used },
            { "^ *", SoundType.in_power_bomb_used },
            { "@ -", SoundType.in_power_rainbow_used },
            { "@ *", SoundType.in_power_rainbow_used },
            { "@ ^", SoundType.in_power_rainbow_used },
            { "@ @", SoundType.in_merged_rainbow_rainbow },
        };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_pair_plays_out_and_the_board_comes_back_to_rest(string pair, SoundType sound)
    {
        using var game = TestGame.OnBoard(
            $"""
            R G B Y R G B
            G B Y R G B Y
            B Y R G B Y R
            Y R G {pair} Y G
            R G B Y R G B
            G B Y R G B Y

            spawn R G B Y
            moves 20
            goal R 200
            """
        );
        // The pair fills columns 3 and 4 of row 2. With 200 reds to collect and 20 moves, the
        // stage is meant to go on after this move, so InputWait is the expected end.
        game.Tap(3, 2);
        game.Tap(4, 2);
        SettleTurn(game);

        game.AssertAtRest();
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
        Assert.Contains(SoundType.in_power_merged, game.PlayedSounds);
        Assert.Contains(sound, game.PlayedSounds);
        Assert.Equal(1, GameManager.Current.UsedMoveCount);
        // Pairs such as two rainbows shorten the pause between waves; after the turn it has to be
        // back at 0.5 with the override off.
        Assert.Equal((0.5f, false), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        Assert.All(game.Board.BlockLayer.OfType<Tile>(), tile => Assert.Equal(MatchResult.Fail, tile.MatchResult));
    }

    /// <summary>Plays until the board hands itself back, within a bound.</summary>
    private static void SettleTurn(TestGame game)
    {
        // The short run lets the second tap start its turn; without it the condition could already
        // hold and RunUntil would return at once.
        game.RunFor(0.05f);
        game.RunUntil(() => GameManager.Current.gameState != GameState.Processing && !game.Board.NowAction());
    }
}
