namespace StageEditor;

public sealed partial class EditorColorPanel
{
    /// <summary>The colour toggles, under the type toggles.</summary>
    public static Node Build() => EditorKit.Area("ColorPanel", new(1074, 446, 260, 304)).With(new EditorColorPanel());
}
