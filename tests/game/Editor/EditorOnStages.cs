using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The running editor on a base file of given stages, and the clicks that its panels' tests share.</summary>
internal static class EditorOnStages
{
    /// <summary>The editor on a base file whose stage 1 is the given one, and whose stage 2 a plain one.</summary>
    public static TestGame Open(StageSpec stage) =>
        TestGame.InEditor(prepare: folder =>
        {
            var stages = Path.Join(folder, EditorFileManager.m_kStageDataPath);
            Directory.CreateDirectory(stages);
            stage.Number = 1;
            var data = new StageSpecData { StageSpecList = [stage, EditorStages.Stage(2)] };
            File.WriteAllBytes(
                Path.Join(stages, EditorFileManager.kBaseFileName + EditorFileManager.m_kExtension),
                StageFile.Write(data)
            );
        });

    public static TestGame Open(string stage) => Open(StageText.ParseStage(stage));

    /// <summary>The stage 1 of the base file as it was last written.</summary>
    public static StageSpec SavedStage(TestGame game) =>
        StageFile.Read(File.ReadAllBytes(game.EditorStageFile(EditorFileManager.kBaseFileName))).StageSpecList[0];

    /// <summary>Clicks a cell of a layer board, shown first.</summary>
    public static void ClickCell(TestGame game, BoardType type, int x, int y)
    {
        var board = game.Editor.MainBoards[type];
        if (!board.Node.ActiveInHierarchy)
            game.Editor.BoardInfoPanel.SetToggleOn(type);
        var index = x + y * game.Editor.CurrentTileBoardSpec!.XSize;
        game.Click(board.GetBaordButton(index).Node);
    }

    /// <summary>Makes the block brush a piece, as the type and colour panels would.</summary>
    public static void BlockBrush(TestGame game, TileType type, TileColor color = 0, int count = 0) =>
        ((EditorBoardTileButton)game.Editor.GetCurrentTile(BoardType.Block)).SetTile((int)type, (int)color, count);
}
