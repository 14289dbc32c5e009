using Mellowtail.Board;

namespace StageEditor;

/// <summary>A cell of the cell board, or the cell brush.</summary>
public sealed partial class EditorBoardCellButton : EditorBoardButton
{
    /// <summary>The facet of the last brush that reached the cell, which its redraw shows.</summary>
    public EditorCellType EditorCellType => throw new NotImplementedException();

    public override bool CheckTile(EditorBoardButton brush) => throw new NotImplementedException();

    public override void UpdateTileSprite() => throw new NotImplementedException();

    public void SetCell(CellInfo info) => throw new NotImplementedException();

    public void SetBaseCell() => throw new NotImplementedException();

    public void SetCellType(int type) => throw new NotImplementedException();

    public void SetDirection(int direction) => throw new NotImplementedException();

    public void SetWall(int wall) => throw new NotImplementedException();

    public void SetPortal(int portalType) => throw new NotImplementedException();

    public void SetGenerator(int generator, bool byColor) => throw new NotImplementedException();

    public void RemovePortal() => throw new NotImplementedException();

    public void SetPortalID(int id) => throw new NotImplementedException();

    public bool HasWall(Wall wall) => throw new NotImplementedException();
}
