/*
 * Fires single missiles, bombs and rainbows on small drawn boards and checks which blocks are
 * marked, in which wave, and which effects are queued. A drawing's top line is the highest row, so
 * (0,0) is the bottom left cell. Missiles and bombs go through Fire; the rainbow tests call the
 * board's rainbow methods themselves. No game time runs here, so marks and queues are read just as
 * the firing call left them.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class PowerBlockTests
{
    [Fact]
    public void A_missile_stops_at_a_nut_and_fires_the_other_missiles_it_hits_in_the_next_wave_but_not_its_own_kind()
    {
        using var game = TestGame.OnBoard(
            """
            G G   G G G G G G
            R nut G - B - | Y
            """
        );
        Fire(game, 3, 0, wave: 0);

        // The nut at (1,0) is taken but shields the red behind it. The vertical missile at (6,0)
        // gets wave 1, in which it fires and takes its column, while the horizontal one at (5,0)
        // goes in wave 0 like a plain piece.
        game.AssertWaves(
            """
            - - - - - - 1 -
            - 0 0 0 0 0 1 0
            """
        );
        Assert.Equal([0, 0, 1, 1], game.Queued(EffectType.FlyingMissile));
        Assert.Equal([0, 1], game.Queued(EffectType.MissileActive));
        Assert.Equal(1, game.Board.maxMatchSequence);
    }

    [Fact]
    public void A_missile_flies_over_a_lock_hastens_marked_pieces_and_leaves_power_blocks_their_wave()
    {
        using var game = TestGame.OnBoard("- G B Y *\n\nlock R 5 at 1,0");
        // The blue's wave 3 drops to the missile's 1. The bomb keeps 5, since it already carries a
        // power block's mark, and the empty Bomb queue shows that the missile did not set it off.
        game.Board.DestroyTile(2, 0, MatchResult.JustDestroy, 3);
        game.Board.DestroyTile(4, 0, MatchResult.DestroyByPowerBlock, 5);
        Fire(game, 0, 0, wave: 1);

        game.AssertWaves("1 - 1 1 5");
        Assert.Empty(game.Queued(EffectType.Bomb));
    }

    [Fact]
    public void A_missile_that_passes_grass_spreads_it_to_the_rest_of_its_run_only()
    {
        using var game = TestGame.OnBoard("R R - R R R\n\ngoal grass 10\nfloors grass at 4,0");
        Fire(game, 2, 0, wave: 0);

        // The run to the right meets grass at (4,0) and carries it on to (5,0). The cell at (3,0),
        // passed before the grass, and the whole left run stay bare.
        game.AssertGrid(". . . . grass grass", game.Board.TileLayer);
        Assert.Equal(MatchResult.JustMade, game.Board.TileLayer[5, 0]!.MatchResult);
    }

    [Fact]
    public void A_bomb_in_a_corner_takes_its_part_of_the_square_and_the_walls_within_it()
    {
        using var game = TestGame.OnBoard(
            """
            ? ? ? ? ?
            ? ? ? ? ?
            ? ? ? ? ?
            ? ? ? ? ?
            * ? ? ? ?

            walls r
            """
        );
        Fire(game, 0, 0, wave: 2);

        // The blast reaches two cells each way except where both distances are 2, so (2,2) stays
        // and 8 cells on the board are left to take.
        game.AssertWaves(
            """
            - - - - -
            - - - - -
            2 2 - - -
            2 2 2 - -
            2 2 2 - -
            """
        );
        // A wall is listed from both cells beside it, and only if both are in the blast: five
        // walls make ten entries.
        Assert.Equal(
            [
                "0,0 Right",
                "1,0 Left",
                "0,1 Right",
                "1,1 Left",
                "0,2 Right",
                "1,2 Left",
                "1,0 Right",
                "2,0 Left",
                "1,1 Right",
                "2,1 Left",
            ],
            game.Board.WallsToDestroy.Select(wall => $"{wall.targetCell.X},{wall.targetCell.Y} {wall.destroyWall}")
        );
        Assert.Equal([2], game.Queued(EffectType.Bomb));
    }

    [Fact]
    public void A_bomb_fires_the_power_blocks_it_hits_but_not_one_held_by_a_chain()
    {
        using var game = TestGame.OnBoard(
            """
            ? ? ? ? ? ? ? ? ?
            ? ? ? ? ? ? ? ? ?
            ? ? ? ? ? ? ? ? ?
            ? ? ? | * - ? ? ?
            ? ? ? ? ? ? ? ? ?
            ? ? ? ? ? ? ? ? ?
            ? ? ? ? ? ? ? ? ?

            covers chain at 3,3
            """
        );
        Fire(game, 4, 3, wave: 0);

        // The free missile at (5,3) fires in the bomb's own wave and clears row 3. The chained one
        // at (3,3) is hit but not fired, so (3,0) and (3,6) stay.
        game.AssertWaves(
            """
            - - - - - - - - -
            - - - 0 0 0 - - -
            - - 0 0 0 0 0 - -
            0 0 0 0 0 0 0 0 0
            - - 0 0 0 0 0 - -
            - - - 0 0 0 - - -
            - - - - - - - - -
            """
        );
        Assert.Equal([0, 0], game.Queued(EffectType.FlyingMissile));
    }

    [Fact]
    public void A_rainbow_lights_the_free_pieces_of_its_colour_and_takes_them_in_the_next_wave()
    {
        using var game = TestGame.OnBoard("R G R @\nB R G R\n\ncovers honey at 0,1");
        var rainbow = game.BlockAt(3, 1);
        game.Board.UseRainbowPowerBlock(rainbow, TileColor.Red, 0, false);

        // The red under honey at (0,1) is passed over. The rainbow shows - because this test does
        // not mark it before the call.
        game.AssertWaves("- - 1 -\n- 1 - 1");
        Assert.All(
            new[] { (1, 0), (2, 1), (3, 0) },
            cell => Assert.Equal(MatchResult.DestroyByRainbow, game.BlockAt(cell.Item1, cell.Item2).MatchResult)
        );
        var lit = game.Board.EffectQueue.Where(data => data.targetEffect == EffectType.RainbowTargetGlow);
        Assert.Equal([0, 0.1f, 0.2f], lit.Select(data => data.preDelay).Order());
        var back = Assert.Single(game.Board.EffectQueue, data => data.targetEffect == EffectType.RainbowBack);
        Assert.Equal((0.8f, true), (back.overridePostDelay, back.isLoopInSequence), new FloatPairComparer());
        Assert.Equal([0, 1], game.Queued(EffectType.RainbowChange).Distinct().Order());
    }

    [Fact]
    public void A_rainbow_without_pieces_of_its_colour_only_shows_itself()
    {
        using var game = TestGame.OnBoard("R G @");
        game.Board.UseRainbowPowerBlock(game.BlockAt(2, 0), TileColor.Pink, 0, false);

        var back = Assert.Single(game.Board.EffectQueue);
        Assert.Equal((EffectType.RainbowBack, 0.5f), (back.targetEffect, back.overridePostDelay));
        game.AssertWaves("- - -");
    }

    /// <summary>
    /// Counting starts at the bottom left, not at the drawing's top line: the first board ties two
    /// reds with two greens, and (0,0) is red.
    /// </summary>
    [Theory]
    [InlineData("G R\nR G", TileColor.Red)]
    [InlineData("G R\nG R", TileColor.Green)]
    [InlineData("B B\nR G", TileColor.Blue)]
    public void A_rainbow_that_is_hit_takes_the_most_common_colour_and_of_equals_the_first_met(
        string board,
        TileColor expected
    )
    {
        using var game = TestGame.OnBoard(board);
        Assert.Equal(expected, game.Board.GetRandomColor());
    }

    [Fact]
    public void A_hit_rainbow_ignores_marked_pieces_and_without_colours_finds_nothing()
    {
        using var game = TestGame.OnBoard("R R G @");
        // Unmarked, red would win by 2 to 1. With both reds marked, the single green counts.
        game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 0);
        game.Board.DestroyTile(1, 0, MatchResult.JustDestroy, 0);
        Assert.Equal(TileColor.Green, game.Board.GetRandomColor());

        game.Board.DestroyTile(2, 0, MatchResult.JustDestroy, 0);
        Assert.Equal(TileColor.None, game.Board.GetRandomColor());
    }

    /// <summary>Marks a power block as its firing routine does, and fires it.</summary>
    internal static void Fire(TestGame game, int x, int y, int wave)
    {
        // The mark and the firing share one wave, so the block itself shows up in Waves with the
        // wave it fires in.
        game.Board.DestroyTile(x, y, MatchResult.DestroyByPowerBlock, wave);
        game.Board.UsePowerBlock(game.BlockAt(x, y), wave);
    }

    /// <summary>
    /// Allows a difference of 0.0001, since a delay added up from steps such as 0.1 need not equal
    /// 0.8f exactly.
    /// </summary>
    private sealed class FloatPairComparer : IEqualityComparer<(float, bool)>
    {
        public bool Equals((float, bool) a, (float, bool) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-4f && a.Item2 == b.Item2;

        /// <summary>
        /// Hashes the flag alone, because two floats within the tolerance count as equal but could
        /// hash apart.
        /// </summary>
        public int GetHashCode((float, bool) value) => value.Item2.GetHashCode();
    }
}
