/*
 * Tests how the editor opens, inserts, removes, swaps, copies and pastes stages, and how it moves
 * between files. EditorOn starts it on a base file in which stage n has the move limit 100 + n, so
 * after an operation the limit tells which stage's content now sits under a number. Open, OpenFile
 * and SwapButton work through the visible lists, scrolling where needed, while other steps call
 * the editor directly. Results are checked in memory through CurrentStageSpecData and on disk
 * through SavedFile, and the two can differ until a save.
 */
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>Moving between files and stages, and changing a file's list of stages, in the running editor.</summary>
public class StageOperationTests
{
    private static readonly int[] s_oneToEight = [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    // Only the run of numbers right after the new stage moves up.
    [InlineData(new[] { 1, 2, 3, 4, 7, 8 }, new[] { 1, 2, 3, 4, 5, 7, 8 })]
    public void Inserting_after_stage_4_opens_a_new_stage_5_and_saves_the_file(int[] numbers, int[] after)
    {
        using var game = EditorOn(numbers);
        Open(game, 4);
        // Index 4 holds the stage right after stage 4: number 5 in the first case and 7 in the
        // second. The same object must be at index 5 afterwards, whether it was renumbered to 6 or
        // kept its 7.
        var next = game.Editor.CurrentStageSpecData.StageSpecList[4];

        game.Editor.InsertStage();

        Assert.Equal(after, Numbers(game.Editor.CurrentStageSpecData));
        // The test makes no call to Save, so InsertStage must have written the file itself.
        Assert.Equal(after, Numbers(SavedFile(game)));
        Assert.Equal(5, game.Editor.CurrentStageSpec.Number);
        // A limit of 20 shows new content; the old stage 5 has 105.
        Assert.Equal(20, game.Editor.CurrentStageSpec.MoveLimit);
        Assert.Same(next, game.Editor.CurrentStageSpecData.StageSpecList[5]);
        Assert.Equal(after, game.Editor.ShownStageEntries.Select(entry => entry.StageNum));
    }

    [Fact]
    public void Removing_stage_4_opens_the_next_stage_as_4_and_the_last_stage_is_never_removed()
    {
        using var game = EditorOn(s_oneToEight);
        Open(game, 4);

        game.Editor.RemoveStage();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Numbers(SavedFile(game)));
        // Limit 105 shows that this is the former stage 5, now numbered 4.
        Assert.Equal((4, 105), (game.Editor.CurrentStageSpec.Number, game.Editor.CurrentStageSpec.MoveLimit));

        // Stage 7 is now the last in the file, and RemoveStage leaves it, so the count stays at 7.
        Open(game, 7);
        game.Editor.RemoveStage();
        Assert.Equal(7, game.Editor.CurrentStageSpecData.StageSpecList.Count);
    }

    [Fact]
    public void Removing_a_stage_before_a_gap_in_the_numbers_opens_the_stage_after_it_and_edits_go_there()
    {
        using var game = EditorOn([1, 2, 3, 4, 7, 8]);
        Open(game, 4);

        game.Editor.RemoveStage();

        // The numbers 7 and 8 stay as they are, because the gap after 4 means that no stage
        // directly follows the removed one.
        Assert.Equal([1, 2, 3, 7, 8], Numbers(SavedFile(game)));
        Assert.Equal((7, 107), (game.Editor.CurrentStageSpec.Number, game.Editor.CurrentStageSpec.MoveLimit));
        // The open stage must be an object in the list. If it were a detached one, edits would go
        // to a record that is not saved.
        Assert.Contains(game.Editor.CurrentStageSpec, game.Editor.CurrentStageSpecData.StageSpecList);
        Assert.Equal("7", Canvas()["StageScrollView/Input (0)/InputField_CurrenStageNum"].Require<TextInput>().Text);
    }

    [Fact]
    public void A_swap_pick_left_when_a_test_play_began_is_forgotten_and_later_swaps_pair_only_their_own_picks()
    {
        using var game = EditorOn(s_oneToEight);
        // Stage 8 is picked as the first half of a swap, and the test play starts before a second
        // pick is made.
        game.Click(SwapSwitch(game));
        game.Click(SwapButton(game, 8));
        game.Click(Canvas()["MenuBar/StageButtons/editor_play"]);
        game.RunUntilSceneIsShown();
        game.Click(
            World.Scene.Roots.First(root => root.Name == EditorGameSceneButtonEvents.NodeName)[
                "TestPlayPanel/Content/editor_test_return"
            ]
        );
        // The wait needs both conditions, since the scene's name alone does not show that a board
        // has been opened again.
        game.RunUntil(() => World.Scene.Name == EditorManager.SceneName && game.Editor.CurrentTileBoardSpec != null);

        // The numbers move down past stage 4, so that no stage 8 is left.
        Open(game, 4);
        game.Editor.RemoveStage();
        game.Click(SwapSwitch(game));
        game.Click(SwapButton(game, 2));
        game.Click(SwapButton(game, 3));

        var stages = game.Editor.CurrentStageSpecData.StageSpecList;
        // Only 2 and 3 have changed places, and swap mode has ended by itself after the second
        // pick. A leftover pick of 8 would have paired with 2 instead.
        Assert.Equal((103, 102), (stages[1].MoveLimit, stages[2].MoveLimit));
        Assert.False(game.Editor.IsSwapToggleOn);
    }

    [Fact]
    public void Swapping_stages_2_and_6_moves_the_record_with_its_content_and_keeps_the_list_in_order()
    {
        using var game = EditorOn(s_oneToEight);
        Open(game, 2);
        var second = game.Editor.CurrentStageSpec;

        game.Click(SwapSwitch(game));
        Assert.True(game.Editor.IsSwapToggleOn);
        game.Click(SwapButton(game, 2));
        game.Click(SwapButton(game, 6));

        Assert.False(game.Editor.IsSwapToggleOn);
        var stages = game.Editor.CurrentStageSpecData.StageSpecList;
        Assert.Equal(s_oneToEight, Numbers(game.Editor.CurrentStageSpecData));
        // The object itself moves to index 5 and gets number 6, keeping its limit of 102, so
        // references to it still lead to the same content.
        Assert.Same(second, stages[5]);
        Assert.Equal((6, 102), (stages[5].Number, stages[5].MoveLimit));
        Assert.Equal(106, stages[1].MoveLimit);
        // The stage stays open, and its entry follows it.
        Assert.Same(second, game.Editor.CurrentStageSpec);
        Assert.True(Entry(game, 6).Toggle.IsOn);
    }

    [Fact]
    public void A_paste_is_the_copy_under_the_replaced_number_and_each_paste_is_a_record_of_its_own()
    {
        using var game = EditorOn(s_oneToEight);
        Open(game, 2);
        // The copy is taken while the limit is 102. The 55 typed next belongs to stage 2 alone, so
        // the pastes must still show 102.
        game.Editor.CopyStage();

        // The copy shares nothing with the stage that it was taken from.
        game.Editor.ClearPanel.MoveInput.Text = "55";

        Open(game, 5);
        game.Editor.PasteStage();
        var first = game.Editor.CurrentStageSpec;
        Open(game, 6);
        game.Editor.PasteStage();
        var second = game.Editor.CurrentStageSpec;

        var stages = game.Editor.CurrentStageSpecData.StageSpecList;
        Assert.Equal(s_oneToEight, Numbers(game.Editor.CurrentStageSpecData));
        // Two pastes of one copy must be separate objects, or an edit to stage 5 would also change
        // stage 6.
        Assert.NotSame(first, second);
        Assert.Equal((5, 102), (stages[4].Number, stages[4].MoveLimit));
        Assert.Equal((6, 102), (stages[5].Number, stages[5].MoveLimit));
        Assert.Equal(55, stages[1].MoveLimit);
    }

    [Fact]
    public void A_stage_copied_right_after_a_board_reset_pastes_that_board_whole()
    {
        // Both stages begin with two 9 by 9 boards, so a second board of 7 by 6 in stage 2 can
        // only have come from the paste.
        var twoBoards = $"{EditorMenuFixture.Grid(9, 9)}\nwhen R 5, next\nboard right\n{EditorMenuFixture.Grid(9, 9)}";
        using var game = EditorMenuFixture.EditorWith(twoBoards, twoBoards);
        game.Click(EditorMenuFixture.BoardToggle(1));
        // There is no save between the reset and the copy, so the copy has to take the new board
        // from the editor's current state. Its layer has 7 × 6 = 42 cells.
        Assert.True(game.Editor.ResetStage(7, 6));
        game.Editor.CopyStage();

        Open(game, 2);
        game.Editor.PasteStage();

        Assert.True(game.Editor.Save());
        var pasted = SavedFile(game).StageSpecList[1].TileBoardSpecList[1];
        Assert.Equal((7, 6, 42), (pasted.XSize, pasted.YSize, pasted.BlockLayerType.Length));
    }

    [Fact]
    public void With_no_file_that_can_be_read_the_stage_and_board_buttons_do_nothing()
    {
        // The base file is a single byte that cannot be read as a stage file, so the editor starts
        // with no board and an empty list of stages.
        using var game = TestGame.InEditor(prepare: folder =>
        {
            var stages = Directory.CreateDirectory(Path.Join(folder, EditorFileManager.m_kStageDataPath)).FullName;
            File.WriteAllBytes(
                Path.Join(stages, EditorFileManager.kBaseFileName + EditorFileManager.m_kExtension),
                [1]
            );
        });
        Assert.Null(game.Editor.CurrentTileBoardSpec);
        Assert.Contains("could not be read", game.Editor.EditorFileManager.Notice);

        foreach (
            var button in new[]
            {
                "MenuBar/StageButtons/editor_save",
                "MenuBar/StageButtons/editor_play",
                "MenuBar/StageButtons/editor_insert",
                "MenuBar/StageButtons/editor_remove",
                "MenuBar/StageButtons/editor_copy",
                "MenuBar/StageButtons/editor_paste",
                "MenuBar/StageButtons/editor_fill",
                "MenuBar/BoardButtons/editor_board_add",
                "MenuBar/BoardButtons/editor_board_remove",
                "MainPanels/MainInfo/Size/editor_board_reset",
            }
        )
        {
            game.Click(Canvas()[button]);
            // Running on after each click gives a delayed effect, such as a change of scene, time
            // to show itself.
            game.RunFor(1);
        }
        foreach (var text in new[] { "Cell", "Cover", "Tile", "Add lock" })
            game.Click(text);
        foreach (var key in new[] { KeyCode.C, KeyCode.Q, KeyCode.E, KeyCode.Digit3 })
            game.Press(key);
        // Shift is held while Tab and T are pressed and is then released, so it does not affect
        // the wheel event.
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: true));
        game.Press(KeyCode.Tab);
        game.Press(KeyCode.T);
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: false));
        game.Send(new InputEvent.Wheel(1));

        // The scene's name shows that the play button did not leave the editor, and the single
        // byte on disk shows that the save button did not overwrite the damaged file.
        Assert.Equal(EditorManager.SceneName, World.Scene.Name);
        Assert.Empty(game.Editor.CurrentStageSpecData.StageSpecList);
        Assert.Equal([1], File.ReadAllBytes(game.EditorStageFile(EditorFileManager.kBaseFileName)));
    }

    [Fact]
    public void The_editor_reopens_the_remembered_file_and_stage_and_a_file_without_its_stage_opens_at_its_first()
    {
        // The same options and folder are passed to both games. They carry the remembered file and
        // stage, and the saved edits, from the first run to the second.
        var options = TestGame.Options();
        var folder = Directory.CreateTempSubdirectory("mellowtail-editor-").FullName;
        try
        {
            WriteFile(folder, "Spring", s_oneToEight);
            WriteFile(folder, EditorFileManager.kBaseFileName, [1, 2]);
            WriteFile(folder, "Winter", [3, 4]);
            using (var game = TestGame.InEditor(folder, options))
            {
                // With nothing remembered, the base file opens at its first stage.
                Assert.Equal(EditorFileManager.kBaseFileName, EditorManager.CurrentFileName);
                Assert.Equal(1, game.Editor.CurrentStageSpec.Number);

                OpenFile(game, "Spring");
                Open(game, 6);
                game.Editor.ClearPanel.MoveInput.Text = "66";

                // Swap mode ends with the file, and Winter has no stage 6.
                game.Click(SwapSwitch(game));
                game.Click(SwapButton(game, 2));
                OpenFile(game, "Winter");
                Assert.False(game.Editor.IsSwapToggleOn);
                // Stage 6 was open in Spring, but Winter has only 3 and 4, so it opens at 3, the
                // first in its list and not number 1.
                Assert.Equal((3, 103), (game.Editor.CurrentStageSpec.Number, game.Editor.CurrentStageSpec.MoveLimit));

                // The edits of Spring stay in memory, and reach its file with its next save.
                OpenFile(game, "Spring");
                Assert.Equal(6, game.Editor.CurrentStageSpec.Number);
                Assert.Equal(66, game.Editor.CurrentStageSpec.MoveLimit);
                // This writes the limit of 66 to Spring's file, where the second game has to find
                // it.
                game.Editor.Save();
            }

            using (var again = TestGame.InEditor(folder, options))
            {
                Assert.Equal("Spring", EditorManager.CurrentFileName);
                Assert.Equal((6, 66), (again.Editor.CurrentStageSpec.Number, again.Editor.CurrentStageSpec.MoveLimit));
            }
        }
        finally
        {
            // The test made this folder itself, so it deletes it here even when an assertion
            // fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_start_of_the_scene_keeps_the_hub_and_its_copy_and_reads_the_files_from_disk_again()
    {
        using var game = EditorOn(s_oneToEight);
        var hub = game.Editor;
        Open(game, 3);
        game.Editor.CopyStage();
        game.Editor.ClearPanel.MoveInput.Text = "33";
        // The file on disk is replaced by one with three stages while the editor still holds eight
        // and an unsaved limit of 33.
        WriteFile(game.EditorWorkingFolder!, EditorFileManager.kBaseFileName, [1, 2, 3]);

        // The old canvas is remembered because the hub survives the reload and may still have its
        // old board. Only a different canvas node shows that the scene has really started again.
        var canvas = Canvas();
        World.Scene.Load(EditorManager.SceneName);
        game.RunUntil(() => Canvas() != canvas && game.Editor.CurrentTileBoardSpec != null);

        Assert.Same(hub, game.Editor);
        Assert.Equal([1, 2, 3], Numbers(game.Editor.CurrentStageSpecData));
        // The limit is 103 and not 33: the reload drops the unsaved edit, while stage 3 stays the
        // open one.
        Assert.Equal((3, 103), (game.Editor.CurrentStageSpec.Number, game.Editor.CurrentStageSpec.MoveLimit));
        Assert.Equal([1, 2, 3], game.Editor.ShownStageEntries.Select(entry => entry.StageNum));

        // The copy outlives the scene, as it was taken.
        Open(game, 1);
        game.Editor.PasteStage();
        // Stage 1 now has the limit 103, so the paste used the copy of stage 3 taken before the
        // edit and the reload.
        Assert.Equal((1, 103), (game.Editor.CurrentStageSpec.Number, game.Editor.CurrentStageSpec.MoveLimit));
    }

    [Fact]
    public void Typing_a_stage_number_opens_that_stage_and_anything_else_changes_nothing()
    {
        using var game = EditorOn(s_oneToEight);
        var input = Canvas()["StageScrollView/Input (0)/InputField_CurrenStageNum"];

        // Each case starts where the last one ended. 7 opens; 12 is not in the file and the empty
        // text is no number, so both leave 7 open; 3 then shows that the field still works after
        // them.
        foreach (var (typed, opened) in new[] { ("7", 7), ("12", 7), ("", 7), ("3", 3) })
        {
            game.Click(input);
            // The field shows the number of the open stage, so it is emptied first; otherwise the
            // typed digits could join the old ones.
            input.Require<TextInput>().Text = "";
            game.Type(typed);
            game.Press(KeyCode.Enter);
            game.Step();
            Assert.Equal(opened, game.Editor.CurrentStageSpec.Number);
        }

        // While swapping no entry opens its stage, so a typed number ends swap mode rather than only mark its entry.
        game.Click(SwapSwitch(game));
        game.Click(input);
        input.Require<TextInput>().Text = "";
        game.Type("5");
        game.Press(KeyCode.Enter);
        game.Step();
        Assert.False(game.Editor.IsSwapToggleOn);
        Assert.Equal(5, game.Editor.CurrentStageSpec.Number);
        // Exactly one entry may be marked, so the entry of stage 3, open before, has to be
        // switched off.
        Assert.Equal(
            [5],
            game.Editor.ShownStageEntries.Where(entry => entry.Toggle.IsOn).Select(entry => entry.StageNum)
        );
    }

    /// <summary>The editor on a file "StageData" of stages whose move limits are 100 + their numbers.</summary>
    internal static TestGame EditorOn(int[] numbers) =>
        TestGame.InEditor(prepare: folder => WriteFile(folder, EditorFileManager.kBaseFileName, numbers));

    /// <summary>
    /// Creates the folder when needed and replaces a file of the same name, which the reload test
    /// relies on to change a file under a running editor.
    /// </summary>
    internal static void WriteFile(string folder, string name, int[] numbers)
    {
        var stages = Path.Join(folder, EditorFileManager.m_kStageDataPath);
        Directory.CreateDirectory(stages);
        var data = new StageSpecData
        {
            StageSpecList = [.. numbers.Select(number => EditorStages.Stage(number, moveLimit: 100 + number))],
        };
        File.WriteAllBytes(Path.Join(stages, name + EditorFileManager.m_kExtension), StageFile.Write(data));
    }

    /// <summary>Clicks a stage's entry in the stage list.</summary>
    internal static void Open(TestGame game, int number)
    {
        // The entry is scrolled into view before the click. The final check makes a click that
        // missed fail here, and it also means that Open cannot be used in swap mode, when entries
        // do not open their stages.
        var entry = Entry(game, number);
        ScrollTo(game, entry.Node);
        game.Click(entry.Node);
        Assert.Equal(number, game.Editor.CurrentStageSpec.Number);
    }

    internal static void OpenFile(TestGame game, string name)
    {
        // Entries exist for listed files only, so Single throws when the name is not among them.
        var entry = game.Editor.EditorFileManager.FileEntries.Single(entry => entry.FileName == name);
        game.Click(entry.Node);
        Assert.Equal(name, EditorManager.CurrentFileName);
    }

    /// <summary>
    /// The entry is looked up by number on each call, since inserting, removing or swapping changes
    /// which entry has which number.
    /// </summary>
    private static EditorStageNumToggle Entry(TestGame game, int number) =>
        game.Editor.ShownStageEntries.Single(entry => entry.StageNum == number);

    private static Node SwapSwitch(TestGame game) => Canvas()["SwapBack/ToggleSwap"];

    /// <summary>
    /// Returns the button with its entry already scrolled into view, so click it before scrolling
    /// to another entry.
    /// </summary>
    private static Node SwapButton(TestGame game, int number)
    {
        var entry = Entry(game, number);
        ScrollTo(game, entry.Node);
        return entry.Node["editor_stage_swap"];
    }

    private static void ScrollTo(TestGame game, Node entry)
    {
        var view = entry.GetInParents<ScrollView>()!;
        // Y falls going down the list, so the distance is its negative less one entry height. An
        // entry 40 high at Y = -300 gives 260, which leaves room for one entry above it.
        view.Distance = -entry.Position.Y - entry.Size.Y;
        game.Step();
    }

    /// <summary>
    /// The canvas is searched for again on each call, because loading a scene replaces the node and
    /// a stored one would go stale.
    /// </summary>
    private static Node Canvas() => World.Scene.Roots.Single(root => root.Name == "Canvas");

    /// <summary>
    /// Reads the base file from disk, so edits that are only in memory do not appear in it.
    /// </summary>
    private static StageSpecData SavedFile(TestGame game) =>
        StageFile.Read(File.ReadAllBytes(game.EditorStageFile(EditorFileManager.kBaseFileName)));

    private static int[] Numbers(StageSpecData data) => [.. data.StageSpecList.Select(stage => stage.Number)];
}
