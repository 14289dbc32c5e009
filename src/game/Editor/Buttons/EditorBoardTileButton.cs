namespace StageEditor;

/// <summary>A cell of the block, tile or over-layer board, or the brush of one.</summary>
public partial class EditorBoardTileButton : EditorBoardButton
{
    public int TileType => throw new NotImplementedException();

    public int TileColor => throw new NotImplementedException();

    public int TileCount => throw new NotImplementedException();

    public override bool CheckTile(EditorBoardButton brush) => throw new NotImplementedException();

    public override void UpdateTileSprite() => throw new NotImplementedException();

    public void SetTile(int type, int color, int count) => throw new NotImplementedException();

    public void SetBaseTlie(bool isUpdateSprite) => throw new NotImplementedException();

    public void SetTlieType(int type) => throw new NotImplementedException();

    public void SetTileColor(int color) => throw new NotImplementedException();

    public void SetTileCount(int count) => throw new NotImplementedException();

    /// <summary>The greyed look of a cell that cannot be painted.</summary>
    public void SetBackBoardItem(bool isBack) => throw new NotImplementedException();
}
