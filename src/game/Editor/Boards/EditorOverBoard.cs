namespace StageEditor;

/// <summary>The over layer's board, on top of the blocks.</summary>
public sealed class EditorOverBoard : EditorLayerBoard
{
    public override BoardType BoardType => BoardType.Over;

    protected override (int[] Type, int[] Color, int[] Count) Layer
    {
        get => (Spec.OverLayerType, Spec.OverLayerColor, Spec.OverLayerCount);
        set => (Spec.OverLayerType, Spec.OverLayerColor, Spec.OverLayerCount) = value;
    }
}
