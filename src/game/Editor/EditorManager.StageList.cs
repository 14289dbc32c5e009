namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>The stage-swap switch is on.</summary>
    public bool IsSwapToggleOn => throw new NotImplementedException();

    public void updateStageNumScrollRect() => throw new NotImplementedException();

    public void createStageNumButton() => throw new NotImplementedException();

    public void ChangeStageToggleOnByCode(int stageNum) => throw new NotImplementedException();

    public void SetCurrentVertialRectBarPos() => throw new NotImplementedException();

    /// <summary>The swap switch turned on or off.</summary>
    public void SetStageNumToggle(bool isOn) => throw new NotImplementedException();
}
