using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The stage editor's hub. It exists from the editor's first start on, also during a test play; the boards and
/// panels reach each other only through it, and write straight into the records of the open file.
/// </summary>
public sealed partial class EditorManager : TMonoSingleton<EditorManager>
{
    /// <summary>The editor's scene, which a test play loads directly in order to return.</summary>
    public const string SceneName = "StageEditorScene";

    /// <summary>Suffix of the preference that remembers each file's last stage.</summary>
    public const string kStageNumkey = "StageNumKey";

    /// <summary>The open file, which is what a save writes.</summary>
    public StageSpecData CurrentStageSpecData { get; private set; } = new();

    /// <summary>The stage being edited, and so the one that a test play plays.</summary>
    public StageSpec CurrentStageSpec { get; private set; } = new();

    /// <summary>The board being edited; none until the first board is opened.</summary>
    public TileBoardSpec? CurrentTileBoardSpec { get; private set; }

    /// <summary>The brush of the board being edited.</summary>
    public EditorBoardButton? CurrentEditorButton { get; private set; }

    /// <summary>Binds the scene, loads the stage files and opens the remembered file; at every start of the scene.</summary>
    public void InitLoad() => throw new NotImplementedException();

    public void SetGameSceneButtonCanvas(Node go) => throw new NotImplementedException();

    /// <summary>A new board button from the layer-button template, or from the cell-button one.</summary>
    public EditorBoardButton CreateEditorBoardTile(bool isTile) => throw new NotImplementedException();

    public EditorMainBoard GetCellBoard() => throw new NotImplementedException();

    /// <summary>The brush of a board.</summary>
    public EditorBoardButton GetCurrentTile(BoardType type) => throw new NotImplementedException();

    public void OnChangeBoard(BoardType type) => throw new NotImplementedException();

    public void OnBoardInfoToggle(BoardType type) => throw new NotImplementedException();
}
