namespace StageEditor;

/// <summary>The board toggles, the line-clear and integral toggles, the difficulty and the board's direction.</summary>
public sealed class EditorMenuBar : Component
{
    public void InitMenu() => throw new NotImplementedException();

    public void updateToggleState() => throw new NotImplementedException();

    public void UpdateDirectionToggle() => throw new NotImplementedException();

    public void UpdateLineClearPanel() => throw new NotImplementedException();

    public void SetLineClearToggleOff() => throw new NotImplementedException();

    public void OnBaseBoardToggle() => throw new NotImplementedException();

    public void SaveEditorBarValues() => throw new NotImplementedException();
}
