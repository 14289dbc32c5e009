namespace StageEditor;

public sealed partial class EditorTypePanel
{
    /// <summary>The type toggles, on the right.</summary>
    public static Node Build() => EditorKit.Area("TypePanel", new(1074, 146, 260, 300)).With(new EditorTypePanel());
}
