/*
 * Drives the stage editor by clicks on its menu bar, follows the stage into the game scene and
 * back, and compares the two sides through their Current singletons. Play ends when the game scene
 * is shown, while the stage may still be starting; PlayToInput goes on until a move can be made.
 * Return presses the test's own button and waits until the editor has a board open again. The
 * scene changes under the tests, so nodes are looked up at the moment of use and not kept from one
 * scene to the next.
 */
using Mellowtail.App;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using StageEditor;
using VQClient.Logic;
using static Mellowtail.Game.Tests.Editor.EditorMenuFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The test play: saving, the stage in the game scene with the test's buttons, and the return.</summary>
public class TestPlayTests
{
    /// <summary>
    /// Five rows of five pieces with no two equal neighbours, so no line of three is there at the
    /// start. The 20 moves come back as MoveLimit and RemainMoves in the checks below.
    /// </summary>
    private const string Stage = "moves 20\ngoal R 200\n\nR G R G R\nG R G R G\nB Y B Y B\nY B Y B Y\nR G R G R";

    [Fact]
    public void Play_saves_and_plays_the_stage_and_the_return_opens_it_again_as_saved()
    {
        using var game = EditorWith(Stage);
        game.Click(MenuBar["BoardButtons/Difficulty/ToggleDifficulty (2)"]);
        // Must be switched on before Play: the game scene takes it over as GeneratorTestMode,
        // which the spawn cells' table indices below depend on.
        game.Click(MenuBar["BoardButtons/ToggleGeneratorTest"]);

        Play(game);

        // Read from the file and not from the editor, which proves that pressing play has saved:
        // toggle (2) is stored as difficulty 2.
        Assert.Equal(2, SavedFile(game).StageSpecList[0].Difficulty);
        Assert.True(TestButtons.ActiveInHierarchy);
        Assert.True(GameManager.Current.GeneratorTestMode);
        Assert.Equal(20, GameManager.Current.CurrentStageSpec!.MoveLimit);

        // The editor's face is the game's own, and the game's screens keep it, since the editor loads no other.
        Assert.NotNull(LocalizationManager.Current.CurrentTMProFontAsset);
        Assert.Same(LocalizationManager.Current.CurrentTMProFontAsset, FontFace.Current);

        // The screen's settings are the editor's all-zero ones, which must not reach the game scene's cameras.
        Assert.All(World.Scene.FindAll<Camera>(), camera => Assert.NotEqual(0, camera.Size));
        // Sorted by X so that the order in which SpawnCells yields its cells does not matter: the
        // three leftmost have table index 1, the last two 0.
        Assert.Equal(
            [1, 1, 1, 0, 0],
            GameManager
                .Current.CurrentTileBoard!.SpawnCells.OrderBy(cell => cell.X)
                .Select(cell => cell.SpawnTableIndex)
        );

        Return(game);

        Assert.False(TestButtons.ActiveSelf);
        Assert.Null(UIManager.Current.GetUI(UIType.kGame));
        Assert.True(MenuBar["BoardButtons/Difficulty/ToggleDifficulty (2)"].Require<Toggle>().IsOn);
    }

    [Fact]
    public void Leaving_or_restarting_while_the_stage_starts_leaves_nothing_of_it_running()
    {
        // The game's own first stage, which teaches its first move, also when the tutorial was seen before.
        using var game = TestGame.InEditor();
        Play(game);
        // Clicked straight after Play, without waiting for input, so the stage's start is still
        // under way when the item is chosen.
        game.Click(TestButtons["TestPlayPanel/Content/ReadyItem (1)/ToggleUse"]);

        // The goal banner is still up: the stage's start would go on to its tutorial and take the chosen item.
        Return(game);
        // Leaves ample time for a start that was not stopped to show its tutorial in the editor
        // scene or use up the item.
        game.RunFor(10);
        Assert.False(TutorialManager.Current.IsShowingTutorial);
        Assert.Equal(ReadyItemState.Use, GameManager.Current.HammerItemState);

        Play(game);
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial);
        // Restarting in the middle of the tutorial must take it down at once; the restarted stage
        // then shows it afresh, which the next wait relies on.
        game.Click(TestButtons["TestPlayPanel/Content/editor_test_restart"]);
        Assert.False(TutorialManager.Current.IsShowingTutorial);

        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial);
        TutorialManager.Current.SkipTutorial(isIngame: true);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait);
        // The item chosen before the first return is still chosen after a return, a second play
        // and a restart, and the stage that reaches input has taken it.
        Assert.Equal(ReadyItemState.Use, GameManager.Current.CurrentStageHammerItemState);
    }

    [Fact]
    public void Giving_up_when_out_of_moves_goes_back_to_the_editor_as_the_return_does()
    {
        using var game = EditorWith(Stage);
        PlayToInput(game);
        // The counter and the state are both set by hand, in place of playing 20 moves, to bring
        // up the popup that offers more.
        GameManager.Current.clearConditionChecker.RemainMoves = 0;
        GameManager.Current.SetGameState(GameState.MoveCountZero);
        game.RunUntil(() => game.Find<UIAddMovePopup>().IsActive());

        game.RunFor(1);
        game.Click(
            game.Find<UIAddMovePopup>().Node.GetAllInChildren<Button>().Single(b => b.Node.Name == "GiveUp").Node
        );
        // The same condition as in Return, repeated because the way back here starts from the
        // popup and not from the test's button.
        game.RunUntil(() =>
            World.Scene.Name == EditorManager.SceneName && EditorManager.Current.CurrentTileBoardSpec != null
        );
        game.RunFor(5);

        Assert.False(TestButtons.ActiveSelf);
        Assert.Null(UIManager.Current.GetUI(UIType.kGame));
        // A second play must start from the stage's own 20 moves and not from the 0 set above.
        PlayToInput(game);
        Assert.Equal(20, GameManager.Current.clearConditionChecker.RemainMoves);
    }

    [Fact]
    public void A_stage_that_is_not_laid_out_as_the_games_own_of_its_number_plays_without_its_tutorial()
    {
        using var game = TestGame.InEditor();
        game.Click(MenuBar["StageButtons/editor_insert"]);
        Assert.Equal(2, game.Editor.CurrentStageSpec.Number);

        PlayToInput(game);

        Assert.False(TutorialManager.Current.IsShowingTutorial);
        // A tutorial screen that was never created counts as not shown, hence the comparison with
        // true.
        Assert.False(UIManager.Current.GetUI(UIType.kTutorial)?.IsActive() == true);

        // The new stage's goal counts the pieces that the board clears, so the stage can be won as made.
        Assert.Equal(20, game.Remaining(TileType.Normal, TileColor.Red));
        game.Click(TestButtons["TestPlayPanel/Content/editor_test_clear_all"]);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait);
        // At most 19 of the 20 are left, so at least one red piece was counted.
        Assert.InRange(game.Remaining(TileType.Normal, TileColor.Red), 0, 19);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_not_played_and_keeps_its_edits()
    {
        using var game = EditorWith(Stage);
        var file = game.EditorStageFile(EditorFileManager.kBaseFileName);
        File.Delete(file);
        // A folder under the file's name makes the save fail. The file has to go first, since a
        // folder cannot be created where a file of that name exists.
        Directory.CreateDirectory(file);
        game.Click(MenuBar["BoardButtons/Difficulty/ToggleDifficulty (3)"]);

        // Clicked directly because Play would wait for the game scene, which must not come here.
        game.Click(MenuBar["StageButtons/editor_play"]);
        game.RunFor(3);

        Assert.Equal(EditorManager.SceneName, World.Scene.Name);
        Assert.False(TestButtons.ActiveSelf);
        Assert.Equal(3, game.Editor.CurrentStageSpec.Difficulty);
    }

    /// <summary>
    /// Searched anew on each use, in whichever scene is current. The node exists in the editor
    /// scene too, where it is inactive, so a check there needs ActiveSelf and not a missing node.
    /// </summary>
    private static Node TestButtons =>
        World.Scene.Roots.First(root => root.Name == EditorGameSceneButtonEvents.NodeName);

    private static void Play(TestGame game)
    {
        game.Click(MenuBar["StageButtons/editor_play"]);
        game.RunUntilSceneIsShown();
        Assert.Equal(GameManager.SceneName, World.Scene.Name);
    }

    private static void PlayToInput(TestGame game)
    {
        Play(game);
        game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait);
    }

    /// <summary>
    /// The scene's name alone is not enough: the editor's scene can be current before its stage is
    /// open, and the tests go on to use that stage.
    /// </summary>
    private static void Return(TestGame game)
    {
        game.Click(TestButtons["TestPlayPanel/Content/editor_test_return"]);
        game.RunUntil(() =>
            World.Scene.Name == EditorManager.SceneName && EditorManager.Current.CurrentTileBoardSpec != null
        );
    }
}
