namespace StageEditor;

/// <summary>The kind slot of the area-lock panel.</summary>
public sealed class EditorAreaTileButton : EditorBoardTileButton
{
    public override bool CheckTile(EditorBoardButton brush) => true;
}
