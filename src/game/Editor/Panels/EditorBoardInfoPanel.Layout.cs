namespace StageEditor;

public sealed partial class EditorBoardInfoPanel
{
    /// <summary>The layer toggles and the board size, under the board.</summary>
    public static Node Build() => EditorKit.Area("MainInfo", new(414, 614, 660, 136)).With(new EditorBoardInfoPanel());
}
