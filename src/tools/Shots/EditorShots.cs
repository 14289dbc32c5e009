/*
 * Describes shots of the stage editor, each made by Editor, which marks the shot to be taken in
 * the editor and not in a game scene. An arrangement calls the editor directly or clicks its menu
 * bar through the test game, then runs a short while so the panels can follow. Button paths are
 * node names below the menu bar, so renaming a node breaks the shot that clicks it.
 */
using Mellowtail.Engine;
using StageEditor;

namespace Mellowtail.Tools;

/// <summary>The stage editor: each layer with its brush panels, its overlays and views, and the test play.</summary>
internal static class EditorShots
{
    /// <summary>
    /// The layer shots come from the values of BoardType, so a new value gets its own shot, named
    /// after it in lower case.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            .. Enum.GetValues<BoardType>()
                .Select(type => Editor($"editor_{type.ToString().ToLowerInvariant()}", game => Layer(game, type))),
            Editor(
                "editor_block_count",
                game =>
                {
                    game.Editor.OnBlockCountpanel();
                    game.RunFor(0.2f);
                }
            ),
            Editor(
                "editor_file_notice",
                game =>
                {
                    // A damaged file is found when the editor's scene starts again, as on the return from a test play.
                    var folder = Path.GetDirectoryName(game.EditorStageFile(EditorFileManager.kBaseFileName))!;
                    // Two bytes under the editor's own extension stand in for the damaged stage,
                    // in the folder that holds the base file. The file has to exist before the
                    // scene is loaded again.
                    File.WriteAllBytes(Path.Join(folder, "Broken" + EditorFileManager.m_kExtension), [1, 2]);
                    World.Scene.Load(EditorManager.SceneName);
                    game.RunFor(1);
                }
            ),
            Editor("editor_saved", game => ClickMenu(game, "StageButtons/editor_save")),
            Editor("editor_add_refused", game => ClickMenu(game, "BoardButtons/editor_board_add")),
            Editor("editor_overview", game => WithShift(game, KeyCode.Tab)),
            Editor("editor_stack", game => WithShift(game, KeyCode.T)),
            Editor(
                "editor_line_clear",
                game =>
                {
                    game.Click(MenuBar["BoardButtons/ToggleLineClear"]);
                    game.RunFor(0.2f);
                }
            ),
            Editor(
                "editor_integral",
                game =>
                {
                    game.Editor.ResetStage(16, 14);
                    game.RunFor(0.2f);
                }
            ),
            Editor(
                "editor_test_play",
                game =>
                {
                    game.Click(MenuBar["StageButtons/editor_play"]);
                    // The click leads to another scene, so the shot waits until that scene is
                    // shown before it counts its last second.
                    game.RunUntilSceneIsShown();
                    game.RunFor(1);
                }
            ),
        ];

    /// <summary>
    /// Looked up afresh at each use, because loading a scene replaces its nodes. Single throws
    /// unless exactly one root is named Canvas.
    /// </summary>
    private static Node MenuBar => World.Scene.Roots.Single(root => root.Name == "Canvas")["MenuBar"];

    private static Shot Editor(string name, Action<TestGame> arrange) => new(name, arrange) { InEditor = true };

    private static void ClickMenu(TestGame game, string button)
    {
        game.Click(MenuBar[button]);
        game.RunFor(0.2f);
    }

    /// <summary>
    /// Goes through the same handler as the editor's layer toggle, so the matching brush panels
    /// come with it.
    /// </summary>
    private static void Layer(TestGame game, BoardType type)
    {
        game.Editor.OnBoardInfoToggle(type);
        game.RunFor(0.2f);
    }

    // The views last while Shift is held, so the shot is taken with it down.
    private static void WithShift(TestGame game, KeyCode key)
    {
        // Shift goes down first, so that the key press after it is read as a combination. No
        // release is sent.
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: true));
        game.Press(key);
        game.RunFor(0.2f);
    }
}
