namespace StageEditor;

/// <summary>The tile board's below-tile objects, drawn over it.</summary>
public sealed partial class EditorBelowTileObjectPanel : Component
{
    public void InitPanel() => throw new NotImplementedException();

    public void AddBelowTileObject(int minX, int minY, int bSize) => throw new NotImplementedException();

    public void RemoveBelowTileObject(int minX, int minY) => throw new NotImplementedException();

    public void SaveBelowTileObject() => throw new NotImplementedException();

    public void SetSizeForBoard(bool isIntegral) => throw new NotImplementedException();
}
