/*
 * Fires merged pairs of power blocks and checks the waves, effects, goals and conversions they
 * leave on the board. The tests go through Combine, which picks two power blocks from the grid,
 * marks both and calls the routine that the pair's name selects. Two tests that turn a colour into
 * power blocks call their rainbow routine directly instead, so that they can pass the colour. No
 * game time runs, so the checks see the marks and queues right after the call.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class PowerPairTests
{
    /// <summary>
    /// {0} lands on (3,3), the middle of the 7 by 7 board, and {1} on (4,3), so a reach of three
    /// cells fits on each side of the target.
    /// </summary>
    private const string Square = """
        ? ? ? ? ? ? ?
        ? ? ? ? ? ? ?
        ? ? ? ? ? ? ?
        ? ? ? {0} {1} ? ?
        ? ? ? ? ? ? ?
        ? ? ? ? ? ? ?
        ? ? ? ? ? ? ?
        """;

    /// <summary>
    /// Each entry holds the pair's name for Combine, the two symbols for Square and the expected
    /// waves. Shapes centre on the target, not on the partner: line+line clears column 3, not
    /// column 4. For the planes, wave 0 is the cross round the take-off cell and wave 1 is the
    /// partner's effect at the landing cell (6,6), top right. For two rainbows the wave is the
    /// larger of the two distances from the centre, so (0,5) gets 3.
    /// </summary>
    public static TheoryData<string, string, string, string> Reaches =>
        new()
        {
            {
                "line+line",
                "-",
                "|",
                """
                    - - - 0 - - -
                    - - - 0 - - -
                    - - - 0 - - -
                    0 0 0 0 0 0 0
                    - - - 0 - - -
                    - - - 0 - - -
                    - - - 0 - - -
                    """
            },
            {
                "line+bomb",
                "-",
                "*",
                """
                    - - 1 1 1 - -
                    - - 1 1 1 - -
                    0 0 0 1 0 0 0
                    0 0 0 0 0 0 0
                    0 0 0 1 0 0 0
                    - - 1 1 1 - -
                    - - 1 1 1 - -
                    """
            },
            {
                "bomb+bomb",
                "*",
                "*",
                """
                    - 0 0 0 0 0 -
                    0 0 0 0 0 0 0
                    0 0 0 0 0 0 0
                    0 0 0 0 0 0 0
                    0 0 0 0 0 0 0
                    0 0 0 0 0 0 0
                    - 0 0 0 0 0 -
                    """
            },
            {
                "plane+bomb",
                "^606",
                "*",
                """
                    - - - - 1 1 1
                    - - - - 1 1 1
                    - - - 0 - 1 1
                    - - 0 0 0 - -
                    - - - 0 - - -
                    - - - - - - -
                    - - - - - - -
                    """
            },
            {
                "plane+horizontal",
                "^606",
                "-",
                """
                    1 1 1 1 1 1 1
                    - - - - - - -
                    - - - 0 - - -
                    - - 0 0 0 - -
                    - - - 0 - - -
                    - - - - - - -
                    - - - - - - -
                    """
            },
            {
                "plane+vertical",
                "^606",
                "|",
                """
                    - - - - - - 1
                    - - - - - - 1
                    - - - 0 - - 1
                    - - 0 0 0 - 1
                    - - - 0 - - 1
                    - - - - - - 1
                    - - - - - - 1
                    """
            },
            {
                "rainbow+rainbow",
                "@",
                "@",
                """
                    3 3 3 3 3 3 3
                    3 2 2 2 2 2 3
                    3 2 1 1 1 2 3
                    3 2 1 0 1 2 3
                    3 2 1 1 1 2 3
                    3 2 2 2 2 2 3
                    3 3 3 3 3 3 3
                    """
            },
        };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void Each_pair_reaches_its_own_cells_in_its_own_waves(
        string pair,
        string target,
        string partner,
        string waves
    )
    {
        using var game = TestGame.OnBoard(string.Format(Square, target, partner));
        Combine(game, pair);

        game.AssertWaves(waves);
    }

    [Fact]
    public void Two_rainbows_take_every_piece_ring_by_ring_with_a_short_pause_and_fire_nothing()
    {
        using var game = TestGame.OnBoard("@ @ - ? ?\n? ? * ? ?");
        Combine(game, "rainbow+rainbow");

        // Column 2 holds a missile and a bomb. They go with their ring in wave 2 and, as the empty
        // effect queue shows, are not fired.
        game.AssertWaves("0 1 2 3 4\n1 1 2 3 4");
        // The shorter pause is still in force here because no turn has been played out after the
        // call.
        Assert.Equal((0.1f, true), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        Assert.Empty(game.Board.EffectQueue);
    }

    [Fact]
    public void Two_planes_take_the_square_and_send_three_planes_as_long_as_targets_last()
    {
        using var game = TestGame.OnBoard("? ? ? ? ?\n? ^ ^ ? ?\n? ? ? ? ?");
        Combine(game, "plane+plane");
        // The square round (1,1) leaves six cells outside it. The test does not say which of them
        // the planes pick, so only the number of cells in wave 1 is checked.
        Assert.Equal(3, game.Waves().Split(' ', '\n').Count("1".Equals));
        Assert.Equal([0, 0, 0], game.Queued(EffectType.FlyingBoomerang));

        // The square round (0,0) takes columns 0 and 1 and leaves two cells, so only two planes
        // are sent instead of three.
        game.Load("? ? ?\n^ ^ ?");
        Combine(game, "plane+plane");
        game.AssertWaves("0 0 1\n0 0 1");
        Assert.Equal([0, 0], game.Queued(EffectType.FlyingBoomerang));
    }

    [Fact]
    public void Planes_that_share_a_fixed_target_fire_the_power_block_there_only_once()
    {
        // The first plane is bound for (5,3), where the rainbow stands.
        using var game = TestGame.OnBoard("R G B Y R @\nG ^503 ^ P G B\nB Y R G Y R\nR G P B R Y");
        Combine(game, "plane+plane");

        Assert.Equal([0, 0, 0], game.Queued(EffectType.FlyingBoomerang));
        // A single RainbowBack in the landing wave means that the rainbow fired once. The colour
        // it takes is left open; a second firing could have taken another one, so the last check
        // asks for exactly one colour.
        Assert.Equal([1], game.Queued(EffectType.RainbowBack));
        Assert.Single(
            game.Board.BlockLayer.OfType<Tile>()
                .Where(tile => tile.MatchResult == MatchResult.DestroyByRainbow)
                .Select(tile => tile.TileColor)
                .Distinct()
        );
    }

    [Fact]
    public void A_rainbow_and_a_bomb_turn_the_free_pieces_of_the_colour_into_bombs_that_go_off_in_the_second_wave()
    {
        using var game = TestGame.OnBoard(
            """
            R G B G B R G
            G B G B G B G
            B G @ * G B R
            G B G B G B G
            R G B G B G R

            goal R 9
            covers chain at 6,0
            """
        );
        var rainbow = game.BlockAt(2, 2);
        // Both pieces are marked before the call, as Combine does for the other pairs.
        Mark(game, rainbow, game.BlockAt(3, 2));
        game.Board.UseRainbowBombPowerBlock(rainbow, TileColor.Red, 0, false);

        var converted = new[] { (0, 0), (0, 4), (5, 4), (6, 2) }.Select(cell => game.BlockAt(cell.Item1, cell.Item2));
        // The four free reds lose their colour along with their type and are due in wave 1.
        Assert.All(
            converted,
            piece =>
                Assert.Equal(
                    (TileType.Bomb, TileColor.None, 1),
                    (piece.TileType, piece.TileColor, piece.MatchSequenceID)
                )
        );
        // The red under the chain is not converted, but it is hit in the same wave.
        Assert.Equal((TileType.Normal, 1), (game.BlockAt(6, 0).TileType, game.BlockAt(6, 0).MatchSequenceID));
        // The converted reds already count towards the goal, the chained one does not: 9 - 4 = 5.
        Assert.Equal(5, game.Remaining(TileType.Normal, TileColor.Red));
        Assert.Equal(4, game.Queued(EffectType.Bomb).Length);
    }

    [Fact]
    public void A_pair_counts_once_for_its_own_goal()
    {
        using var game = TestGame.OnBoard("- | ?\n\ngoal missile+missile 2");
        Combine(game, "line+line");

        // The goal counts merges, not blocks, so two missiles in one pair take it from 2 to 1. It
        // is looked up with the kind of pair in the colour's place, hence the cast.
        Assert.Equal(
            1,
            game.Remaining(TileType.PowerBlockInClearCondition, (TileColor)PowerBlockClearConditionColor.LineLine)
        );
    }

    [Fact]
    public void A_plane_that_carries_a_bomb_onto_a_bomb_sets_off_both_where_it_lands()
    {
        using var game = TestGame.OnBoard("? ? ? ? ? *\n? ^ * ? ? ?\n? ? ? ? ? ?\n\ngoal bomb 1");
        Combine(game, "plane+bomb");

        // One entry is for the carried bomb, the other for the bomb at (5,2) on which it lands.
        Assert.Equal([1, 1], game.Queued(EffectType.Bomb));
        Assert.Equal(
            EffectType.FlyingBoomerangBomb,
            Assert.Single(game.Board.EffectQueue, data => data.overridePostDelay > 1).targetEffect
        );
    }

    [Fact]
    public void A_rainbow_with_a_colourless_partner_converts_the_most_common_colour()
    {
        // Green leads with 3 against 2 blues and 1 yellow, so passing None picks the greens.
        // Either missile direction is accepted.
        using var game = TestGame.OnBoard("G B G @\nG Y B -");
        var rainbow = game.BlockAt(3, 1);
        game.Board.UseRainbowLinePowerBlock(rainbow, TileColor.None, 0, false);

        Assert.All(
            new[] { (0, 0), (0, 1), (2, 1) }.Select(cell => game.BlockAt(cell.Item1, cell.Item2).TileType),
            kind => Assert.True(kind is TileType.HorizontalMissile or TileType.VerticalMissile)
        );
    }

    /// <summary>Marks the two pieces as the swap does, and fires the pair from the first power block in the grid.</summary>
    private static void Combine(TestGame game, string pair)
    {
        // The grid is walked column by column from the left. On the board with two rainbows, those
        // in columns 0 and 1 therefore come before the bomb and the missile in column 2. Power
        // blocks after the second are not part of the pair.
        var powers = game.Board.BlockLayer.OfType<Tile>().Where(tile => tile.IsPowerBlock()).ToList();
        var (target, partner) = (powers[0], powers[1]);
        // A plane routine is handed the plane as its block, even when the partner stands in an
        // earlier column.
        if (pair.Contains("plane") && target.TileType != TileType.Plane)
            (target, partner) = (partner, target);
        Mark(game, target, partner);

        var board = game.Board;
        // The routines that take no wave start at 0, the wave Mark has just given both pieces, so
        // the drawings show 0 at the target either way.
        switch (pair)
        {
            case "line+line":
                board.UseLineLinePowerBlock(target, 0, false);
                break;
            case "line+bomb":
                board.UseLineBombPowerBlock(target, false);
                break;
            case "bomb+bomb":
                board.UseBombBombPowerBlock(target, false);
                break;
            case "plane+plane":
                board.UsePlanePlanePowerBlock(target, 0, false);
                break;
            case "plane+bomb":
                board.UsePlaneBombPowerBlock(target, 0, false);
                break;
            case "plane+horizontal":
                board.UsePlaneHorizontalPowerBlock(target, 0, false);
                break;
            case "plane+vertical":
                board.UsePlaneVerticalPowerBlock(target, 0, false);
                break;
            case "rainbow+rainbow":
                board.UseRainbowRainbowPowerBlock(target, false);
                break;
        }
    }

    private static void Mark(TestGame game, params Tile[] pieces)
    {
        foreach (var piece in pieces)
            game.Board.DestroyTile(piece.X, piece.Y, MatchResult.DestroyByPowerBlock, 0);
    }
}
