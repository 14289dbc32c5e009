namespace StageEditor;

/// <summary>One slot of a spawn table.</summary>
public sealed class EditorSpwanInfoButton : EditorBoardTileButton
{
    /// <summary>The table that the slot belongs to.</summary>
    public TileSpawnInfoItem? TileSpawnInfoItem { get; set; }

    public override bool CheckTile(EditorBoardButton brush) => true;

    /// <summary>Takes a layer brush's kind when the table does not hold that kind yet.</summary>
    public override void SetTile(EditorBoardButton brush)
    {
        if (
            brush is EditorBoardTileButton tile
            && TileSpawnInfoItem?.ChekSpawnTile(tile.TileType, tile.TileColor, tile.TileCount) != false
        )
            base.SetTile(brush);
    }
}
