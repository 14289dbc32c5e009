namespace StageEditor;

public sealed partial class EditorTileSpawnInfoPanel
{
    /// <summary>The spawn tables, in the middle of the left panels.</summary>
    public static Node Build() =>
        EditorKit.Area("TileSpawnInfoPanel", new(170, 236, 244, 250)).With(new EditorTileSpawnInfoPanel());
}
