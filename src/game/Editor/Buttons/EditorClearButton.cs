namespace StageEditor;

/// <summary>One goal slot of the goal panel or of a trigger.</summary>
public sealed class EditorClearButton : EditorBoardTileButton
{
    /// <summary>The goal panel that the slot belongs to, unless it belongs to a trigger.</summary>
    public EditorClearPanel? ClaerPanel { get; init; }

    /// <summary>The trigger that the slot belongs to, if any.</summary>
    public EditorTriggerItem? TriggerItem { get; init; }

    public override bool CheckTile(EditorBoardButton brush) => true;

    public override void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public override void OnClickBoardTile() => throw new NotImplementedException();
}
