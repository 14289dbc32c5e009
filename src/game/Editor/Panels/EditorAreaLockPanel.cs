namespace StageEditor;

/// <summary>The over board's area locks, drawn over it, and the means of adding one.</summary>
public sealed partial class EditorAreaLockPanel : Component
{
    /// <summary>A new lock waits for its two corners.</summary>
    public bool IsInput { get; set; }

    public void InitPanel() => throw new NotImplementedException();

    public void AddPoint(List<XY> corners) => throw new NotImplementedException();

    public void SavePanelInfos() => throw new NotImplementedException();

    public void SetSizeForBoard(bool isIntegral) => throw new NotImplementedException();
}
