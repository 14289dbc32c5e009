namespace StageEditor;

public sealed partial class EditorStageNumToggle
{
    private const float Width = 140;
    private const float SwapButtonWidth = 56;

    /// <summary>An entry of the stage list: the stage's number on a tab, and the swap button over its right end.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var entry = new EditorStageNumToggle();
        return EditorKit
            .Toggle("", entry.OnClick, Width)
            .Named("EditorStageNumToggle")
            .As(out entry.m_toggle)
            .With(entry)
            .Holding(
                EditorKit
                    .Button("editor_stage_swap", entry.OnClickSwap, SwapButtonWidth)
                    .Docked(Anchor.Right, -2)
                    .As(out entry.m_buttonSwapGo)
                    .Inactive()
            )
            .Also(node => entry.m_textStageNum = node["Face/Label"].Require<Label>());
    }
}
