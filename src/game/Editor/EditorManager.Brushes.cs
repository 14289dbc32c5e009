using Mellowtail.Board;

namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>The line-clear panel is shown, so a board click picks a line.</summary>
    public bool IsEditAbleReadyItemLineclaer => ReadyItemLineClearPanel.Node.ActiveSelf;

    /// <summary>An area lock waits for its corners.</summary>
    public bool IsInputAreaLock => AreaLockPanel.IsInput;

    public void SetCurrentTile(EditorBoardButton button) => throw new NotImplementedException();

    public void SetCurrentTileType(BoardType bType, int type) => throw new NotImplementedException();

    public void SetCurrentTileColor(int color) => throw new NotImplementedException();

    public void ChnageCount(string num) => throw new NotImplementedException();

    public void checkEnableCount(BoardType bType, int type) => throw new NotImplementedException();

    public void SetGeneratorCount(int count) => throw new NotImplementedException();

    public void EnableCurrentTile(BoardType bType) => throw new NotImplementedException();

    public void ChangeColorByKey(int increseValue) => throw new NotImplementedException();

    public void ChangeTypeByKey(int increseValue) => throw new NotImplementedException();

    public void SetCellEmpty(EditorBoardButton cell) => throw new NotImplementedException();

    public bool IsCellEmpty(EditorBoardButton button) => throw new NotImplementedException();

    public bool IsCellEmpty(int index) => throw new NotImplementedException();

    /// <returns>The end that the cell became and its pair's id, or none when nothing was placed.</returns>
    public (PortalType Type, int ID)? AddPortal(EditorBoardCellButton cell) => throw new NotImplementedException();

    public void RemovePortal(EditorBoardCellButton cell) => throw new NotImplementedException();

    public void AddAreaLock(EditorBoardTileButton button) => throw new NotImplementedException();

    public void AddBelowTileObject(EditorBoardTileButton button, int color) => throw new NotImplementedException();

    public void SetLineClearIndex(EditorBoardButton button) => throw new NotImplementedException();

    public void SetActiveLineClearPanel(bool isActive) => throw new NotImplementedException();

    public void SetToggleLineClearOff() => throw new NotImplementedException();

    public void OnBlockCountpanel() => throw new NotImplementedException();

    public void DisableBlockCountPanel() => throw new NotImplementedException();

    public void OnIntegralPanel(bool isIntegral) => throw new NotImplementedException();

    public void OnIntergralCameraArea(int x, int y) => throw new NotImplementedException();

    public void DisableIntergralCameraAera() => throw new NotImplementedException();
}
