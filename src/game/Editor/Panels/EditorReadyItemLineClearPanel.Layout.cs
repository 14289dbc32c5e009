namespace StageEditor;

public sealed partial class EditorReadyItemLineClearPanel
{
    /// <summary>The line-clear marks, over the board.</summary>
    public static Node Build() =>
        EditorKit
            .Area("ReadyItemLineClearPanel", new(414, 60, 660, 550))
            .With(new EditorReadyItemLineClearPanel())
            .Inactive();
}
