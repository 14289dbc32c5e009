/*
 * Builds the goals panel: a row of goal columns, the move limit's field and a hidden hint for
 * goals that have no slot. The panel is made first because each slot is given it.
 * SetEditorClearPanel and SaveClearData work through m_goals, so they can run only after Build.
 */
namespace StageEditor;

public sealed partial class EditorClearPanel
{
    /// <summary>
    /// Three columns of 72 take 216 of the panel's 244, so a fourth needs a wider panel or narrower
    /// columns.
    /// </summary>
    private const int SlotCount = 3;
    private const float SlotSize = 44;
    private const float ColumnWidth = 72;

    /// <summary>The goals, each a slot over its count, and the move limit, at the top of the left panels.</summary>
    public static Node Build()
    {
        var panel = new EditorClearPanel();
        var slots = new List<EditorClearButton>();
        var counts = new List<TextInput>();
        var goals = Enumerable.Range(0, SlotCount).Select(i => Goal(i, panel, slots, counts)).ToArray();
        var node = EditorKit
            .Panel(
                "ClearPanel",
                "editor_goals_title",
                new(170, 56, 244, 180),
                EditorKit.Row(goals).Named("Goals"),
                EditorKit.Row(
                    EditorKit.Label("editor_goals_moves", 116),
                    EditorGoalSlots.NumberField("InputField_Move", 96, maxLength: 4).As(out panel.m_moveInputFiled)
                )
            )
            .With(panel)
            .Holding(
                Kit.TextBox("", EditorKit.LabelStyle with { Size = 13, Color = Palette.SoftInk })
                    .Named("BeyondHint")
                    .Sized(70, 24)
                    .Docked(Anchor.TopRight, -8, -8)
                    .Aligned(Anchor.Right)
                    .As(out panel.m_beyondHint)
                    .Inactive()
            );
        // Goal fills both lists as a side effect, and ToArray has run it once for each index by
        // now, so slot i and count i share a column. Left lazy, the sequence would build and add
        // the goals again on each pass.
        panel.m_goals = new EditorGoalSlots(slots, counts);
        return node;
    }

    /// <summary>
    /// The column's height leaves a gap of 4 and one row under the slot for the count's field.
    /// </summary>
    private static Node Goal(
        int index,
        EditorClearPanel panel,
        List<EditorClearButton> slots,
        List<TextInput> counts
    ) =>
        new Node($"Goal ({index})")
            .Sized(ColumnWidth, SlotSize + 4 + EditorKit.RowHeight)
            .Holding(
                EditorClearButton
                    .Build(SlotSize, panel, null)
                    .Named($"ClearButton ({index})")
                    .Docked(Anchor.Top)
                    .Also(slot => slots.Add(slot.Require<EditorClearButton>())),
                EditorGoalSlots
                    .NumberField($"InputField_Count ({index})", ColumnWidth)
                    .Docked(Anchor.Bottom)
                    .Also(field => counts.Add(field.Require<TextInput>()))
            );
}
