namespace StageEditor;

/// <summary>One goal slot of the goal panel or of a trigger.</summary>
public sealed class EditorClearButton : EditorBoardTileButton
{
    public override bool CheckTile(EditorBoardButton brush) => true;

    public override void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public override void OnClickBoardTile() => throw new NotImplementedException();
}
