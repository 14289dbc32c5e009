/*
 * Sends pointer events and taps to a running stage and checks the selection, the game state and
 * the piece positions that follow. A test first starts its game through StageSessionTests.Playing,
 * because GameManager.Current and UIManager.Current are read only after that. A drag is built from
 * Press, MoveTo and Release, sent in that order to one game. Where a piece's movement matters, the
 * game is stepped between the move and the release, while the piece is still out of place.
 */
using Mellowtail.App;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Stage;

public class InputTests
{
    private static void Press(TestGame game, Vector2 at) => game.Send(new InputEvent.PointerButton(at, IsDown: true));

    private static void MoveTo(TestGame game, Vector2 at) => game.Send(new InputEvent.PointerMoved(at));

    private static void Release(TestGame game, Vector2 at) =>
        game.Send(new InputEvent.PointerButton(at, IsDown: false));

    [Fact]
    public void A_tap_selects_and_a_tap_on_the_neighbour_swaps()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        game.TapCell((0, 1));
        Assert.True(game.Board.selected);
        var frame = GameManager.Current.SelectionObject!;
        Assert.True(frame.Node.ActiveSelf);
        // The frame has a node of its own, so being active is not enough: it must also sit on the
        // tapped cell.
        Assert.Equal(game.Board.Cells[0, 1].Node.WorldPosition, frame.Node.WorldPosition);

        game.TapCell((1, 1));
        Assert.Equal(GameState.Processing, GameManager.Current.gameState);
    }

    [Fact]
    public void A_drag_within_the_threshold_is_still_a_tap()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var from = game.ScreenPointOf((0, 1));
        Press(game, from);
        // A shift of 10 stays under the drag threshold, so the release counts as a tap: the cell
        // ends up selected and no swap starts.
        MoveTo(game, from + new Vector2(10, 0));
        Release(game, from + new Vector2(10, 0));

        Assert.True(game.Board.selected);
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }

    /// <summary>
    /// With (50, 40) the sideways part is only 1.25 times the downward part, so no direction wins
    /// and nothing moves. With (50, 20) it is 2.5 times as large, so the drag counts as going right
    /// and both the piece and its neighbour at (1, 0) are displaced.
    /// </summary>
    [Theory]
    [InlineData(50, 40, false)]
    [InlineData(50, 20, true)]
    public void A_drag_off_the_board_bumps_the_piece_only_when_it_clearly_went_one_way(float dx, float down, bool bumps)
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (piece, neighbour) = (game.BlockAt(0, 0), game.BlockAt(1, 0));
        // Starting 30 below the cell's centre makes the two drags end 70 and 50 below it, past the
        // board's lower edge.
        var from = game.ScreenPointOf((0, 0)) - new Vector2(0, 30);
        Press(game, from);
        MoveTo(game, from + new Vector2(dx, -down));
        game.Step();

        Assert.Equal(bumps, piece.Node.Position != game.Board.PositionOf(0, 0));
        Assert.Equal(bumps, neighbour.Node.Position != game.Board.PositionOf(1, 0));
        Release(game, from + new Vector2(dx, -down));
        // Even the drag that bumps nothing is no tap, so neither row may leave a selection behind.
        Assert.False(game.Board.selected);
    }

    [Fact]
    public void A_drag_off_the_edge_knocks_the_piece_against_it()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var piece = game.BlockAt(0, 1);
        var from = game.ScreenPointOf((0, 1));
        Press(game, from);
        // Column 0 has no neighbour on its left, so this drag has nothing to swap with.
        MoveTo(game, from - new Vector2(60, 0));
        game.Step();

        Assert.NotEqual(game.Board.PositionOf(0, 1), piece.Node.Position);
        Release(game, from - new Vector2(60, 0));
        // A second is enough for the knock to play out, after which the piece must be back exactly
        // in its place.
        game.RunFor(1);
        Assert.Equal(game.Board.PositionOf(0, 1), piece.Node.Position);
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }

    [Fact]
    public void No_touch_reaches_the_board_while_a_popup_is_open()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        UIManager.Current.Open(UIType.kMessagePopup);
        game.Step();

        // The tap test swaps this same pair of cells, so an unchanged state and all 5 moves left
        // show that the popup held the touch back.
        game.Swipe(from: (0, 1), to: (1, 1));
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
        Assert.Equal(5, GameManager.Current.clearConditionChecker.RemainMoves);
    }

    [Fact]
    public void The_swap_item_lights_its_first_cell_and_the_neighbours_that_no_wall_parts_from_it()
    {
        // The wall stands on the right side of (0, 0), which cuts it off from (1, 0) and leaves
        // the way to (0, 1) open.
        using var game = StageSessionTests.Playing(StageSessionTests.Board + "\nwalls r at 0,0");
        var session = GameManager.Current;
        session.SetGameState(GameState.UsingIngameItemSwap);
        game.Step();
        game.TapCell((0, 0));
        game.Step();

        Assert.Equal(GameState.UsingIngameItemSwap2, session.gameState);
        string LayerOf(int x, int y) => game.Board.Cells[x, y].Node.Layer;
        Assert.Equal(
            (GameManager.TopmostLayer, GameManager.TopmostLayer, "Cell"),
            (LayerOf(0, 0), LayerOf(0, 1), LayerOf(1, 0))
        );

        // A second tap on the chosen cell drops the choice and puts the item away.
        game.TapCell((0, 0));
        game.Step();
        Assert.Equal(GameState.InputWait, session.gameState);
    }

    [Fact]
    public void The_swap_item_without_a_first_cell_is_put_away()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        // The second phase is entered directly, so no first cell has been chosen and the state has
        // to fall back by itself.
        GameManager.Current.SetGameState(GameState.UsingIngameItemSwap2);
        game.Step();
        game.Step();
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }
}
