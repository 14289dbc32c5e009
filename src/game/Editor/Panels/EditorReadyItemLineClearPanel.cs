namespace StageEditor;

/// <summary>The row and column that the line-clear ready item clears, marked over the board.</summary>
public sealed partial class EditorReadyItemLineClearPanel : Component
{
    public void InitReadyLineClear() => throw new NotImplementedException();

    public void SetFirstReadyLineClearIndex(bool isHorizontal, int index) => throw new NotImplementedException();

    public void SaveReadyItemLineClear() => throw new NotImplementedException();

    public void SetSizeForBoard(bool isIntegral) => throw new NotImplementedException();
}
