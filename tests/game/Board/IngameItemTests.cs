/*
 * Checks the items a player can use during a stage: clearing one cell, clearing a cross and
 * swapping two pieces. Arming an item lifts what it may aim at to the topmost layer, and
 * ResetLayer puts it back; the item's process then moves the session from Processing to input wait
 * or stage clear. Tests start that process as a routine and step the game until it is done, so
 * they can also look at sounds, effects and timing halfway through.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class IngameItemTests
{
    /// <summary>A chain, honey, ice and a lock over and under pieces of most kinds.</summary>
    private const string Covered = """
        R   G B   Y
        nut G cat P

        cells plain
        covers chain at 0,1, honey at 1,0
        floors ice at 2,1
        lock R 5 at 3,1
        """;

    /// <summary>
    /// The first two grids list lifted cells and lifted pieces, top row first. Both clearing items
    /// reach everything but the locked cell at (3,1). The swap lifts every cell but only four
    /// pieces, G and B above, the nut and P below, leaving out those that are chained, locked or
    /// under honey and the cat.
    /// </summary>
    [Theory]
    [InlineData(GameState.UsingIngameItemOneClear, "x x x .\nx x x x", "x x x .\nx x x x", "chain ice")]
    [InlineData(GameState.UsingIngameItemCrossClear, "x x x .\nx x x x", "x x x .\nx x x x", "chain honey ice")]
    [InlineData(GameState.UsingIngameItemSwap, "x x x x\nx x x x", ". x x .\nx . . x", "")]
    public void An_armed_item_lifts_what_it_may_aim_at_and_the_reset_puts_all_back(
        GameState armed,
        string cells,
        string blocks,
        string others
    )
    {
        using var game = TestGame.OnBoard(Covered);
        var board = game.Board;
        // The sorting order is taken before arming so that the reset can be compared with it.
        var (red, order) = (game.BlockAt(0, 1), game.BlockAt(0, 1).SpriteRenderer.SortingOrder);
        board.ChangeLayerForItem(armed);

        bool IsLifted(Node? node) => node?.Layer == GameManager.TopmostLayer;
        string Grid(Func<int, int, Node?> node) =>
            string.Join(
                "\n",
                new[] { 1, 0 }.Select(y =>
                    string.Join(" ", Enumerable.Range(0, 4).Select(x => IsLifted(node(x, y)) ? "x" : "."))
                )
            );
        Assert.Equal(cells, Grid((x, y) => board.Cells[x, y].Node));
        Assert.Equal(blocks, Grid((x, y) => board.BlockLayer[x, y]?.Node));
        Assert.Equal(
            others,
            string.Join(
                " ",
                new[]
                {
                    ("chain", board.OverLayer[0, 1]),
                    ("honey", board.OverLayer[1, 0]),
                    ("ice", board.TileLayer[2, 1]),
                }
                    .Where(other => IsLifted(other.Item2!.Node))
                    .Select(other => other.Item1)
            )
        );
        // The chained red is lifted for the clearing items but not for the swap, so this applies
        // to two of the three cases.
        if (IsLifted(red.Node))
            Assert.Equal(SortingLayers.Topmost, red.SpriteRenderer.SortingLayer);

        board.ResetLayer();
        Assert.All(board.Cells.Cast<Cell>(), cell => Assert.Equal(ObjectLayers.Cell, cell.Node.Layer));
        Assert.Equal(
            (ObjectLayers.TileBoard, SortingLayers.BlockLayer, order),
            (red.Node.Layer, red.SpriteRenderer.SortingLayer, red.SpriteRenderer.SortingOrder)
        );
    }

    [Fact]
    public void Arming_one_item_after_another_leaves_only_the_new_ones_targets_within_reach()
    {
        using var game = TestGame.OnBoard(Covered);
        game.Board.ChangeLayerForItem(GameState.UsingIngameItemSwap);
        game.Board.ChangeLayerForItem(GameState.UsingIngameItemOneClear);

        // The swap had lifted all eight cells. The locked (3,1) is missing here, so arming the
        // second item has lowered what the first one lifted and it may not reach.
        Assert.Equal(
            [(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1), (3, 0)],
            game.Board.Cells.Cast<Cell>()
                .Where(cell => cell.Node.Layer == GameManager.TopmostLayer)
                .Select(cell => (cell.X, cell.Y))
                .Order()
        );
    }

    [Fact]
    public void A_clearing_item_sounds_its_own_first_pass_and_refuses_any_other_state()
    {
        using var game = TestGame.OnBoard("R G B\nG B R\n\ncells plain\nmoves 10\ngoal Y 9");
        var (board, session) = (game.Board, GameManager.Current);
        session.SetGameState(GameState.InputWait);
        // A count left from earlier matches would select a later sound; hearing match01 shows that
        // the item starts its own count.
        board.MatchCount = 4;

        board.StartRoutine(board.IngameItemProcess(GameState.UsingIngameItemSwap, 0, 0));
        // A step of no time lets the routine run without the clock moving on, and the state has to
        // stay as it was.
        game.Step(0);
        Assert.Equal(GameState.InputWait, session.gameState);

        board.StartRoutine(board.IngameItemProcess(GameState.UsingIngameItemOneClear, 0, 0));
        // Starting the routine sets Processing at once, so this waits for the item to finish
        // instead of returning immediately.
        game.RunUntil(() => session.gameState != GameState.Processing);
        Assert.Equal(
            SoundType.in_block_match01,
            game.PlayedSounds.First(sound => sound.ToString().StartsWith("in_block_match"))
        );
    }

    [Fact]
    public void Only_unbound_pieces_of_the_kinds_that_swap_may_be_moved()
    {
        using var game = TestGame.OnBoard(Covered);
        // In the order tested: chained, free, on ice, locked, then the nut, under honey, the cat,
        // free, and last (4,0), which lies outside the four columns. Ice is under the piece and
        // does not bind it.
        Assert.Equal(
            [false, true, true, false, true, false, false, true, false],
            new[] { (0, 1), (1, 1), (2, 1), (3, 1), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0) }.Select(cell =>
                game.Board.IsMovableBlock(cell.Item1, cell.Item2)
            )
        );
    }

    [Fact]
    public void The_one_clear_on_a_power_block_fires_it_at_once_and_counts_it_for_the_goals()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P
            G B * P R
            B Y P R G

            goal bomb 1
            """
        );
        var routine = game.Board.StartRoutine(game.Board.IngameItemProcess(GameState.UsingIngameItemOneClear, 2, 1));
        Assert.Equal(GameState.Processing, GameManager.Current.gameState);
        Assert.True(EffectManager.Current.IsEffectOn(EffectType.IngameItem_OneClear));
        Assert.Contains(SoundType.in_internal_item_catpunch, game.PlayedSounds);
        // The punch is heard as the item starts; the bomb has to go off within the next 0.66
        // seconds.
        game.RunFor(0.66f);
        Assert.Contains(SoundType.in_power_bomb_used, game.PlayedSounds);

        game.RunUntil(() => routine.IsDone);
        // Goals for power blocks share one tile type, and the colour argument carries the kind of
        // power block instead.
        Assert.Equal(
            0,
            game.Remaining(TileType.PowerBlockInClearCondition, (TileColor)PowerBlockClearConditionColor.Bomb)
        );
        Assert.Equal(GameState.StageClear, GameManager.Current.gameState);
        // The item reaches the goal without spending one of the 30 moves.
        Assert.Equal(30, GameManager.Current.clearConditionChecker.RemainMoves);
    }

    [Fact]
    public void The_cross_clear_stops_at_a_nut_passes_a_lock_and_fires_only_the_missiles_across_its_arms()
    {
        using var game = TestGame.OnBoard(
            """
            R   G B Y P V
            G   B | P R G
            nut - Y R | B
            B   Y P R G V

            lock R 5 at 2,1
            """
        );
        game.Board.UseIngameItemCrossClear(game.BlockAt(3, 1), 0, hasFillingTile: false);

        // Digits give the wave in which a cell is hit. From (3,1) the four arms strike in wave 0,
        // going past the locked (2,1) to the nut. The vertical missile at (4,1) lies across its
        // arm and sweeps column 4 in wave 1, while the horizontal one at (1,1) lies along its arm
        // and is just cleared. The missile at (2,2) is on no arm and stays.
        game.AssertWaves(
            """
            - - - 0 1 -
            - - - 0 1 -
            0 0 - - 1 0
            - - - 0 1 -
            """
        );
        Assert.Equal([0, 0, 0, 0], game.Queued(EffectType.IngameItem_CrossClearWave));
        // One missile fired, and it sends out two flights, one each way.
        Assert.Equal([1, 1], game.Queued(EffectType.FlyingMissile));
    }

    /// <summary>
    /// Swapping (0,2) with (1,2) makes no line and the pieces keep their new places. Swapping (1,1)
    /// with (1,0) brings a red beside two others in the middle row; the three clear, G, B and Y
    /// drop into their places, and with no spawn point the top cells stay empty.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 2, "G R B Y P P B P B\nB Y R R G Y P B P\nP R G B Y V V Y V", false)]
    [InlineData(1, 1, 1, 0, "R . . . P P B P B\nB G B Y G Y P B P\nP Y G B Y V V Y V", true)]
    public void The_swap_exchanges_two_pieces_line_or_not_and_spends_no_move(
        int ax,
        int ay,
        int bx,
        int by,
        string after,
        bool matched
    )
    {
        // The goal of 99 yellows is far beyond what the board holds, so the stage cannot end and
        // input has to come back.
        using var game = TestGame.OnBoard(
            """
            R G B Y P P B P B
            B Y R R G Y P B P
            P R G B Y V V Y V

            cells plain
            goal Y 99
            """
        );
        var routine = game.Board.StartRoutine(
            game.Board.IngameItemSwapProcess(game.Board.Cells[ax, ay], game.Board.Cells[bx, by])
        );
        Assert.Contains(SoundType.in_internal_item_gloves, game.PlayedSounds);
        game.RunUntil(() => routine.IsDone);

        game.AssertGrid(after);
        game.AssertAtRest();
        Assert.Equal(matched, game.PlayedSounds.Contains(SoundType.in_block_match01));
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
        Assert.Equal(30, GameManager.Current.clearConditionChecker.RemainMoves);
    }

    [Fact]
    public void The_cross_clear_on_grass_spreads_it_along_all_four_arms()
    {
        using var game = TestGame.OnBoard(
            """
            R G B Y P
            G B Y P R
            B Y P R G
            Y P R G B
            P R G B Y

            floors grass at 2,2
            """
        );
        var routine = game.Board.StartRoutine(game.Board.IngameItemProcess(GameState.UsingIngameItemCrossClear, 2, 2));
        game.RunFor(0.7f);
        // Two cells on each of four arms plus the middle one make nine.
        Assert.Equal(9, game.Count("grass", game.Board.TileLayer));
        game.RunUntil(() => routine.IsDone);
        // Counted again at the end, because the refill that follows must neither spread the grass
        // nor remove it.
        Assert.Equal(9, game.Count("grass", game.Board.TileLayer));
        game.AssertAtRest();
    }
}
