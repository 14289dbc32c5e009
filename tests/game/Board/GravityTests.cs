/*
 * Checks how pieces fall, slide and come to rest, and what the board does while nothing moves.
 * Most tests write a stage as text, run the board's refill and compare the grid or ask whether the
 * board is at rest; others load the real stages and samples and knock out pieces first. Rows are
 * written from the top down while y counts upward, so the last line of a grid is y 0. Run returns
 * the seconds a process took, which lets a test tell a refill that had nothing to do from one that
 * moved pieces.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Content;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class GravityTests
{
    /// <summary>
    /// Pieces keep their order along the flow and new ones enter at its upstream end. In the stream
    /// with two corners the path runs down the left column, along the bottom and up the right one;
    /// its last two cells are empty, so every piece moves on by two: V ends at (2,2), P at (2,1), R
    /// at (0,0), and two Y fill the cells behind R.
    /// </summary>
    [Theory]
    [InlineData("R\nG\n.\nB\n.\n\nspawn Y", "Y\nY\nR\nG\nB")]
    [InlineData(".\nB\n.\nG\nR\n\ngravity ^\nspawn Y", "B\nG\nR\nY\nY")]
    [InlineData(". B . G R\n\ngravity <\nspawn Y", "B G R Y Y")]
    [InlineData("R G . B .\n\ngravity >\nspawn Y", "Y Y R G B")]
    // A stream that turns two corners.
    [InlineData(
        "R _ .\nG _ .\nB P V\n\ngravity\nv _ ^\nv _ ^\nv > >\n\ncells plain\ncells spawn at 0,2\nspawn Y",
        "Y _ V\nY _ P\nR G B"
    )]
    // Through a portal, and never past its entry.
    [InlineData("R _ .\nG _ .\nB _ .\n\nportals in1 at 0,0, out1 at 2,2\nspawn Y", "Y _ R\nY _ G\nY _ B")]
    // Round whatever is fixed.
    [InlineData("R bowl\nG .\nB .\n\nspawn Y", "Y bowl\nG Y\nB R")]
    [InlineData("R P\nG .\n\ncovers chain at 1,1\nspawn Y", "Y P\nG R")]
    [InlineData("R P\nG .\n\nlock B 1 at 1,1\nspawn Y", "Y P\nG R")]
    [InlineData("R P\nG .\n\nwalls d at 1,1\nspawn Y", "Y P\nG R")]
    // Walls that enclose the corner leave the hole open.
    [InlineData("R P\nG .\n\nwalls ul at 1,0\nspawn Y", "R P\nG .")]
    // Without a spawn point, loose pieces still slide.
    [InlineData("R _\nG _\nB .\n\ncells plain", ". _\nR _\nB G")]
    [InlineData("R\n.\n\ngravity o\ncells plain", "R\n.")]
    public void Holes_are_filled_along_the_flow(string stage, string expected)
    {
        using var game = TestGame.OnBoard(stage);
        game.Refill();

        game.AssertGrid(expected);
        game.AssertAtRest();
    }

    [Theory]
    [InlineData("pieces")]
    [InlineData("gravity")]
    [InlineData("objects")]
    public void A_sample_board_that_has_lost_every_loose_piece_fills_up_again(string sample)
    {
        using var game = TestGame.OnBoard("R");
        // The one-piece board only brings the game up; loading the sample replaces it.
        game.Load(new StageSource(ContentFolder.Locate()).Samples()[sample]);
        // The spread copies the cells into a list first, so the lazy query is not still reading
        // the board while pieces are removed.
        game.Remove([.. LooseBlocks(game.Board)]);
        game.Refill();

        Assert.Equal(0, game.Count("."));
        game.AssertAtRest();
    }

    [Fact]
    public void Every_stage_settles_in_one_refill_whichever_pieces_it_loses()
    {
        using var game = TestGame.OnBoard("R");
        var source = new StageSource(ContentFolder.Locate());
        foreach (
            var stage in source.Lists.SelectMany(list => list.Load().StageSpecList).Concat(source.Samples().Values)
        )
        {
            game.Load(stage);
            // Each round starts from the board the last one left, so the random losses meet
            // different arrangements of the same stage.
            for (var round = 0; round < 5; round++)
            {
                game.Remove([.. LooseBlocks(game.Board).Where(_ => Rng.Range(0, 3) == 0)]);
                game.Refill();

                game.AssertAtRest();
                // A second refill that takes no time shows that the first one left nothing to
                // move.
                Assert.Equal(0, game.Run(game.Board.Refill()));
            }
        }
    }

    [Theory]
    [InlineData("R G\nB .\n\ngravity\nv <\n> ^\n\ncells plain")]
    [InlineData("R\nG\n.\n\nportals in1 at 0,0, out1 at 0,2\ncells plain")]
    public void Pieces_that_could_circle_for_ever_come_to_rest_within_a_few_laps(string stage)
    {
        using var game = TestGame.OnBoard(stage);

        // Both boards are closed loops with a single hole, so some piece always has a free cell
        // ahead; the refill has to give up by itself, within a second, and the hole remains.
        Assert.InRange(game.Run(game.Board.Refill()), 0, 1);
        Assert.Equal(1, game.Count("."));
        game.AssertAtRest();
    }

    [Fact]
    public void Locked_pieces_stay_put_when_the_play_window_moves_over_them()
    {
        using var game = TestGame.OnBoard(
            """
            R R G G R R G G R R G G B
            G G R R G G R R G G R R .

            start at 5,0
            when R 1, pan to 7,0
            lock G 5 at 12,1
            cells plain
            walls r at 11,0..11,1
            """
        );
        // The locked blue piece has a hole below it, and the wall to its left keeps other pieces
        // from filling that hole. It is the one blue piece on the board, so finding blue at (12,1)
        // afterwards proves it did not fall.
        game.Board.MoveMatchArea(7, 0);
        game.Refill();

        Assert.Equal((2, 12), (game.Board.MatchStartX, game.Board.MatchEndX));
        Assert.Equal(TileColor.Blue, game.BlockAt(12, 1).TileColor);
    }

    /// <summary>
    /// Between (1,1) and (0,0) there are two ways round, through (1,0) or through (0,1). Walls "d
    /// at 1,1, r at 0,0" both lie on the first way, so the second is still open; "ld at 1,1" closes
    /// one edge of each, so the step is barred. The answer is the same in both directions.
    /// </summary>
    [Theory]
    [InlineData("d at 1,1", true)]
    [InlineData("d at 1,1, r at 0,0", true)]
    [InlineData("ld at 1,1", false)]
    [InlineData("D at 1,1, u at 0,0", false)]
    [InlineData("l at 1,1, R at 0,0", false)]
    [InlineData("ru at 0,0", false)]
    public void A_diagonal_step_needs_one_way_round_the_corner(string walls, bool isOpen)
    {
        using var game = TestGame.OnBoard($"R G\nB Y\n\nwalls {walls}");

        Assert.Equal((isOpen, isOpen), (game.Board.WallCheck(1, 1, 0, 0), game.Board.WallCheck(0, 0, 1, 1)));
    }

    [Fact]
    public void A_fall_is_planned_at_once_and_played_at_an_even_pace_with_a_bounce_at_the_end()
    {
        using var game = TestGame.OnBoard("R\n.\n.\n.\n\nspawn Y");
        var red = game.BlockAt(0, 3);
        game.Step();
        game.Board.StartRoutine(game.Board.Refill());
        var last = game.BlockAt(0, 3);
        // Starting the refill already gives red its final cell, y 0, while its node is still drawn
        // at the top, and the last new piece is there but fully transparent.
        Assert.Equal((0, 114, 0), (red.Y, red.Node.Position.Y, last.SpriteRenderer.Color.A));

        var heights = new List<float>();
        while (red.Animator.CurrentState != AnimatorHash.Tiyong)
        {
            game.Step();
            heights.Add(red.Node.Position.Y);
        }

        Assert.Equal(-114, heights[^1]);
        // Cells are 76 apart, so 19 a frame is four frames to a cell. The first three steps are
        // left out of the even pace.
        Assert.All(heights.Zip(heights.Skip(1), (from, to) => from - to).Skip(3), step => Assert.Equal(19, step, 0.01));
    }

    [Fact]
    public void A_cake_counts_for_triggers_at_its_first_check_point_only()
    {
        using var game = TestGame.OnBoard("goal cake 1\ncake\n.\n.\n\ncells check at 0,0..0,1");
        game.Refill();

        // The cake passes two check cells on its way down yet counts once for triggers, and its
        // goal still stands at 1.
        Assert.Equal(1, GameManager.Current.clearConditionChecker.destroyedBlocks[1100]);
        Assert.Equal(1, game.Remaining(TileType.MissionObject));
    }

    [Fact]
    public void Wind_runs_downstream_past_fixed_pieces_at_once_and_then_after_each_pause()
    {
        using var game = TestGame.OnBoard("R bowl G\n\ngravity >");
        bool[] Arrows() => [.. game.Board.Cells.Cast<Cell>().Select(cell => cell.WindEffector.ActiveSelf)];
        GameManager.Current.IsPaused = false;
        GameManager.Current.SetGameState(GameState.InputWait);

        game.Step();
        // Arrows are listed in x order, so the wind starts at the first cell, passes the bowl in
        // the middle and reaches the last.
        Assert.Equal([true, false, false], Arrows());
        game.RunFor(0.2f);
        Assert.Equal([true, true, true], Arrows());
        game.RunFor(5);
        Assert.Equal([false, false, false], Arrows());
        game.RunFor(0.25f);
        Assert.Equal([true, false, false], Arrows());
    }

    [Fact]
    public void A_resting_board_allocates_nothing()
    {
        using var game = TestGame.OnBoard("R");
        foreach (var sample in new StageSource(ContentFolder.Locate()).Samples().Values)
        {
            game.Load(sample);
            // The first four seconds absorb what loading and first use allocate, so the count
            // covers the resting board alone. It is taken for this thread, which keeps tests on
            // other threads out of it.
            game.RunFor(4);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFor(4);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    /// <summary>
    /// Empty cells are null in the layer and OfType drops them. The sequence is lazy, so callers
    /// copy it before they change the board.
    /// </summary>
    private static IEnumerable<(int X, int Y)> LooseBlocks(TileBoard board) =>
        board
            .BlockLayer.OfType<Tile>()
            .Select(block => (block.X, block.Y))
            .Where(at => !board.HasFixedTile(at.X, at.Y));
}
