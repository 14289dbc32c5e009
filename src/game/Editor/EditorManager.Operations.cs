namespace StageEditor;

public sealed partial class EditorManager
{
    public void ChangeFile(string fileName, bool isClick) => throw new NotImplementedException();

    public void ChangeStage(int stageNum, bool isOnClick) => throw new NotImplementedException();

    public void ChangeBoard(int boardNum, bool isClick) => throw new NotImplementedException();

    public void InitBoards() => throw new NotImplementedException();

    public StageSpec CreateNewStage(int stageNum) => throw new NotImplementedException();

    public TileBoardSpec CreateNewBoard() => throw new NotImplementedException();

    public void InsertStage() => throw new NotImplementedException();

    public void Save() => throw new NotImplementedException();

    public void RemoveStage() => throw new NotImplementedException();

    public void CopyStage() => throw new NotImplementedException();

    public void PasteStage() => throw new NotImplementedException();

    public void Fill() => throw new NotImplementedException();

    public void EndInputStage(string stageNum) => throw new NotImplementedException();

    public void SwapStage(int stageNum) => throw new NotImplementedException();

    /// <summary>Writes the edited board and the panels back into the stage's records.</summary>
    public void SaveCurrentStage() => throw new NotImplementedException();

    /// <returns>The new board's position.</returns>
    public int AddBoard() => throw new NotImplementedException();

    /// <returns>The position of the board that is open afterwards.</returns>
    public int RemoveBoard() => throw new NotImplementedException();

    public void ResetStage(int x, int y) => throw new NotImplementedException();
}
