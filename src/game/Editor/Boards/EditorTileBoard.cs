/*
 * Points the load and save of EditorLayerBoard at the record's tile arrays; counts keep only their
 * low byte, so 256 is saved as 0.
 */
namespace StageEditor;

/// <summary>The tile layer's board, under the blocks.</summary>
public sealed class EditorTileBoard : EditorLayerBoard
{
    public override BoardType BoardType => BoardType.Tile;

    protected override (int[] Type, int[] Color, int[] Count) Layer
    {
        get => (Spec.TileLayerType, Spec.TileLayerColor, Spec.TileLayerCount);
        set => (Spec.TileLayerType, Spec.TileLayerColor, Spec.TileLayerCount) = value;
    }
}
