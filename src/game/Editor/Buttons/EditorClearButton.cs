namespace StageEditor;

/// <summary>One goal slot of the goal panel or of a trigger.</summary>
public sealed class EditorClearButton : EditorBoardTileButton
{
    /// <summary>
    /// A square goal slot of the goal panel, or of a trigger item when <paramref name="triggerItem"/> is given.
    /// </summary>
    public static Node Build(float size, EditorClearPanel? clearPanel, EditorTriggerItem? triggerItem) =>
        throw new NotImplementedException();

    public override bool CheckTile(EditorBoardButton brush) => true;

    public override void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public override void OnClickBoardTile() => throw new NotImplementedException();
}
