/*
 * Builds the trigger panel's node tree and, on the way, hands the panel its add button, empty hint
 * and list content. The button and hint start inactive: the panel shows the button only in
 * integral mode and the hint only while it has no triggers. Trigger items are instantiated under
 * the list content, so the panel's other methods rely on Build having set these references.
 */
namespace StageEditor;

public sealed partial class EditorTriggerPanel
{
    /// <summary>
    /// The hint and the list both start below this height, at 36 + 8 = 44 and 36 + 4 = 40, which
    /// keeps them clear of the heading and the add button.
    /// </summary>
    private const float HeaderHeight = 36;

    /// <summary>The triggers, a scrolling list at the bottom of the left panels with the add button over it.</summary>
    public static Node Build()
    {
        var panel = new EditorTriggerPanel();
        return EditorKit
            .Area("TriggerPanel", new(170, 486, 244, 264))
            .With(panel, new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                EditorKit
                    .Heading("editor_triggers_title")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(8, 6, 8, -30)),
                EditorKit
                    .Button("editor_trigger_add", panel.AddTrigger, 64)
                    .Named("ButtonAdd")
                    .Docked(Anchor.TopRight, -8, -4)
                    .As(out panel.m_addButtonGo)
                    .Inactive(),
                Kit.TextBox("", EditorKit.LabelStyle with { Color = Palette.SoftInk })
                    .Named("EmptyHint")
                    .Stretched(new Insets(14, HeaderHeight + 8, 14, 8))
                    .Aligned(Anchor.Top)
                    .Localized("editor_triggers_none")
                    .As(out panel.m_emptyHint)
                    .Inactive(),
                EditorKit
                    .List("Scroll View")
                    .Stretched(new Insets(8, HeaderHeight + 4, 4, 8))
                    .Also(list => panel.m_triggerPivot = list["Viewport/Content"])
            );
    }
}
