namespace StageEditor;

/// <summary>The editor's keys, mouse wheel and board switching, and its buttons' handlers.</summary>
public sealed partial class EditorEvents : Component
{
    public void OnChangeBoard(BoardType type) => throw new NotImplementedException();

    public void EndChangePanel() => throw new NotImplementedException();
}
