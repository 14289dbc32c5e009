namespace StageEditor;

public sealed partial class EditorMenuBar
{
    /// <summary>The bar along the top of the editor.</summary>
    public static Node Build() => EditorKit.Area("MenuBar", new(0, 0, 1334, 56)).With(new EditorMenuBar());
}
