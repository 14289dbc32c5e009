namespace StageEditor;

public sealed partial class EditorAreaLockPanel
{
    /// <summary>The area locks' list, placed within the over board's frame.</summary>
    public static Node Build() =>
        EditorKit.Area("AreaLockPanel", new(0, 554, 660, 136)).With(new EditorAreaLockPanel());
}
