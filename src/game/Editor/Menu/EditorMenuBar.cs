namespace StageEditor;

/// <summary>The board toggles, the line-clear and integral toggles, the difficulty and the board's direction.</summary>
public sealed partial class EditorMenuBar : Component
{
    /// <summary>The integral display's switch, which opening a stage sets from its first board's size.</summary>
    public Toggle ToggleIntegralStage => throw new NotImplementedException();

    public void InitMenu() => throw new NotImplementedException();

    public void updateToggleState() => throw new NotImplementedException();

    public void UpdateDirectionToggle() => throw new NotImplementedException();

    public void UpdateLineClearPanel() => throw new NotImplementedException();

    public void SetLineClearToggleOff() => throw new NotImplementedException();

    public void OnBaseBoardToggle() => throw new NotImplementedException();

    public void SaveEditorBarValues() => throw new NotImplementedException();
}
