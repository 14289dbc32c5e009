/*
 * Checks the line sweep, the hammer and the double-up, which play on a loaded board without a tap.
 * Some tests call the board's own methods and read the marks before any time runs; others run a
 * GameManager routine for one item, or ReadyItemProcess, which plays the items in turn according
 * to the states set on GameManager beforehand. Sweep and hammer both override the board's pause
 * between waves, so the tests also check that it returns to 0.5 with the flag off.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class ReadyItemTests
{
    /// <summary>No match stands; the bottom row and the left column each hold a swap.</summary>
    private const string Board5x5 = """
        B P Y V G
        R Y V G P
        G V P Y V
        R P Y V G
        R R G R B

        cells plain
        """;

    [Fact]
    public void A_column_sweep_runs_down_three_columns_and_fires_their_power_blocks_one_wave_past_the_end()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P V
            G | Y P R B
            B Y P R G V
            Y P - G B G
            P R G B Y V

            cells plain
            """
        );
        game.Board.DestroyReadyItemLineClear(2, isHorizontal: false, longestSequence: 0);

        // Columns 1 to 3 go from the top down, one wave a row, so the last row has wave 4. The
        // missiles at (1,3) and (2,1) wait for 4 + 1 = 5 and then clear their lines. Row 1 gets 5
        // at its ends, while cells the sweep reached earlier keep their lower wave.
        game.AssertWaves(
            """
            - 0 0 0 - -
            - 5 1 1 - -
            - 2 2 2 - -
            5 3 5 3 5 5
            - 4 4 4 - -
            """
        );
        Assert.Equal([5, 5, 5, 5], game.Queued(EffectType.FlyingMissile));
        // The marking call itself leaves the override on; the tests that run the whole item
        // routine see it put back.
        Assert.Equal((0.045f, true), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        Assert.Contains(SoundType.in_ready_item_whistle_dog, game.PlayedSounds);
    }

    [Fact]
    public void A_row_sweep_passes_over_a_lock_without_counting_it_and_spreads_grass_only_onward()
    {
        using var game = TestGame.OnBoard(
            Board5x5
                + """

                lock R 9 at 1,2
                floors grass at 2,1
                walls l at 0,1..4,1
                """
        );
        game.Board.DestroyReadyItemLineClear(1, isHorizontal: true, longestSequence: 0);

        game.AssertWaves(
            """
            - - - - -
            - - - - -
            0 - 1 2 3
            0 1 2 3 4
            0 1 2 3 4
            """
        );
        // Grass starts at (2,1) and follows the sweep to (3,1) and (4,1); the cells passed before
        // it stay bare.
        game.AssertGrid(
            """
            .     .     .     .     .
            .     .     .     .     .
            .     .     .     .     .
            .     .     grass grass grass
            .     .     .     .     .
            """,
            game.Board.TileLayer
        );
        // A wall is listed from both cells beside it. The left wall of (0,1) has no cell on its
        // other side, so five left entries meet only four right ones.
        Assert.Equal(
            (5, 4),
            (
                game.Board.WallsToDestroy.Count(wall => wall.destroyWall == Wall.Left),
                game.Board.WallsToDestroy.Count(wall => wall.destroyWall == Wall.Right)
            )
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(102)]
    public void The_plain_line_clear_takes_the_three_lines_round_the_first_slot_and_leaves_the_board_settled(int slot)
    {
        using var game = TestGame.OnBoard(Board5x5);
        GameManager.Current.CurrentStageSpec!.ReadyItemLineClearFirstSlot = (byte)slot;
        GameManager.Current.LineClearItemState = ReadyItemState.Use;
        game.Run(GameManager.Current.ReadyItemProcess());

        // Slots 0 and 100 leave all 25 pieces in place. With 102 three lines of five go, and as
        // nothing spawns, 25 - 15 = 10 remain.
        Assert.Equal(slot % 100 == 0 ? 25 : 10, game.Board.BlockLayer.Cast<Tile?>().Count(block => block != null));
        Assert.Equal((0.5f, false), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        // An empty cell gives null, and null compared with > is false, so gaps pass and only a
        // piece that still carries a mark fails.
        Assert.DoesNotContain(game.Board.BlockLayer.Cast<Tile?>(), block => block?.MatchResult > MatchResult.Fail);
        game.AssertAtRest();
    }

    [Fact]
    public void The_powered_up_line_clear_sweeps_three_rows_then_three_columns()
    {
        using var game = TestGame.OnBoard(Board5x5 + "\nline-clear column 2, row 3");
        GameManager.Current.LineClearItemState = ReadyItemState.PowerUpUse;
        game.Run(GameManager.Current.CheckReadyItemLineClear(isPowerUpMode: true));

        Assert.Equal(2, game.PlayedSounds.Count(sound => sound == SoundType.in_ready_item_whistle_dog));
        // Three rows take 15 pieces. Two rows are left, so the three columns take 3 times 2 = 6
        // more, and 4 remain.
        Assert.Equal(25 - 15 - 6, game.Board.BlockLayer.Cast<Tile?>().Count(block => block != null));
    }

    [Fact]
    public void A_board_without_a_spot_of_unmarked_pieces_is_struck_all_the_same_with_only_the_walls_inside_the_spot()
    {
        using var game = TestGame.OnBoard("R G\nB Y\n\ncells plain\nwalls ru");
        // On a 2 by 2 board this mark leaves no clean spot, so the finder has to return one with a
        // marked piece. The strike then lowers that piece's wave from 3 to 0.
        game.Board.DestroyTile(1, 1, MatchResult.JustDestroy, 3);
        var spot = game.Board.FindHammerTarget(needBigTarget: false);
        Assert.Same(spot, game.Board.HammerTargetDestroy(spot, needBigTarget: false));

        game.AssertWaves("0 0\n0 0");
        // Only the four walls between two cells of the spot are hit, not those on the board's
        // edge. The filter drops the same walls as seen from their other side.
        Assert.Equal(
            [(0, 0, Wall.Right), (0, 0, Wall.Up), (0, 1, Wall.Right), (1, 0, Wall.Up)],
            game.Board.WallsToDestroy.Where(wall => wall.destroyWall is Wall.Right or Wall.Up)
                .Select(wall => (wall.targetCell.X, wall.targetCell.Y, wall.destroyWall))
                .Order()
        );
    }

    [Fact]
    public void A_big_spot_avoids_marked_pieces_and_its_power_blocks_fire_in_its_wave()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y
            G - Y P
            B Y * R
            Y P R G

            cells plain
            """
        );
        // Four 3 by 3 spots fit on this board and each mark spoils a different one, which leaves
        // the spot with its middle at (1,1).
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(3, 3), (3, 0), (0, 3)])
            game.Board.DestroyTile(x, y, MatchResult.JustDestroy, 4);
        var spot = game.Board.FindHammerTarget(needBigTarget: true);
        Assert.Equal((1, 1), (spot.X, spot.Y));

        game.Board.HammerTargetDestroy(spot, needBigTarget: true);
        Assert.Equal([0], game.Queued(EffectType.Bomb));
        Assert.Equal([0, 0], game.Queued(EffectType.FlyingMissile));
        // The bomb at (2,1) lies in the spot. Its blast reaches (3,0) and (3,3) and lowers their
        // wave from 4 to 0; (0,3) is two cells away in both directions, the corner a blast leaves
        // out, and keeps 4.
        game.AssertWaves(
            """
            4 0 0 0
            0 0 0 0
            0 0 0 0
            0 0 0 0
            """
        );
    }

    [Fact]
    public void The_powered_up_hammer_marks_four_spots_then_strikes_each_with_a_quick_pause_and_puts_it_back()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P V R
            G B Y P V R G
            B Y P V R G B
            Y P V R G B Y
            P V R G B Y P
            V R G B Y P V
            """
        );
        var effects = EffectManager.Current;
        var routine = game.Board.StartRoutine(GameManager.Current.CheckReadyItemHammer(isPowerUp: true));
        // The HUD's banner shows the hammer before it strikes.
        game.RunFor(0.7f);
        Assert.False(effects.IsEffectOn(EffectType.ReadyItem_Hammer_22_Highlight));
        game.RunFor(0.15f);
        Assert.True(effects.IsEffectOn(EffectType.ReadyItem_Hammer_22_Highlight));
        // At 0.85 seconds the small and the large highlights are on together, before the first
        // small strike.
        Assert.True(effects.IsEffectOn(EffectType.ReadyItem_Hammer_33_Highlight));
        Assert.False(effects.IsEffectOn(EffectType.ReadyItem_Hammer_22_Explosion));

        game.RunFor(1);
        Assert.True(effects.IsEffectOn(EffectType.ReadyItem_Hammer_22_Explosion));
        Assert.Equal((0.2f, true), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        game.RunUntil(() => routine.IsDone);
        Assert.True(effects.IsEffectOn(EffectType.ReadyItem_Hammer_33_Explosion));
        Assert.Equal((0.5f, false), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
        // One big spot empties 9 cells and three small ones 4 each, so 9 + 12 = 21 is the most.
        // Overlapping spots lower the count, but not below the big spot's 9. Nothing spawns to
        // fill the gaps.
        Assert.InRange(game.Board.BlockLayer.Cast<Tile?>().Count(block => block == null), 9, 21);
    }

    [Fact]
    public void The_double_up_is_in_force_for_the_stage_and_the_items_play_in_order_with_one_refill()
    {
        using var game = TestGame.OnBoard(Board5x5 + "\nline-clear row 2");
        var manager = GameManager.Current;
        (manager.LineClearItemState, manager.HammerItemState, manager.DoubleUpItemState) = (
            ReadyItemState.Use,
            ReadyItemState.Use,
            ReadyItemState.PowerUpUse
        );
        var seconds = game.Run(manager.ReadyItemProcess());

        Assert.Equal(ReadyItemState.PowerUpUse, manager.CurrentStageUsingDoubleUpItemState);
        // Run returns the seconds the whole sequence took. Less than 3.3 + 1 + 0.6 = 4.9 would
        // mean that a part was skipped or overlapped another.
        Assert.InRange(seconds, 3.3 + 1 + 0.6, 12);
        Assert.True(
            game.PlayedSounds.IndexOf(SoundType.in_ready_item_whistle_dog)
                < game.PlayedSounds.IndexOf(SoundType.in_ready_item_hammer)
        );
        game.AssertAtRest();
    }

    [Fact]
    public void Line_scores_count_each_cell_once_with_ice_before_all_else()
    {
        using var game = TestGame.OnBoard(
            """
            bowl nut orange R cat
            R    G   B      Y P

            floors ice at 0,1
            covers chain at 3,1 4,0
            """
        );
        var rows = game.Board.GetHorizontalLineBlockInfos();
        var columns = game.Board.GetVerticalLineBlockInfos();

        // Row 0 has only the chain at (4,0). In row 1 the five cells fall into five different
        // groups; the bowl stands on ice and still counts once, so the row's total is 5, not 6.
        Assert.Equal(
            [(0, 0, 1, 0, 0), (1, 1, 1, 1, 1)],
            rows.Select(row =>
                (
                    row.FixBlockCount,
                    row.MovableObstacleCount,
                    row.ChainCount,
                    row.OtherObstacleCount,
                    row.HighPriorityTargetCount
                )
            )
        );
        Assert.Equal([1, 1, 1, 1, 2], columns.Select(column => column.TotalCount));
        // Add changes rows[0] itself: its 1 and the 5 of rows[1] make 6, the same as the columns
        // add up to.
        rows[0].Add(rows[1]);
        Assert.Equal(6, rows[0].TotalCount);
    }

    [Fact]
    public void Ready_items_that_are_cut_short_by_a_new_stage_leave_that_stage_alone()
    {
        using var game = TestGame.OnBoard(Board5x5 + "\nline-clear row 2");
        var manager = GameManager.Current;
        (manager.LineClearItemState, manager.HammerItemState) = (ReadyItemState.PowerUpUse, ReadyItemState.Use);
        manager.StartRoutine(manager.ReadyItemProcess());
        // After a tenth of a second the routine is under way but not finished when Load brings in
        // the next stage.
        game.RunFor(0.1f);

        game.Load(Board5x5);
        // Five seconds give a routine that outlived its stage time to strike, which the grid, the
        // hammer's sound or the pause would then show.
        game.RunFor(5);
        // The split keeps the drawing and drops the settings after the blank line.
        game.AssertGrid(Board5x5.Split("\n\n")[0]);
        Assert.DoesNotContain(SoundType.in_ready_item_hammer, game.PlayedSounds);
        Assert.Equal((0.5f, false), (game.Board.defaultDestroyWaitTime, game.Board.destroyWaitTimeIsOverrided));
    }
}
