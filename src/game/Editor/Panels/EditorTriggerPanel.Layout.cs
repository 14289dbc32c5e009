namespace StageEditor;

public sealed partial class EditorTriggerPanel
{
    /// <summary>The triggers, at the bottom of the left panels.</summary>
    public static Node Build() =>
        EditorKit.Area("TriggerPanel", new(170, 486, 244, 264)).With(new EditorTriggerPanel());
}
