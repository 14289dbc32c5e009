/*
 * Checks how marked hits are carried out on the board. Tests mark blocks, floors, walls or effects
 * with a wave number, and DestroyProcess then plays the waves in rising order, removes what was
 * hit, counts goals and pauses where needed. FillSideDestroy comes between the two where
 * neighbours matter, since it derives their hits from the marks already set. Calls that queue work
 * directly may also set maxMatchSequence, the last wave to be played. Run returns the seconds a
 * routine took, which the pause checks rely on.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class DestructionTests
{
    /// <summary>
    /// A plain match beats a rainbow even when it comes later: wave 2 wins over wave 1. A power
    /// block beats a rainbow in the same way. Between two plain hits in waves 3 and 1, wave 1 wins.
    /// A rainbow hit passes to the side only when nothing stronger is there.
    /// </summary>
    [Theory]
    [InlineData(MatchResult.JustDestroy, 2, MatchResult.DestroyByRainbow, 1, MatchResult.SideDestroy, 2)]
    [InlineData(
        MatchResult.DestroyByPowerBlock,
        2,
        MatchResult.DestroyByRainbow,
        1,
        MatchResult.SideDestroyByPowerBlock,
        2
    )]
    [InlineData(MatchResult.JustDestroy, 3, MatchResult.JustDestroy, 1, MatchResult.SideDestroy, 1)]
    [InlineData(MatchResult.DestroyByRainbow, 4, MatchResult.Fail, 0, MatchResult.SideDestroyByRainbow, 4)]
    public void The_strongest_side_hit_wins_and_of_equals_the_earliest(
        MatchResult left,
        int leftWave,
        MatchResult right,
        int rightWave,
        MatchResult expected,
        int expectedWave
    )
    {
        using var game = TestGame.OnBoard("R bowl G");
        game.Board.DestroyTile(0, 0, left, leftWave);
        game.Board.DestroyTile(2, 0, right, rightWave);
        // Has to run after both hits are marked, because it picks the winner from the marks of the
        // neighbours.
        game.Board.FillSideDestroy();

        var bowl = game.BlockAt(1, 0);
        Assert.Equal((expected, expectedWave), (bowl.MatchResult, bowl.MatchSequenceID));
    }

    [Theory]
    [InlineData("bowl R nut")]
    [InlineData("cake R nut")]
    [InlineData("R R nut\n\ncovers chain at 0,0")]
    public void Absorbers_cakes_and_chained_pieces_hit_no_neighbour(string stage)
    {
        using var game = TestGame.OnBoard(stage);
        game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 0);
        game.Board.FillSideDestroy();

        Assert.Equal(MatchResult.Fail, game.BlockAt(1, 0).MatchResult);
    }

    [Fact]
    public void An_obstacle_between_two_matches_takes_one_hit_and_plain_pieces_none()
    {
        using var game = TestGame.OnBoard("R R R\nB bowl2 stone\nG G G");

        // The bowl touches a match above and one below but drops only one level, from bowl2 to
        // bowl. Both matches share one wave, so there is a single pause of 0.5 s.
        Assert.Equal(0.5, game.Settle(), 2);
        game.AssertGrid(". . .\nB bowl stone\n. . .");
    }

    [Fact]
    public void A_chained_piece_of_a_match_stays_and_loses_its_chain()
    {
        using var game = TestGame.OnBoard("R R R\n\ncovers chain at 0,0");
        game.Settle();

        // The chain takes the hit in place of the piece, so the red is left standing without its
        // cover while the other two go.
        game.AssertGrid("R . .");
        Assert.Null(game.Board.OverLayer[0, 0]);
    }

    /// <summary>
    /// Plain, side and rainbow hits leave the chain whole. Even the power hit that breaks it goes
    /// no further, so the bowl below keeps its level.
    /// </summary>
    [Theory]
    [InlineData(MatchResult.SideDestroy, false)]
    [InlineData(MatchResult.JustDestroy, false)]
    [InlineData(MatchResult.DestroyByRainbow, false)]
    [InlineData(MatchResult.DestroyByPowerBlock, true)]
    public void A_chain_over_an_obstacle_yields_only_to_power(MatchResult hit, bool breaks)
    {
        using var game = TestGame.OnBoard("R bowl G\n\ncovers chain at 1,0");
        game.Board.DestroyTile(1, 0, hit, 0);
        game.Run(game.Board.DestroyProcess());

        game.AssertGrid("R bowl G");
        Assert.Equal(breaks, game.Board.OverLayer[1, 0] is null);
    }

    /// <summary>
    /// In the first and third cases the cover is no goal at all. In the second the goal wants one
    /// chain and two break, so the goal ends at 0 and one chain goes beyond it.
    /// </summary>
    [Theory]
    [InlineData("R 9", "chain")]
    [InlineData("chain 1", "chain")]
    [InlineData("R 9", "honey")]
    public void A_broken_cover_is_totalled_for_the_triggers_where_it_is_no_goal_or_beyond_its_goal(
        string goal,
        string cover
    )
    {
        using var game = TestGame.OnBoard(
            $"goal {goal}\nwhen {cover} 2, next\nR G B\n\ncovers {cover} at 0,0 1,0\ncells plain\n\nboard up\nY P V"
        );
        game.Board.DestroyTile(0, 0, MatchResult.DestroyByPowerBlock, 0);
        game.Board.DestroyTile(1, 0, MatchResult.DestroyByPowerBlock, 0);
        game.Run(game.Board.DestroyProcess());

        // The covers absorb the hits, so the three pieces are all still there.
        game.AssertGrid("R G B");
        Assert.Equal(0, game.Remaining(TileType.ChainBlock));
        Assert.Equal(2, GameManager.Current.CheckTriggerQueue());
    }

    [Fact]
    public void Waves_play_in_order_and_only_those_that_take_a_block_pause()
    {
        using var game = TestGame.OnBoard("R G B Y\n\nfloors ice at 3,0");
        var (red, blue) = (game.BlockAt(0, 0), game.BlockAt(2, 0));
        game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 0);
        game.Board.DestroyTile(2, 0, MatchResult.DestroyByPowerBlock, 3);
        game.Board.DestroyUnderLayerTile(false, 3, 0, 2);
        game.Board.AddEffectQueue(EffectType.BoomerangCrossEffect, 3, postDelay: 1.25f);
        // The marks reach up to wave 3, so the process has to play that far.
        game.Board.maxMatchSequence = 3;

        var (start, routine) = (Time.Now, game.Board.StartRoutine(game.Board.DestroyProcess()));
        // This falls inside the 0.5 s pause of wave 0: red is gone, but blue waits for wave 3.
        game.RunFor(0.25f);
        Assert.False(red.Node.ActiveSelf && game.Board.GetTileAt(0, 0) == red);
        Assert.Same(blue, game.Board.GetTileAt(2, 0));
        game.RunUntil(() => routine.IsDone);

        Assert.Null(game.Board.GetTileAt(2, 0));
        Assert.Null(game.Board.TileLayer[3, 0]);
        // Wave 0 takes 0.5 s for its block, wave 1 is empty and wave 2 takes only a floor, so
        // neither pauses. Wave 3 lasts the 1.25 s of its effect, which replaces the block's pause
        // and is not added to it: 0.5 + 1.25 = 1.75.
        Assert.Equal((1, 1.75), (game.Board.MatchCount, Math.Round(Time.Now - start, 2)));
    }

    [Fact]
    public void A_missile_flies_at_its_speed_in_its_wave_and_switches_itself_off()
    {
        using var game = TestGame.OnBoard("R G B Y");
        var (start, end) = (game.Board.PositionOf(0, 0), game.Board.PositionOf(3, 0));
        game.Board.AddMissileEffectData(start, end, Direction.Left, 0, true, EffectType.FlyingMissile, 2000, true);
        game.Run(game.Board.DestroyProcess());

        var flight = EffectManager
            .Current.Node[nameof(EffectType.FlyingMissile)]
            .Children.Single(node => node.ActiveSelf);
        Assert.Equal(180, flight.Rotation);
        Assert.Contains(SoundType.in_power_line_used, game.PlayedSounds);
        // Three cell widths at 2000 units a second, plus 0.05 s of slack. The process does not
        // wait for the flight to end, so the test has to.
        game.RunFor(3 * TileBoard.TempWidth / 2000f + 0.05f);
        Assert.False(flight.ActiveSelf);
        Assert.Empty(game.Board.EffectQueue);
    }

    [Fact]
    public void Walls_are_recorded_on_both_sides_within_the_play_window_and_break_in_their_wave()
    {
        using var game = TestGame.OnBoard("R G\nB Y\n\nwalls ru at 0,0, L at 1,1, r at 1,0");
        game.Board.DestroyWall(0, 0, Wall.Up | Wall.Right | Wall.Left, 2);
        game.Board.DestroyWall(1, 1, Wall.Left, 2);
        game.Board.DestroyWall(1, 0, Wall.Right, 1);

        // An inner wall is listed twice, once from each cell. The right wall of 1,0 is listed
        // once, as the cell beyond it is outside the window. The left side of 0,0 has no wall, and
        // the invincible one at 1,1 is not listed.
        Assert.Equal(
            ["0,0 Up", "0,1 Down", "0,0 Right", "1,0 Left", "1,0 Right"],
            game.Board.WallsToDestroy.Select(wall => $"{wall.targetCell.X},{wall.targetCell.Y} {wall.destroyWall}")
        );
        Assert.True(game.Board.needUpdateDropLine);
        // The highest wave is kept, although the last call named wave 1.
        Assert.Equal(2, game.Board.maxMatchSequence);

        game.Run(game.Board.DestroyProcess());
        Assert.Contains(SoundType.in_obstacle_barricate, game.PlayedSounds);
        Assert.Equal(Wall.InvincibleLeft, game.Board.Cells[1, 1].WallState);
        Assert.Equal(default, game.Board.Cells[0, 0].WallState);
        // Removing walls changes where pieces can drop, so the flag is raised when a wall is
        // marked and cleared once the process has dealt with it.
        Assert.False(game.Board.needUpdateDropLine);
        Assert.Empty(game.Board.WallsToDestroy);
    }

    [Fact]
    public void Grass_spreads_from_a_match_that_touches_it_and_counts_in_its_wave()
    {
        using var game = TestGame.OnBoard("goal grass 3\nR R R\n\nfloors grass at 0,0");
        game.Board.TileBoardMatchProcess();
        // The grass at 0,0 was there before, so it carries no mark. The match it touches lays new
        // grass under the other two cells, and JustMade sets those apart.
        Assert.Equal(
            [MatchResult.Fail, MatchResult.JustMade, MatchResult.JustMade],
            Enumerable.Range(0, 3).Select(x => game.Board.TileLayer[x, 0]!.MatchResult)
        );
        Assert.Contains(SoundType.in_mission_grass, game.PlayedSounds);

        game.Run(game.Board.DestroyProcess());
        // Only the two new tiles count, and only when their wave plays: 3 - 2 = 1.
        Assert.Equal(1, game.Remaining(TileType.FillingTile));
        Assert.Equal(Vector2.One, game.Board.TileLayer[2, 0]!.Node.Scale);
    }

    [Fact]
    public void Goal_pieces_fly_to_the_panel_and_buried_meat_comes_up_after_the_last_wave()
    {
        using var game = TestGame.OnBoard("goal R 5, meat 1\nR R R\n\nfloors ice at 0,0..1,0\nmeat at 0,0..1,0");
        // The panel has to be there before the pieces set off, since it records what arrives.
        var panel = new FakeGoalPanel();
        game.Settle();

        // The goals are settled as soon as the process ends: 5 - 3 = 2 reds, and the meat is free
        // because the match broke the ice over both its cells. The arrivals at the panel come
        // later, within the next second.
        Assert.Equal(
            (2, 0),
            (game.Remaining(TileType.Normal, TileColor.Red), game.Remaining(TileType.BelowTileObject))
        );
        game.RunFor(1);
        Assert.Equal(3, panel.Arrivals.Count(type => type == TileType.Normal));
        Assert.Contains(TileType.BelowTileObject, panel.Arrivals);
    }

    [Fact]
    public void An_opened_box_waits_for_the_settle_and_counts_once()
    {
        using var game = TestGame.OnBoard("goal box 3\nbox:1 G B\nR Y P\n\ntable 1 R");
        // The box is hit in two separate passes with no settle between them. The second hit must
        // not list it again or lower the goal a second time, so 3 becomes 2 and not 1.
        for (var pass = 0; pass < 2; pass++)
        {
            game.Board.DestroyTile(0, 1, MatchResult.JustDestroy, 0);
            game.Run(game.Board.DestroyProcess());
        }

        Assert.Single(game.Board.DestroyedRandomBoxList);
        Assert.Equal(2, game.Remaining(TileType.RandomBox));
    }

    /// <summary>
    /// A single block holds its wave for 0.5 s and a ribbon group for 0.6 s, while a floor tile
    /// goes without any pause.
    /// </summary>
    [Theory]
    [InlineData("R G B", true, 0.5)]
    [InlineData("ribbon:B ribbon:B ribbon:B", true, 0.6)]
    [InlineData("R G B\n\nfloors ice", false, 0)]
    public void A_wave_pauses_only_for_blocks_and_a_ribbon_group_for_its_unravelling(
        string stage,
        bool hitsBlock,
        double pause
    )
    {
        using var game = TestGame.OnBoard(stage);
        if (hitsBlock)
            game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 0);
        else
            game.Board.DestroyUnderLayerTile(false, 0, 0, 0);

        Assert.Equal(pause, game.Run(game.Board.DestroyProcess()), 1);
        Assert.Null(hitsBlock ? game.Board.GetTileAt(0, 0) : game.Board.TileLayer[0, 0]);
    }

    [Fact]
    public void A_kept_effect_lasts_its_wave_and_a_delayed_one_shows_late()
    {
        using var game = TestGame.OnBoard("R G B");
        game.Board.DestroyTile(0, 0, MatchResult.JustDestroy, 0);
        game.Board.DestroyTile(2, 0, MatchResult.JustDestroy, 1);
        game.Board.maxMatchSequence = 1;
        Node? kept = null;
        game.Board.AddEffectQueue(EffectType.RainbowBack, 0, effect => kept = effect, isLoopInSequence: true);
        game.Board.AddEffectQueue(EffectType.RainbowChange, 1, preDelay: 0.3f);
        var pool = EffectManager.Current.Node;

        var routine = game.Board.StartRoutine(game.Board.DestroyProcess());
        Assert.True(kept?.ActiveSelf);
        // Wave 0 ends at 0.5 s, so at 0.6 s the kept effect is off. The delayed one belongs to
        // wave 1 and is due at 0.5 + 0.3 = 0.8 s: still missing here, but shown by the next check
        // at 0.9 s.
        game.RunFor(0.6f);
        Assert.False(kept!.ActiveSelf);
        Assert.DoesNotContain(pool[nameof(EffectType.RainbowChange)]?.Children ?? [], effect => effect.ActiveSelf);
        game.RunFor(0.3f);
        Assert.Contains(pool[nameof(EffectType.RainbowChange)]!.Children, effect => effect.ActiveSelf);
        game.RunUntil(() => routine.IsDone);
    }
}
