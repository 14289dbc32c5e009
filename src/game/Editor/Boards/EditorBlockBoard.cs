/*
 * Binds the shared load and save of EditorLayerBoard to the record's block arrays.
 */
namespace StageEditor;

/// <summary>The block layer's board. Its counts are kept whole.</summary>
public sealed class EditorBlockBoard : EditorLayerBoard
{
    public override BoardType BoardType => BoardType.Block;

    /// <summary>
    /// Without this, saving would cut a count of 300 to 44.
    /// </summary>
    protected override bool HasFullCount => true;

    protected override (int[] Type, int[] Color, int[] Count) Layer
    {
        get => (Spec.BlockLayerType, Spec.BlockLayerColor, Spec.BlockLayerCount);
        set => (Spec.BlockLayerType, Spec.BlockLayerColor, Spec.BlockLayerCount) = value;
    }
}
