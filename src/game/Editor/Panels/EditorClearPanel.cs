using Mellowtail.Board;

namespace StageEditor;

/// <summary>A stage's goals and move limit.</summary>
public sealed partial class EditorClearPanel : Component
{
    public void SetEditorClearPanel(StageSpec stage) => throw new NotImplementedException();

    public void SaveClearData() => throw new NotImplementedException();

    /// <summary>Whether a goal slot of this panel may take the kind.</summary>
    public bool CheckTiles(TileInfo kind) => throw new NotImplementedException();
}
