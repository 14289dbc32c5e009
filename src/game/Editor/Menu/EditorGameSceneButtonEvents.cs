namespace StageEditor;

/// <summary>The buttons over the game scene during a test play: clear, restart and back to the editor.</summary>
public sealed partial class EditorGameSceneButtonEvents : Component
{
    /// <summary>The canvas of the buttons; it starts hidden and outlives the editor's scene.</summary>
    public static Node Build() =>
        SceneKit.Sheet("EditorGameSceneCanvas", SortingLayers.Popup).With(new EditorGameSceneButtonEvents()).Inactive();
}
