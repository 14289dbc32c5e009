/*
 * Checks how pieces move over time, on a board of two cells whose centres lie at x -38 and 38.
 * Some tests let the game's clock drive an action through the piece's TileMover. Others call
 * Update on an action directly and read the node's position and scale through Poses, with no game
 * frames in between. The constructor builds a new game and keeps its left piece, and Dispose ends
 * that game, so tests share no state.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public sealed class MotionTests : IDisposable
{
    private readonly TestGame m_game = TestGame.OnBoard("R G\n\ngravity > at 1,0");
    private readonly Tile m_red;

    public MotionTests() => m_red = m_game.BlockAt(0, 0);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void An_action_keeps_the_board_busy_but_waits_for_its_start_its_delay_and_the_end_of_a_pause()
    {
        // The action is queued but not started, so the first second must not count. After the
        // start a paused second must not count either. The next 0.45 s still fall within the 0.5 s
        // delay, so the piece stands at -38 and has not yet jumped to the slide's start at 0.
        // Another 1.05 s complete 0.5 + 1 and bring it to 60.
        m_red.TileMover.AddAction(Slide(0, 60), 0.5f);
        m_game.RunFor(1);
        m_red.TileMover.StartAction();
        m_game.Board.IsPaused = true;
        m_game.RunFor(1);
        m_game.Board.IsPaused = false;
        m_game.RunFor(0.45f);
        Assert.Equal((true, -38), (m_game.Board.NowAction(), m_red.Node.Position.X));

        m_game.RunFor(1.05f);
        Assert.Equal((false, 60), (m_game.Board.NowAction(), m_red.Node.Position.X));
    }

    [Fact]
    public void A_piece_that_is_destroyed_in_mid_move_frees_the_board_and_then_itself_for_a_clean_reuse()
    {
        m_red.TileMover.Play(new TimeActionColorChange(Color.Clear, Color.White, 5, m_red.SpriteRenderer));
        m_red.MatchResult = MatchResult.JustDestroy;
        m_game.Remove((0, 0));
        // Right after its removal the piece is not yet free for reuse, so a new tile must be
        // another object.
        Assert.NotSame(m_red, m_game.Board.CreateTile(TileType.ObstacleTile, 0, 0));

        m_red.Animator.SetTrigger(AnimatorHash.Tiyong);
        m_game.RunFor(0.3f);
        Assert.Same(
            m_red,
            m_game.Board.CreateBlock(TileType.FixBlock, TileColor.None, 0, 0, 0, manuallySetSprite: false)
        );
        Assert.Equal((MatchResult.Fail, Vector2.One), (m_red.MatchResult, m_red.SpriteRenderer.Node.Scale));
        // Only 0.3 s of the five-second colour change have passed, so rest here shows that
        // destruction dropped the action.
        m_game.AssertAtRest();
    }

    [Theory]
    [InlineData(true, 1.2f, 1)]
    [InlineData(false, 0.8f, -1)]
    public void A_swapped_piece_passes_over_or_under(bool expandFirst, float scale, int order)
    {
        var swap = new TimeActionLocalMoveSwap(
            Vector2.Zero,
            new Vector2(76, 0),
            1,
            m_red.Node,
            expandFirst,
            m_red.SpriteRenderer
        );

        swap.Update(0.5f);
        Assert.Equal(
            (38, scale, order),
            (m_red.Node.Position.X, m_red.Node.Scale.X, m_red.SpriteRenderer.SortingOrder)
        );
        // Far more time than the one second remaining in total: the move must stop at its end and
        // restore scale and sorting order.
        swap.Update(3);
        Assert.Equal((76, 1, 0), (m_red.Node.Position.X, m_red.Node.Scale.X, m_red.SpriteRenderer.SortingOrder));
    }

    [Fact]
    public void A_portal_passage_sinks_along_one_gravity_and_emerges_along_the_other()
    {
        var cells = m_game.Board.Cells;
        var passage = new TimeActionLocalMovePortal(
            Vector2.Zero,
            new Vector2(200, 0),
            1,
            m_red.Node,
            cells[0, 0],
            cells[1, 0]
        );

        // The first half sinks the piece by half a cell, 38, and the second lifts it out over the
        // same distance. At 0.25 s it is 19 below the start, and at 0.75 s it is 19 short of 200,
        // coming from the left because the exit cell's gravity points right.
        Assert.Equal([(new(0, -19), 0.5f), (new(181, 0), 0.5f), (new(200, 0), 1)], Poses(passage));
    }

    [Fact]
    public void A_shuffled_piece_vanishes_where_it_is_and_grows_in_its_new_cell()
    {
        // The swap changes the piece's cell but leaves its node at -38, which gives the action a
        // new cell at 38 to grow in.
        m_game.Board.SwapTile(0, 0, 1, 0);

        Assert.Equal(
            [(new(-38, 0), 0.5f), (new(38, 0), 0.5f), (new(38, 0), 1)],
            Poses(new TimeActionLocalMoveShuffle(m_red, 2, 1, 1))
        );
    }

    private TimeActionLocalMove Slide(float from, float to) =>
        new(new Vector2(from, 0), new Vector2(to, 0), 1, m_red.Node);

    /// <summary>The place and the size after a quarter, three quarters and all of a second.</summary>
    private List<(Vector2, float)> Poses(TimeAction action) =>
        [
            .. new[] { 0.25f, 0.5f, 0.25f }.Select(seconds =>
            {
                // Each value is a time step added to those before it, so the poses belong to 0.25,
                // 0.75 and 1 s and must be taken in this order.
                action.Update(seconds);
                return (m_red.Node.Position, m_red.Node.Scale.X);
            }),
        ];
}
