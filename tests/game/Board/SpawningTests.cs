/*
 * Checks which pieces may spawn and how they appear. Stage text sets weights and caps, and the
 * tests either refill a board and count the result or ask GameManager's tileSpawnChecker directly
 * through CanSpawn. The checker's answer depends on what stands on the board, what has come before
 * and which board is being played, so the tests change one of these and ask again.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;

namespace Mellowtail.Game.Tests.Board;

public class SpawningTests
{
    /// <summary>
    /// Eight empty cells, closed by a blank line so that a spawn list can follow.
    /// </summary>
    private const string EmptyRow = ". . . . . . . .\n\n";

    /// <summary>
    /// Weight 5 against 1 makes eight draws all but certain to reach the cap, so the exact count
    /// shows the cap at work. An entry of weight 0 still fills all eight cells when it is the only
    /// one.
    /// </summary>
    [Theory]
    [InlineData("spawn R 1, orange 5 max 2", "orange", 2)]
    [InlineData("spawn R 1, orange 5 total 3", "orange", 3)]
    [InlineData("spawn R 1, - 5 max 1", "-", 1)]
    [InlineData("spawn R 0", "R", 8)]
    // When every draw is refused, the last is taken all the same.
    [InlineData("spawn orange 1 max 2", "orange", 8)]
    public void Spawning_keeps_to_weights_and_caps(string table, string piece, int expected)
    {
        using var game = TestGame.OnBoard(EmptyRow + table);
        game.Refill();

        Assert.Equal(expected, game.Count(piece));
        game.AssertAtRest();
    }

    /// <summary>
    /// `max` limits what stands on the board at one time, `total` what the stage has had so far,
    /// and the piece placed at the start counts for both. Removing it therefore frees only the
    /// `max` cap.
    /// </summary>
    [Theory]
    [InlineData("max 1", true)]
    [InlineData("total 1", false)]
    public void A_destroyed_piece_makes_room_on_the_board_but_not_in_the_stage(string cap, bool mayReturn)
    {
        using var game = TestGame.OnBoard($"orange\n\nspawn R 1, orange 1 {cap}");
        var limits = GameManager.Current.tileSpawnChecker;
        Assert.False(limits.CanSpawn(TileType.MovableObstacleBlock, TileColor.None));

        game.Remove((0, 0));
        Assert.Equal(mayReturn, limits.CanSpawn(TileType.MovableObstacleBlock, TileColor.None));
    }

    [Fact]
    public void A_kind_halts_on_this_board_once_the_next_trigger_has_all_that_it_needs()
    {
        var stage = StageText.ParseStage(
            "goal cake 4\nwhen cake 2, next\ncake cake\n\nspawn R, cake 1 total 2\n\nboard right\nR\n\nspawn R, cake 1 total 4"
        );
        // The game opens on a throwaway board and then loads the parsed stage, because the test
        // needs the stage object itself to reach its second board's spec below.
        using var game = TestGame.OnBoard("R");
        game.Load(stage);
        var limits = GameManager.Current.tileSpawnChecker;
        bool MaySpawn() => limits.CanSpawn(TileType.MissionObject, TileColor.None);

        Assert.True(MaySpawn());
        game.Remove((0, 0));
        Assert.False(MaySpawn());
        // Sets the limits of the second board, whose total is 4, without playing the change of
        // boards, so the same checker allows cakes again.
        limits.InitializeBoardLimitation(stage.TileBoardSpecList[1]);
        Assert.True(MaySpawn());
    }

    [Theory]
    [InlineData("box3:1 R R G R")]
    // A board without a move is coloured again, and counts its pieces again.
    [InlineData("box3:1 bowl")]
    public void A_box_on_the_board_counts_against_the_cap_of_its_kind(string grid)
    {
        using var game = TestGame.OnBoard($"{grid}\n\nspawn R 1, box3:1 1 total 1\ntable 1 R 1");

        // The kind is asked for with 2, not with the 1 that follows the colon in `box3:1`.
        Assert.False(GameManager.Current.tileSpawnChecker.CanSpawn(TileType.RandomBox, (TileColor)2));
    }

    [Fact]
    public void Each_board_counts_against_its_caps_only_the_pieces_that_stand_on_it()
    {
        using var game = TestGame.OnBoard(
            "goal R 1\nwhen R 1, next\nR\n\nspawn R 1, orange 1 max 1\n\nboard right\norange\n\nspawn R 1, orange 1 max 1"
        );
        var limits = GameManager.Current.tileSpawnChecker;
        bool MaySpawn() => limits.CanSpawn(TileType.MovableObstacleBlock, TileColor.None);
        Assert.True(MaySpawn());

        // Raises the count for the trigger by hand instead of playing a match. The trigger must be
        // met and queued before the BoardClear state is processed, which brings in the second
        // board.
        GameManager.Current.clearConditionChecker.destroyedBlocks.Increase(ClearCondition.GetKey(1, 2));
        Assert.Equal(2, GameManager.Current.CheckTriggerQueue());
        GameManager.Current.SetGameState(GameState.BoardClear);
        GameManager.Current.UpdateGameState();
        // The second board already holds one orange under `max 1`, while the first held none, so
        // the same question now gets the opposite answer.
        Assert.False(MaySpawn());
    }

    [Fact]
    public void A_generator_grows_pieces_from_its_own_table_where_a_plain_spawn_point_fades_them_in()
    {
        using var game = TestGame.OnBoard(". .\n\ncells spawn1 at 1,0\nspawn G\ntable 1 nut2");
        // Starts the refill without running it to its end, so the checks below see the pieces at
        // the very beginning of their entrance.
        game.Board.StartRoutine(game.Board.Refill());

        game.AssertGrid("G nut2");
        // The plain piece starts transparent at full size; the generator's piece starts opaque at
        // size 0, one cell (76) above its place.
        Assert.Equal((0, 1), (game.BlockAt(0, 0).SpriteRenderer.Color.A, game.BlockAt(0, 0).Node.Scale.X));
        Assert.Equal((1, 0), (game.BlockAt(1, 0).SpriteRenderer.Color.A, game.BlockAt(1, 0).Node.Scale.X));
        Assert.Equal(76, game.BlockAt(1, 0).Node.Position.Y);
        Assert.Equal([SoundType.in_mission_generator], game.PlayedSounds);
    }
}
