namespace StageEditor;

/// <summary>The overview of how many of each kind the boards hold.</summary>
public sealed partial class EditorBlockCountPanel : Component
{
    public void Initialize() => throw new NotImplementedException();

    public void UpdateCount(List<EditorBoardTileButton> buttons, int cellCount) => throw new NotImplementedException();
}
