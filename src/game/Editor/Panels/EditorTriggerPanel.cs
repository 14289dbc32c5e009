namespace StageEditor;

/// <summary>A stage's triggers: the goals after which the view moves on.</summary>
public sealed partial class EditorTriggerPanel : Component
{
    public void InitTriggerPanel(StageSpec stage) => throw new NotImplementedException();

    public void SetIntegral(bool isActive) => throw new NotImplementedException();

    public void AddTrigger() => throw new NotImplementedException();

    public void RemoveTrigger(int index) => throw new NotImplementedException();

    public void SaveTriggerData() => throw new NotImplementedException();
}
