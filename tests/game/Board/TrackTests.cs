/*
 * Checks conveyor belts, their portals and the walkers that follow mission ways. Most tests run
 * ConveyorBeltProcess or MissionWayProcess and compare the grid, the simulated seconds and the
 * sounds. A belt run or a walker's step takes 0.5 seconds, and the expected times build on that.
 * Where something is visible only during the movement, the routine is started and the game
 * advanced part of the way instead.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class TrackTests
{
    /// <summary>
    /// Follows a one-row grid: one way running right, on cells without spawn points.
    /// </summary>
    private const string StraightWay = "\n\nways >\ncells plain\n";

    /// <summary>
    /// In the ring, R moves right, the bowl down and the ghost left, and the gap travels along to
    /// the top left. With two portals B leaves by `&gt;2` and comes out at `&lt;2` on the far
    /// right, while P goes through 1 to the far left.
    /// </summary>
    [Theory]
    [InlineData("R bowl\n. ghost\n\nbelts\n> v\n^ <", ". R\nghost bowl")]
    // The scan meets this chain in its middle.
    [InlineData("R G B P\n\nbelts\n<1 < < <1", "G B P R")]
    [InlineData("R G B _ P V Y\n\nbelts\n>1 > >2 _ <1 < <2", "P R G _ V Y B")]
    // A chain that does not close loses its last block.
    [InlineData("R G B\n\nbelts\n< < <", "G B .")]
    public void Belts_carry_every_block_one_cell_on(string stage, string expected)
    {
        using var game = TestGame.OnBoard(stage);

        Assert.Equal(0.5, game.Run(game.Board.ConveyorBeltProcess()), 0.02);
        game.AssertGrid(expected);
        game.AssertAtRest();
        Assert.Contains(SoundType.in_mission_belt, game.PlayedSounds);
        // The board's own layer and the scene must hold equally many blocks, so a trip through a
        // portal or off the end leaves no stray copy behind.
        Assert.Equal(
            game.Board.BlockLayer.OfType<Tile>().Count(),
            game.Board.Node["BlockLayerParent"].GetAllInChildren<Tile>().Count
        );
    }

    [Fact]
    public void Tubes_travel_with_their_blocks_on_every_run_and_hide_under_invisible_ones()
    {
        using var game = TestGame.OnBoard("R G\nB ghost\n\nbelts\n> v\n^ <");
        // The ring has four cells, so four runs bring each block home, which the grid check at the
        // end relies on.
        for (var run = 0; run < 4; run++)
        {
            game.Run(game.Board.ConveyorBeltProcess());
            // Keyed by position, so two tubes in one place would throw, and a tube that is not
            // exactly under its block would not be found.
            var tubes = game.Board.EtcLayer.Cast<TileMover>().ToDictionary(tube => tube.Node.Position);
            Assert.All(
                game.Board.BlockLayer.Cast<Tile>(),
                block => Assert.Equal(block.CanMatch, tubes[block.Node.Position].SpriteRenderer.Enabled)
            );
        }
        game.AssertGrid("R G\nB ghost");
    }

    [Fact]
    public void Portal_gates_stand_on_the_sides_that_pieces_leave_and_enter_by_and_wave_as_the_belts_move()
    {
        using var game = TestGame.OnBoard("R G B\n\nbelts\n>1 > >1");
        var gates = game.Board.Node["ConveyorBeltPortals"].Children;
        Assert.DoesNotContain(gates, IsWaving);
        // Started but not run to its end, because the waving has to be seen while the belts move.
        game.Board.StartRoutine(game.Board.ConveyorBeltProcess());

        Assert.Equal(
            [(-90, "PortalOut"), (90, "PortalIN")],
            gates.Select(gate => (gate.Rotation, gate.GetInChildren<SpriteRenderer>()!.Node.Name))
        );
        Assert.All(gates, gate => Assert.True(IsWaving(gate)));
    }

    [Fact]
    public void Way_gates_wave_when_a_walker_steps_through_them()
    {
        using var game = TestGame.OnBoard("entry dog R _ G B Y exit\n\nways\n> > >1 _ >1 > > >");
        game.BlockAt(1, 0).missionWayObjectMoveCount = 2;
        var gates = game.Board.Node["MissionWayPortals"].Children;
        game.Board.StartRoutine(game.Board.MissionWayProcess());

        // The first step only reaches the entry portal; the passage is the second.
        game.RunFor(0.4f);
        Assert.DoesNotContain(gates, IsWaving);
        game.RunUntil(() => gates.All(IsWaving), withinSeconds: 0.3f);
    }

    [Fact]
    public void A_board_without_tracks_waits_for_nothing()
    {
        using var game = TestGame.OnBoard("R");

        // Both times are added: the sum is 0 only if neither process waits at all.
        Assert.Equal(0, game.Run(game.Board.ConveyorBeltProcess()) + game.Run(game.Board.MissionWayProcess()));
        Assert.Empty(game.PlayedSounds);
    }

    /// <summary>
    /// With three moves the dog swaps in turn with R, the gap and B. In the second case the bowl
    /// stops it after one step, so it takes 0.5 seconds and ends in the Stop pose. In the third its
    /// second step jumps the hole through portal 1, and G lands on the entry side.
    /// </summary>
    [Theory]
    [InlineData("entry dog R . B Y exit" + StraightWay, "entry R . B dog Y exit", 1.5, AnimatorHash.Idle)]
    [InlineData("entry dog R bowl B exit" + StraightWay, "entry R dog bowl B exit", 0.5, AnimatorHash.Stop)]
    [InlineData(
        "entry dog R _ G B Y exit\n\nways\n> > >1 _ >1 > > >",
        "entry R G _ B dog Y exit",
        1.5,
        AnimatorHash.Idle
    )]
    public void A_walker_trades_places_with_what_is_ahead_until_it_is_blocked(
        string stage,
        string expected,
        double seconds,
        string pose
    )
    {
        using var game = TestGame.OnBoard(stage);
        var walker = game.BlockAt(1, 0);
        walker.missionWayObjectMoveCount = 3;

        Assert.Equal(seconds, game.Run(game.Board.MissionWayProcess()), 0.02);
        game.AssertGrid(expected);
        game.AssertAtRest();
        // The counter ends at 0 even when the walker was blocked with moves left over.
        Assert.Equal((0, pose), (walker.missionWayObjectMoveCount, walker.missionWayObject?.CurrentAnimation));
        Assert.Equal((true, false), (game.Board.missionWayObjectMoved, game.Board.missionWayObjectCleared));
    }

    [Fact]
    public void A_walker_passes_check_points_once_and_arrives_half_way_to_the_end()
    {
        using var game = TestGame.OnBoard("goal dog 1\nexit G R dog entry\n\nways <\ncells check at 1,0..2,0");
        var walker = game.BlockAt(3, 0);
        // Five moves are more than the way needs: two full steps and the one towards the exit make
        // 1.5 seconds, and arrival ends the walk.
        walker.missionWayObjectMoveCount = 5;

        Assert.Equal(1.5, game.Run(game.Board.MissionWayProcess()), 0.02);
        Assert.Equal(
            (true, true, MatchResult.JustDestroy),
            (game.Board.missionWayObjectCleared, walker.reachToDestination, walker.MatchResult)
        );
        // The exit's centre is at -152 and its neighbour's at -76, so -114 is half way between
        // them.
        Assert.Equal((-114, AnimatorHash.End), (walker.Node.Position.X, walker.missionWayObject?.CurrentAnimation));
        Assert.Equal(1, GameManager.Current.clearConditionChecker.destroyedBlocks[1300]);
        Assert.Equal(SoundType.in_mission_dog_arrive, game.PlayedSounds[^1]);
    }

    [Fact]
    public void New_walkers_enter_the_first_free_ways_that_the_goal_needs_and_collect_what_stood_there()
    {
        // The goal asks for two dogs and one already stands in the bottom row. Going up from
        // there, the bowl blocks the next way, the G gives way to the new dog, and the top way is
        // no longer needed.
        using var game = TestGame.OnBoard(
            """
            goal dog 2, G 5

            entry R    Y exit
            entry G    Y exit
            entry bowl Y exit
            entry dog  Y exit

            ways >
            """
        );
        game.Run(game.Board.CreateNewMissionWayObjectToEmptyWay());

        game.AssertGrid("entry R Y exit\nentry dog Y exit\nentry bowl Y exit\nentry dog Y exit");
        game.AssertAtRest();
        // The G that the dog replaced counts as collected, which takes the goal from 5 to 4.
        Assert.Equal(4, game.Remaining(TileType.Normal, TileColor.Green));
        Assert.Equal(-1, game.BlockAt(1, 2).missionWayObject?.Node.Parent?.Scale.X);
        // With both dogs on the board a second call has nothing to add and takes no time.
        Assert.Equal(0, game.Run(game.Board.CreateNewMissionWayObjectToEmptyWay()));
    }

    private static bool IsWaving(Node gate) => gate.Require<Animator>().CurrentState == AnimatorHash.Action;
}
