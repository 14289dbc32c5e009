/*
 * Works the editor's menu bar by mouse and keyboard and checks the shown boards, the notices and
 * the saved file. A stage text is opened in the editor, buttons and dropdowns are clicked, and the
 * result is read from the screen or from the file after a click on Save. Two rules run through the
 * tests: a board is added only when the last board has a direction to it, and a board too large
 * for the normal frame is shown whole and may not become the first of several through an edit.
 */
using Mellowtail.Core;
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorMenuFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The menu bar: the boards of a stage, the integral display and the difficulty, used by mouse.</summary>
public class MenuBarTests
{
    [Fact]
    public void A_board_is_added_after_the_last_board_points_to_it_and_a_stage_has_at_most_three()
    {
        using var game = EditorWith(Grid(9, 9));

        // The only board has no direction yet, so this first Add does nothing.
        game.Click(AddButton);
        Assert.Equal([0], ShownBoards);

        ChooseDirection(game, SubStageDirection.Right);
        game.Click(AddButton);
        Assert.Equal([0, 1], ShownBoards);
        // The new board is opened at once: its toggle is on and it is the current board.
        Assert.True(BoardToggle(1).Require<Toggle>().IsOn);
        Assert.Same(game.Editor.CurrentStageSpec.TileBoardSpecList[1], game.Editor.CurrentTileBoardSpec);

        ChooseDirection(game, SubStageDirection.Down);
        game.Click(AddButton);
        // The third board accepts a direction, but the Add after it is refused because the stage
        // is full.
        ChooseDirection(game, SubStageDirection.Left);
        game.Click(AddButton);

        Assert.Equal([0, 1, 2], ShownBoards);
        Assert.Equal(3, game.Editor.CurrentStageSpec.TileBoardSpecList.Count);
        game.Click(MenuBar["StageButtons/editor_save"]);
        var saved = SavedFile(game).StageSpecList[0].TileBoardSpecList;
        // Right is 3 and Down is 1. The Left chosen on the third board is saved as 0, because no
        // board follows it.
        Assert.Equal([3, 1, 0], saved.Select(board => board.NextSubStageDirection));
    }

    [Fact]
    public void Save_says_that_it_saved_and_after_it_the_next_board_shows_none_and_a_refused_add_says_why()
    {
        using var game = EditorWith(Grid(9, 9));
        var files = game.Editor.EditorFileManager;
        var direction = MenuBar["BoardButtons/Direction/DropdownDirection"].Require<Dropdown>();

        game.Click(AddButton);
        Assert.Equal(Texts.Get("editor_board_add_refused_direction"), files.SavedNotice);

        ChooseDirection(game, SubStageDirection.Right);
        game.Click(MenuBar["StageButtons/editor_save"]);
        // The version in the notice is compared with the one in the file just written, so the file
        // has to be read after the save.
        Assert.Equal(Texts.Format("editor_file_saved", "StageData.bytes", SavedFile(game).version), files.SavedNotice);
        Assert.Equal(0, direction.Value);

        // The save cleared the last board's direction, so choosing the same one again is a change that lets Add on.
        ChooseDirection(game, SubStageDirection.Right);
        game.Click(AddButton);
        Assert.Equal([0, 1], ShownBoards);
        // The game runs on before the check, so that the notice has had time to go.
        game.RunFor(3);
        Assert.Equal("", files.SavedNotice);
    }

    [Fact]
    public void Remove_on_the_last_stage_Paste_before_a_copy_and_a_stage_that_is_not_there_say_why_they_do_nothing()
    {
        using var game = EditorWith(Grid(3, 3));
        var files = game.Editor.EditorFileManager;

        // The file holds one stage only, which makes it the last and keeps it from being removed.
        game.Click(MenuBar["StageButtons/editor_remove"]);
        Assert.Equal(Texts.Get("editor_stage_remove_refused_last"), files.SavedNotice);
        game.Click(MenuBar["StageButtons/editor_paste"]);
        Assert.Equal(Texts.Get("editor_paste_refused"), files.SavedNotice);

        var goTo = EditorCanvas["StageScrollView/Input (0)/InputField_CurrenStageNum"];
        game.Click(goTo);
        // Stage 4 does not exist, and the notice names the number that was asked for.
        game.Type("4");
        game.Press(KeyCode.Enter);
        Assert.Equal(Texts.Format("editor_stage_not_found", 4), files.SavedNotice);

        game.Click(MenuBar["StageButtons/editor_copy"]);
        Assert.Equal(Texts.Format("editor_stage_copied", 1), files.SavedNotice);
        Assert.True(game.Editor.HasCopy);
        // Neither the refusals nor the copy changed the list: a copy is only remembered until it
        // is pasted.
        Assert.Single(game.Editor.CurrentStageSpecData.StageSpecList);
    }

    [Fact]
    public void A_click_into_a_number_field_takes_its_number_so_that_typing_replaces_it()
    {
        using var game = EditorWith(Grid(9, 9));
        var input = EditorCanvas["MainPanels/MainInfo/Size/InputSizeX"].Require<TextInput>();

        game.Click(input.Node);
        // The click has selected the 9, so the 7 replaces it. The 2 that follows finds no
        // selection and is appended.
        game.Type("7");
        Assert.Equal("7", input.Text);
        game.Type("2");
        Assert.Equal("72", input.Text);
        game.Press(KeyCode.Enter);

        // A move of the caret keeps the number to edit it.
        game.Click(input.Node);
        // Left puts the caret between the digits of 72, Backspace takes the 7, and the 1 typed
        // there gives 12.
        game.Press(KeyCode.Left);
        game.Press(KeyCode.Backspace);
        game.Type("1");
        Assert.Equal("12", input.Text);
        game.Press(KeyCode.Enter);
    }

    [Fact]
    public void A_single_large_board_keeps_the_integral_display_and_adds_no_board()
    {
        // Stage 1 is 12 wide, too large for the normal frame, and stage 2 is an ordinary 9 x 9.
        using var game = EditorWith($"{Grid(12, 9)}\nstart at 5,4\nwhen R 5, pan to 6,4", Grid(9, 9));

        Assert.True(Integral.IsOn);
        game.Click(Integral.Node);
        Assert.True(Integral.IsOn);
        // With a direction set, the missing direction can't be the reason that Add is refused
        // here.
        ChooseDirection(game, SubStageDirection.Right);
        game.Click(AddButton);
        Assert.Equal([0], ShownBoards);

        // A small board may be shown whole too, but then it stays a stage of one board.
        game.Click(game.Editor.ShownStageEntries.Single(entry => entry.StageNum == 2).Node);
        Assert.False(Integral.IsOn);
        game.Click(Integral.Node);
        Assert.True(Integral.IsOn);
        game.Click(AddButton);
        Assert.Equal([0], ShownBoards);
        game.Click(Integral.Node);
        Assert.False(Integral.IsOn);
    }

    [Fact]
    public void Resize_keeps_the_pieces_that_still_fit_counting_rows_from_the_top_and_starts_new_cells_afresh()
    {
        using var game = EditorWith("R G B\nY R G\nB Y R");
        var size = EditorCanvas["MainPanels/MainInfo/Size"];
        // The click selects the old number, so typing replaces it, and Enter commits it before the
        // next field is used.
        foreach (var (field, text) in new[] { ("InputSizeX", "4"), ("InputSizeY", "2") })
        {
            game.Click(size[field]);
            game.Type(text);
            game.Press(KeyCode.Enter);
        }

        game.Click(size["editor_board_resize"]);
        game.Click(MenuBar["StageButtons/editor_save"]);

        var board = SavedFile(game).StageSpecList[0].TileBoardSpecList[0];
        Assert.Equal((4, 2), (board.XSize, board.YSize));
        int[] kept = [(int)TileColor.Yellow, (int)TileColor.Red, (int)TileColor.Green];
        int[] top = [(int)TileColor.Red, (int)TileColor.Green, (int)TileColor.Blue];
        // Arrays start at the bottom row while the text starts at the top. Of the three rows the
        // upper two stay, so Y R G becomes row 0 and R G B row 1, each with a new random piece in
        // column 3.
        Assert.Equal([.. kept, (int)TileColor.Random, .. top, (int)TileColor.Random], board.BlockLayerColor);
        // Index 7 is the new cell at the top right, which becomes a spawn point like a new board's
        // top row.
        Assert.Equal((int)CellType.SpawnPoint, board.CellType[3 + 1 * 4]);
    }

    [Fact]
    public void A_single_board_reset_past_the_normal_frame_is_shown_whole_at_once()
    {
        // The bottom left cell is not there before the reset, and is an ordinary cell after it.
        using var game = EditorWith($"{Grid(9, 8)}\n_ {string.Join(" ", Enumerable.Repeat("R", 8))}");
        var size = EditorCanvas["MainPanels/MainInfo/Size"];
        Assert.False(Integral.IsOn);

        foreach (var (field, text) in new[] { ("InputSizeX", "14"), ("InputSizeY", "12") })
        {
            var input = size[field].Require<TextInput>();
            game.Click(input.Node);
            while (input.Text.Length > 0)
                game.Press(KeyCode.Backspace);
            game.Type(text);
            game.Press(KeyCode.Enter);
        }
        game.Click(size["editor_board_reset"]);

        Assert.Equal((14, 12), (game.Editor.CurrentTileBoardSpec!.XSize, game.Editor.CurrentTileBoardSpec.YSize));
        Assert.True(Integral.IsOn);
        var grid = EditorCanvas["MainPanels/BlockBoard"].Require<EditorMainBoard>();
        // Cells lie 59 apart in the normal frame and about half of that when shown whole, so a
        // width under 40 tells the two displays apart.
        Assert.All(grid.BoardTileList, button => Assert.True(button.Node.WorldRect.Width < 40));
        // The board is too large for the normal frame, so the display can't be switched off.
        game.Click(Integral.Node);
        Assert.True(Integral.IsOn);

        game.Editor.SetCurrentTileType(BoardType.Block, (int)TileType.FixBlock);
        // Index 0 is the bottom left cell that was missing. An empty cell takes no piece, so the
        // painted block proves that the reset made it an ordinary one.
        game.Click(grid.BoardTileList[0].Node);
        game.Click(MenuBar["StageButtons/editor_save"]);
        Assert.Equal((int)TileType.FixBlock, SavedFile(game).StageSpecList[0].TileBoardSpecList[0].BlockLayerType[0]);
    }

    [Fact]
    public void A_stage_of_several_boards_is_refused_the_integral_display()
    {
        // Both boards fit the normal frame, so it is their number alone that rules out the
        // integral display.
        using var game = EditorWith($"{Grid(9, 9)}\nwhen R 5, next\nboard right\n{Grid(9, 9)}");

        game.Click(Integral.Node);

        Assert.False(Integral.IsOn);
        Assert.Equal([0, 1], ShownBoards);
    }

    [Fact]
    public void A_file_stage_of_several_boards_with_a_large_first_one_opens_whole_and_keeps_its_board_moves()
    {
        using var game = EditorWith($"{Grid(12, 9)}\nwhen R 5, next\nboard right\n{Grid(9, 9)}");

        Assert.True(Integral.IsOn);
        game.Click(Integral.Node);
        Assert.True(Integral.IsOn);

        // Taking the first board away would leave a large board first of several; taking the second leaves it alone.
        game.Click(RemoveButton);
        Assert.Equal([0, 1], ShownBoards);

        game.Click(MenuBar["StageButtons/editor_save"]);
        var saved = SavedFile(game).StageSpecList[0];
        Assert.Equal(2, saved.TileBoardSpecList.Count);
        // The trigger comes from the stage text's "when R 5, next" and has to outlive the refused
        // removal and the save.
        var trigger = Assert.Single(saved.StageTriggerAndActionList!);
        Assert.Equal(
            (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext),
            (trigger.StageTriggerType, trigger.StageActionType)
        );
    }

    [Fact]
    public void Removing_the_first_board_refuses_to_put_a_large_board_first_of_several_and_shows_a_lone_one_whole()
    {
        using var game = EditorWith(
            $"{Grid(9, 9)}\nwhen R 5, next\nboard right\n{Grid(9, 9)}\nwhen R 9, next\nboard right\n{Grid(9, 9)}"
        );
        game.Click(BoardToggle(1));
        // Makes the middle board 14 wide. That is allowed, as it is not the first.
        Assert.True(game.Editor.ResetStage(14, 9));

        game.Click(BoardToggle(0));
        // Refused: the 14 wide board would become the first of the two that are left.
        game.Click(RemoveButton);
        Assert.Equal([0, 1, 2], ShownBoards);

        // With the last board gone, removing the first leaves the large board alone, which is
        // allowed and turns the integral display on.
        game.Click(BoardToggle(2));
        game.Click(RemoveButton);
        game.Click(BoardToggle(0));
        game.Click(RemoveButton);

        Assert.Equal([0], ShownBoards);
        Assert.True(Integral.IsOn);
        Assert.Equal(14, game.Editor.CurrentTileBoardSpec!.XSize);
    }

    [Fact]
    public void A_difficulty_beyond_the_toggles_is_saved_as_none_and_reopens_with_none_on()
    {
        using var game = EditorWith($"difficulty 2\n{Grid(9, 9)}", $"difficulty 7\n{Grid(9, 9)}", Grid(9, 9));
        // The array holds the toggles themselves, so the same four are read again after the stage
        // changes.
        var toggles = Enumerable
            .Range(0, 4)
            .Select(i => MenuBar[$"BoardButtons/Difficulty/ToggleDifficulty ({i})"].Require<Toggle>())
            .ToArray();
        Assert.Equal([false, false, true, false], toggles.Select(toggle => toggle.IsOn));

        game.Click(toggles[3].Node);
        game.Click(game.Editor.ShownStageEntries.Single(entry => entry.StageNum == 2).Node);
        Assert.All(toggles, toggle => Assert.False(toggle.IsOn));
        game.Click(MenuBar["StageButtons/editor_save"]);

        // Stage 1 has the clicked 3. Stage 2's 7 has no toggle and is written as 255. Stage 3 was
        // never opened and keeps its 0.
        Assert.Equal([3, 255, 0], SavedFile(game).StageSpecList.Select(stage => (int)stage.Difficulty));
    }
}
