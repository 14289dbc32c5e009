namespace StageEditor;

public sealed partial class EditorBelowTileObjectPanel
{
    /// <summary>The below-tile objects' controls, placed within the tile board's frame.</summary>
    public static Node Build() =>
        EditorKit.Area("BelowTileObjectPanel", new(0, 554, 660, 136)).With(new EditorBelowTileObjectPanel());
}
