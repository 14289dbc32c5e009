using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The editor on a base file of given stages, and the menu bar's controls by their places.</summary>
internal static class EditorMenuFixture
{
    /// <summary>The editor on a file "StageData" whose stages, numbered from 1, are written as the game's stage text.</summary>
    public static TestGame EditorWith(params string[] stages) =>
        TestGame.InEditor(prepare: folder =>
        {
            var path = Path.Join(folder, EditorFileManager.m_kStageDataPath);
            Directory.CreateDirectory(path);
            var data = new StageSpecData
            {
                StageSpecList =
                [
                    .. stages.Select(
                        (text, i) =>
                        {
                            var stage = StageText.ParseStage(text);
                            stage.Number = i + 1;
                            return stage;
                        }
                    ),
                ],
            };
            File.WriteAllBytes(
                Path.Join(path, EditorFileManager.kBaseFileName + EditorFileManager.m_kExtension),
                StageFile.Write(data)
            );
        });

    /// <summary>A board of red pieces, as the stage text draws it.</summary>
    public static string Grid(int width, int height) =>
        string.Join("\n", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("R", width)), height));

    public static Node EditorCanvas => World.Scene.Roots.Single(root => root.Name == "Canvas");

    public static Node MenuBar => EditorCanvas["MenuBar"];

    public static Node BoardToggle(int position) => MenuBar[$"BoardButtons/Boards/ToggleBoard ({position})"];

    public static Node AddButton => MenuBar["BoardButtons/editor_board_add"];

    public static Node RemoveButton => MenuBar["BoardButtons/editor_board_remove"];

    public static Toggle Integral => MenuBar["BoardButtons/ToggleIntegral"].Require<Toggle>();

    public static IEnumerable<int> ShownBoards =>
        Enumerable.Range(0, 3).Where(position => BoardToggle(position).ActiveSelf);

    /// <summary>Chooses the next board's direction in the drop-down list, as a click does.</summary>
    public static void ChooseDirection(TestGame game, SubStageDirection direction)
    {
        var dropdown = MenuBar["BoardButtons/Direction/DropdownDirection"];
        game.Click(dropdown);
        game.Click(dropdown["Sheet/List/Rows"].Children[(int)direction]);
    }

    public static StageSpecData SavedFile(TestGame game) =>
        StageFile.Read(File.ReadAllBytes(game.EditorStageFile(EditorFileManager.kBaseFileName)));
}
