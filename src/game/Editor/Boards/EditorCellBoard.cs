namespace StageEditor;

/// <summary>The cell board: cell types, gravity directions, walls, portals and spawn tables.</summary>
public sealed class EditorCellBoard : EditorMainBoard
{
    public override void InitMainboard() => throw new NotImplementedException();

    public override void SaveBoardData() => throw new NotImplementedException();

    public bool IsCellEmpty(int index) => throw new NotImplementedException();

    public void SetBaseSpawnPoint() => throw new NotImplementedException();

    public void RemovePortal(int index) => throw new NotImplementedException();

    public void SetPortalID(int index, int pID) => throw new NotImplementedException();

    public void UpdateWallData() => throw new NotImplementedException();
}
