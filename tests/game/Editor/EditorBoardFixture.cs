using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The editor open on one board of a stage 1 that a test builds, with the means to paint it by mouse.</summary>
internal static class EditorBoardFixture
{
    /// <summary>A board of normal cells falling down, red pieces on the block layer and nothing on the others.</summary>
    public static TileBoardSpec NewBoard(int width, int height)
    {
        var cells = width * height;
        return new TileBoardSpec
        {
            XSize = width,
            YSize = height,
            TileSpawnInfos = [new TileSpawnInfo { TileType = 1, Probability = 1 }],
            CellType = Filled(cells, (int)CellType.Normal),
            CellDirection = Filled(cells, (int)Direction.Down),
            BlockLayerType = Filled(cells, (int)TileType.Normal),
            BlockLayerColor = Filled(cells, (int)TileColor.Red),
            BlockLayerCount = new int[cells],
            TileLayerType = new int[cells],
            TileLayerColor = new int[cells],
            TileLayerCount = new int[cells],
            OverLayerType = new int[cells],
            OverLayerColor = new int[cells],
            OverLayerCount = new int[cells],
        };
    }

    /// <summary>The editor on a file "StageData" whose stage 1 has the board.</summary>
    public static TestGame EditorOn(TileBoardSpec board) =>
        TestGame.InEditor(prepare: folder =>
        {
            var stage = EditorStages.Stage(1);
            stage.TileBoardSpecList = [board];
            var stages = Path.Join(folder, EditorFileManager.m_kStageDataPath);
            Directory.CreateDirectory(stages);
            File.WriteAllBytes(
                Path.Join(stages, EditorFileManager.kBaseFileName + EditorFileManager.m_kExtension),
                StageFile.Write(new StageSpecData { StageSpecList = [stage] })
            );
        });

    /// <summary>Saves, and reads the board back from the file.</summary>
    public static TileBoardSpec SaveAndRead(TestGame game)
    {
        Assert.True(game.Editor.Save());
        var file = StageFile.Read(File.ReadAllBytes(game.EditorStageFile(EditorFileManager.kBaseFileName)));
        return file.StageSpecList[0].TileBoardSpecList[0];
    }

    public static T Button<T>(TestGame game, BoardType type, int x, int y)
        where T : EditorBoardButton =>
        (T)game.Editor.MainBoards[type].GetBaordButton(x + y * game.Editor.CurrentTileBoardSpec!.XSize);

    /// <summary>Shows a layer board, as its toggle under the board does.</summary>
    public static void Show(TestGame game, BoardType type)
    {
        game.Editor.OnBoardInfoToggle(type);
        game.Step();
    }

    /// <summary>Gives the cell brush a facet and a value, as the type and colour toggles do.</summary>
    public static void CellBrush(TestGame game, EditorCellType facet, int value)
    {
        Show(game, BoardType.Cell);
        game.Editor.SetCurrentTileType(BoardType.Cell, (int)facet);
        game.Editor.SetCurrentTileColor(value);
    }

    public static void ClickCell(TestGame game, int x, int y) =>
        game.Click(Button<EditorBoardCellButton>(game, BoardType.Cell, x, y).Node);

    /// <summary>A click with a shift key held.</summary>
    public static void ShiftClick(TestGame game, Node node)
    {
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: true));
        game.Click(node);
        game.Send(new InputEvent.Keystroke(KeyCode.Shift, IsDown: false));
    }

    private static int[] Filled(int count, int value) => [.. Enumerable.Repeat(value, count)];
}
