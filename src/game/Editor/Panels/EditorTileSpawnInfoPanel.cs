namespace StageEditor;

/// <summary>A board's spawn tables, one shown at a time.</summary>
public sealed partial class EditorTileSpawnInfoPanel : Component
{
    public void SetSpawnInfo(TileBoardSpec board) => throw new NotImplementedException();

    public void SaveSpawnInfo() => throw new NotImplementedException();
}
