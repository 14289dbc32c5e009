namespace StageEditor;

public sealed partial class EditorBlockCountPanel
{
    /// <summary>The count of every kind on the board, over everything while it is shown.</summary>
    public static Node Build() =>
        EditorKit.Area("BlockCountPanel", new(414, 60, 660, 550)).With(new EditorBlockCountPanel()).Inactive();
}
