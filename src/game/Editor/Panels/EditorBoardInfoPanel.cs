namespace StageEditor;

/// <summary>The layer toggles and the board's size, with its reset.</summary>
public sealed partial class EditorBoardInfoPanel : Component
{
    public void InitInfo() => throw new NotImplementedException();

    public void SetToggleOn(BoardType type) => throw new NotImplementedException();
}
