/*
 * Checks which piece a plane flies to. The board keeps ranked target lists, and
 * FindPlaneTargetTile picks from them and reserves its pick, so repeated calls give different
 * pieces. The first tests mark tiles with DestroyTile and ask for targets directly. The last two
 * fire a plane through PowerBlockTests.Fire and read the waves and queued flights, where wave 0 is
 * the cross and wave 1 the landing.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class PlaneTargetTests
{
    [Fact]
    public void Planes_take_needed_obstacles_first_each_a_different_one_and_skip_what_is_already_going()
    {
        using var game = TestGame.OnBoard("bowl R bowl\nG ^ bowl\n\ngoal bowl 3");
        var plane = game.BlockAt(1, 0);
        // The plane itself and one of the three bowls are already going, which leaves the bowls at
        // 0,1 and 2,1.
        game.Board.DestroyTile(1, 0, MatchResult.DestroyByPowerBlock, 0);
        game.Board.DestroyTile(2, 0, MatchResult.JustDestroy, 0);

        var first = game.Board.FindPlaneTargetTile(plane);
        var second = game.Board.FindPlaneTargetTile(plane);
        // Either bowl may come first, so the two are sorted before the comparison.
        Assert.Equal(["0,1", "2,1"], new[] { first, second }.Select(tile => $"{tile!.X},{tile.Y}").Order());
        // With both bowls reserved, a third plane has to settle for a normal piece.
        Assert.Equal(TileType.Normal, game.Board.FindPlaneTargetTile(plane)?.TileType);
    }

    [Fact]
    public void A_plane_with_a_cell_of_its_own_flies_there_even_to_a_piece_that_is_going()
    {
        using var game = TestGame.OnBoard("R G B\nG ^201 R\n\ngoal R 3");
        game.Board.DestroyTile(2, 1, MatchResult.JustDestroy, 0);
        var lists = game.Board.PlaneTargetLists.Sum(list => list.Count);

        // The 201 in the stage leads to cell 2,1 although its piece is going. The unchanged list
        // total then shows that a fixed target takes nothing from the lists.
        Assert.Equal(game.BlockAt(2, 1), game.Board.FindPlaneTargetTile(game.BlockAt(1, 0)));
        Assert.Equal(lists, game.Board.PlaneTargetLists.Sum(list => list.Count));
    }

    [Theory]
    [InlineData("grass at 0,1 2,1", 0)]
    [InlineData("grass at 0,1 2,1 1,0", 2)]
    public void While_grass_is_needed_only_a_plane_on_grass_prefers_bare_floor(string floors, int bareFloorPicks)
    {
        using var game = TestGame.OnBoard($"R G B\nG ^ R\n\ngoal grass 9\nfloors {floors}");
        var plane = game.BlockAt(1, 0);
        game.Board.DestroyTile(1, 0, MatchResult.DestroyByPowerBlock, 0);
        // ToList makes the two searches run just once. Each search reserves a target, so a second
        // pass over the query would give other picks.
        var picks = Enumerable.Range(0, 2).Select(_ => game.Board.FindPlaneTargetTile(plane)!).ToList();

        // In the first case the two grass cells suffice for both picks, so 0 means that both went
        // to grass. With grass under the plane, both go to floor without any.
        Assert.Equal(bareFloorPicks, picks.Count(tile => game.Board.TileLayer[tile.X, tile.Y] is null));
    }

    [Fact]
    public void Without_a_plane_the_lists_stay_empty_and_a_plane_falls_back_on_a_piece_already_going()
    {
        using var game = TestGame.OnBoard("R G B\nG Y R\n\ngoal R 3");
        Assert.All(game.Board.PlaneTargetLists, Assert.Empty);

        // This piece goes in wave 2 and is not offered to a plane of wave 1. The piece destroyed
        // next by a power block in wave 1 is.
        game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 2);
        Assert.Null(game.Board.FindPlaneTargetDestroyedTile(1));
        game.Board.DestroyTile(2, 1, MatchResult.DestroyByPowerBlock, 1);
        Assert.Equal(game.BlockAt(2, 1), game.Board.FindPlaneTargetDestroyedTile(1));
    }

    [Fact]
    public void A_plane_takes_off_with_a_cross_and_lands_on_its_target_in_the_next_wave()
    {
        using var game = TestGame.OnBoard(
            """
            G B Y G B
            R P | P R
            B G ^ G bowl
            R P R P R

            goal bowl 1
            walls lrud at 2,1
            """
        );
        PowerBlockTests.Fire(game, 2, 1, wave: 0);

        // The plane's cross hits its four neighbours in wave 0. The line block above it fires in
        // the same wave and clears the rest of the column. The bowl lies outside both, so its 1
        // comes from the flight.
        game.AssertWaves(
            """
            - - 0 - -
            - - 0 - -
            - 0 0 0 1
            - - 0 - -
            """
        );
        var flight = Assert.Single(game.Board.EffectQueue, data => data.targetEffect == EffectType.FlyingBoomerang);
        Assert.Equal((0, 1.25f), (flight.sequenceID, flight.overridePostDelay));
        // The missile that the cross fires meets two of the same walls again.
        Assert.Equal((12, 8), (game.Board.WallsToDestroy.Count, game.Board.WallsToDestroy.Distinct().Count()));
        Assert.Equal([0], game.Queued(EffectType.BoomerangCrossEffect));
    }

    [Theory]
    [InlineData(ReadyItemState.None, 1)]
    [InlineData(ReadyItemState.Use, 2)]
    [InlineData(ReadyItemState.PowerUpUse, 3)]
    public void The_double_up_launches_more_planes_each_to_a_different_needed_piece(ReadyItemState doubleUp, int planes)
    {
        using var game = TestGame.OnBoard("bowl R G bowl\nG B ^ Y\nbowl Y B bowl\n\ngoal bowl 4");
        GameManager.Current.CurrentStageUsingDoubleUpItemState = doubleUp;
        PowerBlockTests.Fire(game, 2, 1, wave: 0);

        Assert.Equal(planes, game.Queued(EffectType.FlyingBoomerang).Length);
        // The bowls stand in the corners, out of reach of the cross around 2,1, so each one marked
        // with wave 1 was hit by a plane. Equal counts show that no two planes chose the same
        // bowl.
        Assert.Equal(
            planes,
            game.Board.BlockLayer.OfType<Tile>()
                .Count(tile => tile.TileType == TileType.FixBlock && tile.MatchSequenceID == 1)
        );
    }
}
