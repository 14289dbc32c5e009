/*
 * Checks how a stage's triggers are queued and fired, and what they do to the board in play. The
 * tests write a stage as text, count tiles through AddMatchedTile, and call CheckTriggerQueue by
 * hand. Its result tells what happened: 0 for nothing yet, 1 for a pan, 2 for the move to the next
 * board.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;

namespace Mellowtail.Game.Tests.Stage;

public class TriggerTests
{
    /// <summary>
    /// Makes a 20 by 15 board of "?" cells, large enough to pan over. The goal of 99 reds stays far
    /// out of reach of the three that are counted.
    /// </summary>
    private static string Wide(string triggers) =>
        string.Join("\n", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("?", 20)), 15))
        + "\n\ngoal R 99\n"
        + triggers;

    /// <summary>
    /// The window reaches 5 columns and 4 rows from its target: 18,12 gives 13..23 by 8..16, cut to
    /// 19 and 14.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 0, 7, 7)]
    [InlineData(18, 12, 13, 8, 19, 14)]
    public void A_pan_fires_when_the_stage_has_collected_enough_and_cuts_the_window_at_the_edges(
        int x,
        int y,
        int startX,
        int startY,
        int endX,
        int endY
    )
    {
        using var game = TestGame.OnBoard(Wide($"when R 3, pan to {x},{y}\nwhen G 1, pan to 10,7"));
        var session = GameManager.Current;
        for (var red = 0; red < 2; red++)
            session.AddMatchedTile(TileType.Normal, TileColor.Red);
        Assert.Equal(0, session.CheckTriggerQueue());

        session.AddMatchedTile(TileType.Normal, TileColor.Red);
        session.AddMatchedTile(TileType.Normal, TileColor.Green);
        Assert.Equal(1, session.CheckTriggerQueue());

        var board = game.Board;
        Assert.Equal(
            (startX, startY, endX, endY),
            (board.MatchStartX, board.MatchStartY, board.MatchEndX, board.MatchEndY)
        );
        Assert.Equal((x, y), (session.triggerTargetX, session.triggerTargetY));
        // The green pan is also due by now, but one check fires one trigger, so it stays queued.
        Assert.Single(session.stageTriggerAndActionQueue);
    }

    [Fact]
    public void A_small_board_queues_no_trigger_until_it_is_restarted()
    {
        using var game = TestGame.OnBoard("R G B\nG B R\n\ngoal R 9\nwhen R 1, pan to 1,1");
        Assert.Empty(GameManager.Current.stageTriggerAndActionQueue);

        GameManager.Current.RestartStage();
        Assert.Single(GameManager.Current.stageTriggerAndActionQueue);
    }

    [Fact]
    public void Moving_on_pauses_the_board_in_play_and_opens_the_whole_of_the_next()
    {
        using var game = TestGame.OnBoard("R G\nG R\n\ngoal R 9\nwhen R 1, next\nboard right\nB Y\nY B");
        var session = GameManager.Current;
        var first = game.Board;
        session.AddMatchedTile(TileType.Normal, TileColor.Red);

        Assert.Equal(2, session.CheckTriggerQueue());
        Assert.True(first.IsPaused);
        Assert.False(game.Board.IsPaused);
        Assert.Equal(1, session.currentSubStageIndex);
        Assert.Equal(game.Board.Node.Position.X - first.Node.Position.X, Screen.Size.X);
    }
}
