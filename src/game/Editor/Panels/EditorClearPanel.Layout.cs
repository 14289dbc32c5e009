namespace StageEditor;

public sealed partial class EditorClearPanel
{
    /// <summary>The goals and the move limit, at the top of the left panels.</summary>
    public static Node Build() => EditorKit.Area("ClearPanel", new(170, 56, 244, 180)).With(new EditorClearPanel());
}
