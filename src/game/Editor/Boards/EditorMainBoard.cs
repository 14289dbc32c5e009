using Mellowtail.Board;

namespace StageEditor;

/// <summary>One layer board: a grid of buttons, button i being the cell at index i of the board's flat arrays.</summary>
public abstract partial class EditorMainBoard : Component
{
    /// <summary>A button's side.</summary>
    public const float kCellSize = 59.0f;

    public const float BoardMarginX = 5.5f;
    public const float BoardMarginY = 9.5f;

    /// <summary>The grid's size in normal display, which fits 11 by 9 cells.</summary>
    public const float kBoardSizeX = 660.0f;

    public const float kBoardSizeY = 550.0f;

    public IReadOnlyList<EditorBoardButton> BoardTileList => throw new NotImplementedException();

    /// <summary>Shows the record's layer on the buttons.</summary>
    public abstract void InitMainboard();

    /// <summary>Writes the buttons back into the record.</summary>
    public abstract void SaveBoardData();

    public int GetIndex(EditorBoardButton button) => throw new NotImplementedException();

    public EditorBoardButton GetBaordButton(int index) => throw new NotImplementedException();

    public void UpdateBoardSize() => throw new NotImplementedException();

    public void SetBoardSize(bool isIntegral) => throw new NotImplementedException();

    public void SetAllCells(CellInfo info) => throw new NotImplementedException();

    public void SetAllTiles(EditorBoardButton brush) => throw new NotImplementedException();

    public void SetTileEmpty(int index) => throw new NotImplementedException();

    public void EnablePanel() => throw new NotImplementedException();

    public void SetAcitveBackPanel(bool isActive) => throw new NotImplementedException();

    public void SetBackGroundPanelForOver(bool isBack) => throw new NotImplementedException();
}
