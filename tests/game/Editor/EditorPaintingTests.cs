/*
 * Drives a running editor with pointer and key input and checks what lands on the block, tile,
 * over and cell boards. A test builds a board record, opens the editor on it, picks a brush,
 * clicks or drags over cells, and then reads the buttons back or saves and reads the file. The
 * brush of a board type outlives a switch to another board, and choosing a type resets it, so the
 * type has to be chosen before a count is typed. Board arrays run row by row, with cell x, y at x
 * + y * width.
 */
using Mellowtail.Stages;
using Mellowtail.Tools;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorBoardFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>Painting the layer boards by mouse, and what the brushes hold.</summary>
public class EditorPaintingTests
{
    [Fact]
    public void A_drag_with_the_button_held_paints_every_piece_it_crosses_and_a_move_without_it_paints_none()
    {
        using var game = EditorOn(NewBoard(5, 4));
        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.FixBlock);
        Type(game, "2");

        // These two moves cross row 1 with the brush ready but no button down, so row 1 must keep
        // the pieces it was opened with.
        game.Send(new InputEvent.PointerMoved(Center(game, 0, 1)));
        game.Send(new InputEvent.PointerMoved(Center(game, 4, 1)));
        // The drag spans four cell widths in eight frames, and the two end cells count as crossed
        // as well.
        game.Drag(Center(game, 0, 2), Center(game, 4, 2), frames: 8);

        Assert.All(Row(game, 1), kind => Assert.Equal((TileType.Normal, TileColor.Red, 0), kind));
        Assert.All(Row(game, 2), kind => Assert.Equal((TileType.FixBlock, TileColor.None, 2), kind));
    }

    [Fact]
    public void Shift_click_picks_up_a_piece_with_its_colour_and_count_and_the_brush_keeps_it_across_boards()
    {
        // Index 6 is cell 1, 1 on a board 5 wide: 1 + 1 * 5.
        var board = NewBoard(5, 4);
        (board.BlockLayerType[6], board.BlockLayerColor[6], board.BlockLayerCount[6]) = (
            (int)TileType.LinkedRibbon,
            2,
            3
        );
        using var game = EditorOn(board);

        ShiftClick(game, Piece(game, 1, 1).Node);
        var brush = (EditorBoardTileButton)game.Editor.GetCurrentTile(BoardType.Block);
        Assert.Equal((TileType.LinkedRibbon, (TileColor)2, 3), Kind(brush));
        Assert.Equal("3", game.Editor.CountInput.Text);

        // On the cell board a shift-click leaves the brush's EditorCellType alone, so only the
        // piece layers are checked for picking up.
        var cellBrush = (EditorBoardCellButton)game.Editor.GetCurrentTile(BoardType.Cell);
        Show(game, BoardType.Cell);
        var facet = cellBrush.EditorCellType;
        ShiftClick(game, Button<EditorBoardCellButton>(game, BoardType.Cell, 0, 0).Node);
        Assert.Equal(facet, cellBrush.EditorCellType);
        Show(game, BoardType.Block);

        // The same button object is the current brush again after the detour over the cell board,
        // which is why its type, colour and count are still there to paint with.
        Assert.Same(brush, game.Editor.CurrentEditorButton);
        Assert.Equal((TileType.LinkedRibbon, (TileColor)2, 3), Kind(brush));
        game.Click(Piece(game, 3, 3).Node);
        Assert.Equal((TileType.LinkedRibbon, (TileColor)2, 3), Kind(Piece(game, 3, 3)));
    }

    [Fact]
    public void The_empty_cell_brush_clears_the_cell_and_greys_its_pieces_which_take_nothing_until_the_cell_is_back()
    {
        // Cell 1, 1 (index 6) gets a direction, a wall, a spawn table and a floor tile, so that
        // the clearing below has something to remove in each. Cell 0, 0 starts out empty and
        // therefore shows no direction arrow.
        var board = NewBoard(5, 4);
        board.CellDirection[6] = (int)Direction.Left;
        board.CellAdditionalInfos = new()
        {
            [6] = new() { Wall = (int)Wall.Right, SpawnTableIndex = 1 },
        };
        board.TileLayerType[6] = (int)TileType.ObstacleTile;
        board.CellType[0] = (int)CellType.Empty;
        using var game = EditorOn(board);
        var arrow = Button<EditorBoardCellButton>(game, BoardType.Cell, 0, 0).Node["Direction"];
        Assert.False(arrow.ActiveSelf);

        CellBrush(game, EditorCellType.Empty, 0);
        ClickCell(game, 1, 1);

        // This CellInfo is read again after the cell has come back, so the test also relies on a
        // click changing the object in place and not replacing it.
        var cell = Button<EditorBoardCellButton>(game, BoardType.Cell, 1, 1).CellInfo;
        Assert.Equal(
            (CellType.Empty, Direction.None, 0, 0),
            (cell.CellType, cell.Direction, cell.Wall, cell.SpawnTableIndex)
        );
        foreach (var layer in (BoardType[])[BoardType.Block, BoardType.Tile, BoardType.Over])
            Assert.Equal((TileType.None, TileColor.None, 0), Kind(Button<EditorBoardTileButton>(game, layer, 1, 1)));

        // Both ways of painting are tried on the emptied cell. Its neighbour at 2, 1 does take the
        // bomb, which proves that Fill ran and passed over the empty cell only because it is
        // empty.
        Show(game, BoardType.Block);
        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.Bomb);
        game.Click(Piece(game, 1, 1).Node);
        game.Editor.Fill();
        Assert.Equal(TileType.None, Kind(Piece(game, 1, 1)).Item1);
        Assert.Equal(TileType.Bomb, Kind(Piece(game, 2, 1)).Item1);

        // A cell that comes back falls down, unless it had a direction of its own.
        CellBrush(game, EditorCellType.SpawnPoint, 0);
        // The emptying wiped the Left direction of cell 1, 1, so it returns with Down. Cell 0, 0
        // was empty from the start and gets its arrow back.
        ClickCell(game, 1, 1);
        ClickCell(game, 2, 2);
        ClickCell(game, 0, 0);
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(Direction.Down, cell.Direction);
        Assert.Equal(CellType.SpawnPoint, cell.CellType);
        Show(game, BoardType.Block);
        // The block brush still holds the bomb chosen before the cell brush was used, so it needs
        // no second choice.
        game.Click(Piece(game, 1, 1).Node);
        Assert.Equal(TileType.Bomb, Kind(Piece(game, 1, 1)).Item1);
    }

    [Fact]
    public void The_block_board_refuses_the_power_block_goal_by_click_and_by_fill_and_the_other_layers_take_any_kind()
    {
        using var game = EditorOn(NewBoard(4, 3));
        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.PowerBlockInClearCondition);
        game.Click(Piece(game, 0, 0).Node);
        // The click and the fill are refused separately, so row 0 has to survive both.
        game.Editor.Fill();
        Assert.All(Row(game, 0), kind => Assert.Equal(TileType.Normal, kind.Item1));

        Show(game, BoardType.Over);
        game.Editor.SetCurrentTileType(BoardType.Over, (int)TileType.PowerBlockInClearCondition);
        game.Editor.Fill();
        // Cell 3, 2 is the last one of the 4 x 3 board, so the fill must have gone through to the
        // end.
        Assert.Equal(
            TileType.PowerBlockInClearCondition,
            Kind(Button<EditorBoardTileButton>(game, BoardType.Over, 3, 2)).Item1
        );
    }

    [Fact]
    public void Block_counts_are_saved_whole_and_the_other_layers_counts_as_a_byte()
    {
        using var game = EditorOn(NewBoard(4, 3));
        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.FixBlock);
        Type(game, "300");
        game.Click(Piece(game, 1, 1).Node);
        Show(game, BoardType.Tile);
        game.Editor.SetCurrentTileType(BoardType.Tile, (int)TileType.ObstacleTile);
        Type(game, "300");
        game.Click(Button<EditorBoardTileButton>(game, BoardType.Tile, 1, 1).Node);

        var saved = SaveAndRead(game);

        // Index 5 is cell 1, 1 on a board 4 wide. The block layer keeps 300, while the tile layer
        // keeps only the low byte: 300 - 256 = 44.
        Assert.Equal((7, 300), (saved.BlockLayerType[5], saved.BlockLayerCount[5]));
        Assert.Equal((201, 44), (saved.TileLayerType[5], saved.TileLayerCount[5]));
    }

    [Fact]
    public void Choosing_a_type_starts_its_brush_afresh_and_opens_the_count_only_where_a_count_means_something()
    {
        using var game = EditorOn(NewBoard(4, 3));
        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.FixBlock);
        Type(game, "4");
        Assert.True(game.Editor.CountInput.Interactable);

        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.Bomb);
        // A bomb has no colour, so choosing colour 3 must leave the brush at None. The count of 4
        // typed for the previous type is gone too.
        game.Editor.SetCurrentTileColor(3);
        var brush = (EditorBoardTileButton)game.Editor.CurrentEditorButton!;
        Assert.Equal((TileType.Bomb, TileColor.None, 0), Kind(brush));
        Assert.False(game.Editor.CountInput.Interactable);

        Show(game, BoardType.Cell);
        game.Editor.SetCurrentTileType(BoardType.Cell, (int)EditorCellType.Drection);
        var cell = (EditorBoardCellButton)game.Editor.CurrentEditorButton!;
        Assert.Equal((EditorCellType.Drection, Direction.Down), (cell.EditorCellType, cell.CellInfo.Direction));
    }

    [Fact]
    public void A_goal_slot_takes_the_brushs_kind_without_its_count_and_a_random_box_without_its_variant()
    {
        using var game = EditorOn(NewBoard(4, 3));
        var slots = game.Editor.ClearPanel.Goals.Slots;
        var brush = (EditorBoardTileButton)game.Editor.GetCurrentTile(BoardType.Block);

        // The brush carries colour 2 and count 1 here, and the slot drops both for a random box.
        // For the other kind only the count is dropped, and the brush itself keeps its 2.
        brush.SetTile((int)TileType.RandomBox, 2, 1);
        game.Click(slots[1].Node);
        brush.SetTile((int)TileType.FixBlock, 0, 2);
        game.Click(slots[2].Node);

        Assert.Equal((TileType.RandomBox, TileColor.None, 0), Kind(slots[1]));
        Assert.Equal((TileType.FixBlock, TileColor.None, 0), Kind(slots[2]));
        Assert.Equal((TileType.FixBlock, TileColor.None, 2), Kind(brush));
    }

    [Fact]
    public void A_smaller_board_drops_buttons_from_the_front_and_keeps_the_rest()
    {
        using var game = EditorOn(NewBoard(9, 9));
        var blocks = game.Editor.MainBoards[BoardType.Block];
        // Going from 81 to 64 buttons drops the first 17, so the button at index 17 ends up at
        // index 0.
        var kept = blocks.BoardTileList[17];

        Assert.True(game.Editor.ResetStage(8, 8));

        Assert.Equal(64, blocks.BoardTileList.Count);
        Assert.Same(kept, blocks.BoardTileList[0]);
    }

    /// <summary>
    /// Looks the button up at the moment of the call, so a piece fetched after a click shows the
    /// new state.
    /// </summary>
    private static EditorBoardTileButton Piece(TestGame game, int x, int y) =>
        Button<EditorBoardTileButton>(game, BoardType.Block, x, y);

    private static Vector2 Center(TestGame game, int x, int y) => Piece(game, x, y).Node.ScreenRect().Center;

    /// <summary>
    /// Gives the three values as one tuple, so that an assertion compares them together and a
    /// failure shows all of them.
    /// </summary>
    private static (TileType, TileColor, int) Kind(EditorBoardTileButton button) =>
        ((TileType)button.TileType, (TileColor)button.TileColor, button.TileCount);

    /// <summary>
    /// The row is lazy: its pieces are read while the assertion walks it. The width comes from the
    /// current board, so the board must still be open then.
    /// </summary>
    private static IEnumerable<(TileType, TileColor, int)> Row(TestGame game, int y) =>
        Enumerable.Range(0, game.Editor.CurrentTileBoardSpec!.XSize).Select(x => Kind(Piece(game, x, y)));

    /// <summary>Types a count into the count input, as a designer does.</summary>
    private static void Type(TestGame game, string count)
    {
        game.Click(game.Editor.CountInput.Node);
        // End gives up the selection made by the click and puts the caret behind the last digit,
        // so each Backspace takes one digit and the loop comes to an end.
        game.Send(new InputEvent.Keystroke(KeyCode.End, IsDown: true));
        while (game.Editor.CountInput.Text.Length > 0)
            game.Press(KeyCode.Backspace);
        game.Type(count);
        // Enter hands the typed count over to the brush.
        game.Press(KeyCode.Enter);
    }
}
