namespace StageEditor;

/// <summary>A board's spawn tables, one shown at a time.</summary>
public sealed class EditorTileSpawnInfoPanel : Component
{
    public void SetSpawnInfo(TileBoardSpec board) => throw new NotImplementedException();

    public void SaveSpawnInfo() => throw new NotImplementedException();
}
