namespace StageEditor;

/// <summary>One slot of a spawn table.</summary>
public sealed class EditorSpwanInfoButton : EditorBoardTileButton
{
    /// <summary>The table that the slot belongs to.</summary>
    public TileSpawnInfoItem? TileSpawnInfoItem { get; set; }

    public override bool CheckTile(EditorBoardButton brush) => true;

    public override void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public void SetEnableToggle(bool isEnabled) => throw new NotImplementedException();
}
