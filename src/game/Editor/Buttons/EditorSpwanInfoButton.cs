namespace StageEditor;

/// <summary>One slot of a spawn table.</summary>
public sealed class EditorSpwanInfoButton : EditorBoardTileButton
{
    public override bool CheckTile(EditorBoardButton brush) => true;

    public override void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public void SetEnableToggle(bool isEnabled) => throw new NotImplementedException();
}
