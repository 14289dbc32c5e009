namespace StageEditor;

/// <summary>The type toggles of the four boards, of which the shown board's are visible.</summary>
public sealed partial class EditorTypePanel : Component
{
    public void Initialize() => throw new NotImplementedException();

    public void EnableEditorTypeToggle(BoardType type) => throw new NotImplementedException();

    public void TurnOnToggle(BoardType boardType, int type) => throw new NotImplementedException();

    public void ChangeTypeTogggleByKey(int step) => throw new NotImplementedException();
}
