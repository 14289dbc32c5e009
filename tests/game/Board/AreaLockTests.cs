/*
 * Checks area locks, which close cells until enough pieces of one kind have been collected.
 * AreaLockCheckProcess offers a piece to the locks and lowers the matching count at once, while
 * the number on the marker follows when the piece has flown in. RemoveAreaLockProcess later opens
 * the locks that have reached zero. Boards are written as text, with x from the left and y from
 * the bottom.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class AreaLockTests
{
    [Fact]
    public void A_lock_counts_its_kind_at_once_and_shows_it_when_the_piece_has_flown_in()
    {
        using var game = TestGame.OnBoard("R R R G B\n\nlock R 2 at 4,0");
        var marker = game.Board.AreaLockClearCountDict[102];

        // The green at x = 3 is refused. The reds at 0 and 1 bring the count from 2 to 0, and the
        // red at 2 is refused because nothing is left to count.
        Assert.Equal(
            [false, true, true, false],
            new[] { 3, 0, 1, 2 }.Select(x => game.Board.AreaLockCheckProcess(game.BlockAt(x, 0)))
        );
        Assert.Equal(0, marker.RemainCount);
        // The count is already 0, but the marker still shows 2 until the pieces arrive. Game rules
        // should therefore read RemainCount, not the text.
        Assert.Equal(["2"], game.ShownTexts(marker.Node));

        game.RunFor(0.7f);
        Assert.Equal(["0"], game.ShownTexts(marker.Node));
        Assert.False(EffectManager.Current.IsEffectOn(EffectType.FlyingTile));
    }

    [Fact]
    public void A_walker_that_arrives_is_collected_for_the_goal_and_never_for_a_lock()
    {
        using var game = TestGame.OnBoard("goal dog 1\nR G B\nexit dog entry\n\nways < at 0,0..2,0\nlock dog 1 at 0,1");
        var walker = game.BlockAt(1, 0);
        // Gives the walker one step, just enough to go from 1,0 to the exit at 0,0.
        walker.missionWayObjectMoveCount = 1;
        game.Run(game.Board.MissionWayProcess());
        game.Run(game.Board.DestroyProcess());

        Assert.Equal((true, 0), (walker.reachToDestination, game.Remaining(TileType.MissionWayObject)));
        Assert.Equal(1, game.Board.AreaLockClearCountDict[1300].RemainCount);
    }

    [Fact]
    public void A_lock_for_boxes_counts_a_box_of_any_table()
    {
        // The lock names no table, so the boxes of tables 1 and 2 both count and bring it from 2
        // to 0.
        using var game = TestGame.OnBoard("box:1 box:2 R G\n\ntable 1 R 1\ntable 2 G 1\nlock box 2 at 3,0");
        var marker = game.Board.AreaLockClearCountDict.Values.Single();

        Assert.True(game.Board.AreaLockCheckProcess(game.BlockAt(0, 0)));
        Assert.True(game.Board.AreaLockCheckProcess(game.BlockAt(1, 0)));
        Assert.Equal(0, marker.RemainCount);
    }

    [Fact]
    public void Spent_locks_open_together_and_let_their_pieces_fall()
    {
        using var game = TestGame.OnBoard(
            """
            R G B | *
            . . . Y Y

            cells plain
            walls r at 0,0..3,1
            lock missile 1 at 0,1
            lock bomb 1 at 1,1
            lock plane 1 at 2,1
            """
        );
        // No lock is spent yet, so the routine has to end without taking any time.
        Assert.Equal(0, game.Run(game.Board.RemoveAreaLockProcess()));
        game.Board.AreaLockCheckProcess(game.BlockAt(3, 1));
        game.Board.AreaLockCheckProcess(game.BlockAt(4, 1));

        // Two locks open here, yet it takes 1.5 s in all, because they open side by side and not
        // in turn.
        Assert.Equal(1.5, game.Run(game.Board.RemoveAreaLockProcess()), 0.02);
        Assert.True(game.Board.someAreaLockBroken);
        Assert.Equal([9903], game.Board.AreaLockClearCountDict.Keys);
        // The paths are made anew before the refill, so that pieces can fall through the cells
        // just opened. Walls between the columns keep them falling straight: R and G drop, while B
        // stays behind the plane lock.
        game.Board.MakeAllPaths();
        game.Refill();
        game.AssertGrid(". . B | *\nR G . Y Y");
    }

    [Fact]
    public void A_lock_outside_the_play_window_neither_holds_nor_counts()
    {
        // A local function, because both values have to be read again after the play window moves.
        // The first call must leave the count of 1 untouched, or the second could not count the
        // same red piece.
        using var game = TestGame.OnBoard("R G B Y R G B Y R G B Y\n\nstart at 5,0\nlock R 1 at 11,0");
        (bool, bool) HoldsAndCounts() =>
            (game.Board.IsAreaLocked(11, 0), game.Board.AreaLockCheckProcess(game.BlockAt(4, 0)));

        Assert.Equal((false, false), HoldsAndCounts());
        game.Board.OpenMatchArea();
        Assert.Equal((true, true), HoldsAndCounts());
    }
}
