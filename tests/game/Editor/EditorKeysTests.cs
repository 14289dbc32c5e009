/*
 * Checks the editor's keyboard: keys that change the brush, C for the block count, and the two
 * views opened with Shift. The tests send key presses through the game and read the result from
 * the brush button or the canvas nodes. The Shift views borrow the main boards' own nodes instead
 * of drawing copies, so the tests also check that the boards return to their places. Shift and C
 * are sent as separate down and up events, because holding them is what keeps a view open.
 */
using Mellowtail.Tools;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorMenuFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The editor's keys: the brush's type and count, the block count, and the other views of the boards.</summary>
public class EditorKeysTests
{
    [Fact]
    public void Keys_change_the_brush_only_while_no_field_has_the_keyboard_and_digits_only_where_a_count_is_open()
    {
        using var game = EditorWith(Grid(9, 9));
        // The keys act on the brush of the board that is shown, so the cell board is opened first;
        // Brush depends on this too.
        game.Editor.OnBoardInfoToggle(BoardType.Cell);
        Assert.Equal(EditorCellType.Empty, Brush(game).EditorCellType);

        game.Press(KeyCode.E);
        Assert.Equal(EditorCellType.Normal, Brush(game).EditorCellType);
        game.Press(KeyCode.Digit7);
        // A normal cell has no count to set, so the digit leaves the field at 0.
        Assert.Equal("0", game.Editor.CountInput.Text);

        var stageInput = EditorCanvas["StageScrollView/Input (0)/InputField_CurrenStageNum"];
        game.Click(stageInput);
        // Typing in a field needs the text event between the key events, since the key alone
        // carries no character. Neither the 7 nor the Q after it may reach the brush while the
        // field has the keyboard.
        game.Send(
            new InputEvent.Keystroke(KeyCode.Digit7, IsDown: true),
            new InputEvent.TextTyped("7"),
            new InputEvent.Keystroke(KeyCode.Digit7, IsDown: false)
        );
        game.Press(KeyCode.Q);
        // The click took the field's number, which the typed digit replaces.
        Assert.Equal("7", stageInput.Require<TextInput>().Text);
        Assert.Equal(EditorCellType.Normal, Brush(game).EditorCellType);

        // Clicking outside the field takes the keyboard from it, so the keys work on the brush
        // again.
        game.Click(EditorCanvas["MainPanels"]);
        // Seven steps lead from Normal to Generator, where the count is open and sets the spawn
        // table index.
        for (var i = 0; i < 7; i++)
            game.Press(KeyCode.E);
        Assert.Equal(EditorCellType.Generator, Brush(game).EditorCellType);
        game.Press(KeyCode.Digit7);
        Assert.Equal(("7", 7), (game.Editor.CountInput.Text, Brush(game).CellInfo.SpawnTableIndex));
    }

    [Fact]
    public void The_block_count_shows_while_C_is_held()
    {
        using var game = EditorWith(Grid(9, 9));
        var panel = game.Editor.BlockCountPanel.Node;

        game.Send(new InputEvent.Keystroke(KeyCode.C, IsDown: true));
        Assert.True(panel.ActiveSelf);
        // A step without any key event shows that the panel stays for as long as C is down, and
        // not just for one frame.
        game.Step();
        Assert.True(panel.ActiveSelf);
        game.Send(new InputEvent.Keystroke(KeyCode.C, IsDown: false));
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Shift_Tab_walks_the_overview_and_letting_Shift_go_opens_the_chosen_board_in_its_place()
    {
        using var game = EditorWith(Grid(9, 9));
        var boards = game.Editor.MainBoards;
        // The place is noted before the overview moves the boards, to compare with when they come
        // back.
        var place = boards[BoardType.Block].Node.WorldRect;
        var overview = EditorCanvas["BoardViews/Overview"];

        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: true));
        game.Press(KeyCode.Tab);
        Assert.True(overview.ActiveSelf);
        Assert.All(boards.Values, board => Assert.True(board.Node.ActiveInHierarchy && board.Node.IsWithin(overview)));
        // The first Tab only opens the overview, with the cursor on slot 0. Moving starts with the
        // next one.
        Assert.Equal(overview["Slot (0)"].Offset, overview["Cursor"].Offset);

        game.Press(KeyCode.Tab);
        game.Press(KeyCode.Tab);
        game.Press(KeyCode.Tab);
        game.Press(KeyCode.Tab);
        game.Press(KeyCode.Tab);
        // Five more Tabs go once round the four boards and one further: 5 % 4 = 1, the slot of the
        // cell board.
        Assert.Equal(overview["Slot (1)"].Offset, overview["Cursor"].Offset);
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: false));

        Assert.False(overview.ActiveSelf);
        Assert.Equal(
            [BoardType.Cell],
            boards.Where(board => board.Value.Node.ActiveInHierarchy).Select(board => board.Key)
        );
        Assert.True(game.Editor.BoardInfoPanel.BoardToggles[(int)BoardType.Cell].IsOn);
        // Every board is back in its old rectangle, including those that are hidden now.
        Assert.All(boards.Values, board => Assert.Equal(place, board.Node.WorldRect));
        // The order among the children must be restored as well, because it decides which board is
        // drawn on top.
        Assert.Equal(
            [BoardType.Block, BoardType.Cell, BoardType.Tile, BoardType.Over],
            EditorCanvas["MainPanels"]
                .Children.Select(node => node.Get<EditorMainBoard>())
                .OfType<EditorMainBoard>()
                .Select(board => boards.Single(entry => entry.Value == board).Key)
        );
    }

    [Fact]
    public void Shift_T_stacks_the_layers_with_the_tiles_at_the_bottom_until_Shift_is_let_go()
    {
        using var game = EditorWith(Grid(9, 9));
        var boards = game.Editor.MainBoards;
        game.Editor.OnBoardInfoToggle(BoardType.Over);
        var total = EditorCanvas["BoardViews/Total"];

        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: true));
        game.Press(KeyCode.T);

        Assert.True(total.ActiveSelf);
        // Later children are drawn over earlier ones, so the tiles come first. The cell board is
        // not part of the stack.
        Assert.Equal(
            [boards[BoardType.Tile].Node, boards[BoardType.Block].Node, boards[BoardType.Over].Node],
            total.Children.ToArray()
        );
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: false));

        Assert.False(total.ActiveSelf);
        // The block board stays visible beneath the over layer, as the view gives back what was
        // shown before and does not pick a single board.
        Assert.Equal(
            [BoardType.Block, BoardType.Over],
            boards.Where(board => board.Value.Node.ActiveInHierarchy).Select(board => board.Key)
        );
    }

    /// <summary>
    /// The cast fails unless the cell board's brush is the current one.
    /// </summary>
    private static EditorBoardCellButton Brush(TestGame game) =>
        (EditorBoardCellButton)game.Editor.CurrentEditorButton!;
}
