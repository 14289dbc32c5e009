/*
 * Builds the card of one trigger and hands its parts to the item's fields. Each card gets the
 * delete button, the goals and the camera row, since the mode and position are not known yet;
 * InitIntegral and ShowPosition later hide what does not apply. The goal slots and count fields
 * are gathered in two lists while the tree is built, and EditorGoalSlots then reads and writes
 * them as pairs.
 */
namespace StageEditor;

public sealed partial class EditorTriggerItem
{
    /// <summary>
    /// A trigger with more goals than this loses none: EditorGoalSlots keeps the rest unseen and
    /// writes them back. Three count fields of 56 with gaps of 8 take 184.
    /// </summary>
    private const int SlotCount = 3;
    private const float SlotSize = 30;
    private const float CountWidth = 56;
    private const float CentreWidth = 38;

    /// <summary>One trigger: its name and delete button, its goals, and in integral mode its camera centre.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        // The item comes before its nodes because the buttons' handlers and the goal slots refer
        // to it.
        var item = new EditorTriggerItem();
        var slots = new List<EditorClearButton>();
        var counts = new List<TextInput>();
        var node = new Node("EditorTriggerItem")
            .With(item, new Image(Resources.Picture("ui/kit/card")))
            .With(
                new StackLayout(Axis.Vertical) { Gap = 4, Padding = new Insets(8, 6, 8, 10) },
                new SizeFitter { FitsWidth = false }
            )
            .Holding(
                new Node("Title")
                    .Sized(0, EditorKit.RowHeight)
                    .FillingWidth()
                    .Holding(
                        EditorKit.Text("").Stretched().Aligned(Anchor.Left).As(out item.m_title),
                        EditorKit
                            .Button("editor_trigger_delete", item.OnClickDelete, 64)
                            .Named("ButtonDelete")
                            .Docked(Anchor.Right)
                            .As(out Node delete)
                    ),
                Kit.Row(8, [.. Enumerable.Range(0, SlotCount).Select(i => Goal(i, item, slots, counts))])
                    .Named("Goals")
                    .As(out item.m_goalsGo),
                EditorKit
                    .Row(
                        EditorKit.Label("editor_trigger_centre", 50),
                        EditorGoalSlots
                            .NumberField("InputField_CameraX", CentreWidth, maxLength: 2)
                            .As(out item.m_inputCameraValueX),
                        EditorGoalSlots
                            .NumberField("InputField_CameraY", CentreWidth, maxLength: 2)
                            .As(out item.m_inputCameraValueY),
                        EditorKit
                            .Button("editor_trigger_show", () => { }, 50)
                            .Named("ButtonCenter")
                            .Also(button => button.Require<Button>().StateChanged += item.OnCenterButtonState)
                    )
                    .Named("IntegralSet")
                    .As(out item.m_integralSetGo)
            );
        // The collection expression in the goals row has already run Goal for each index, so both
        // lists are full here.
        item.m_goals = new EditorGoalSlots(slots, counts);
        item.m_deleteGo = delete;
        return node;
    }

    // The marker shows while the centre button is held down.
    private void OnCenterButtonState(ControlState state)
    {
        // Any state but Pressed hides the marker, so hiding also runs when nothing was shown.
        // Pressing shows nothing while either coordinate is not a number.
        if (state == ControlState.Pressed)
            OnCameraAreaDown();
        else
            OnCameraAreaUP();
    }

    /// <summary>
    /// Adds one slot and one count field per call, which keeps both lists in step: EditorGoalSlots
    /// pairs them by position, so an entry added to only one list would give goals the wrong
    /// counts. The slot sits at the top and the field at the bottom, with 2 spare in the height
    /// between them.
    /// </summary>
    private static Node Goal(
        int index,
        EditorTriggerItem item,
        List<EditorClearButton> slots,
        List<TextInput> counts
    ) =>
        new Node($"Goal ({index})")
            .Sized(CountWidth, SlotSize + 2 + EditorKit.RowHeight)
            .Holding(
                EditorClearButton
                    .Build(SlotSize, null, item)
                    .Named($"ClearButton ({index})")
                    .Docked(Anchor.Top)
                    .Also(slot => slots.Add(slot.Require<EditorClearButton>())),
                EditorGoalSlots
                    .NumberField($"InputField_Count ({index})", CountWidth)
                    .Docked(Anchor.Bottom)
                    .Also(field => counts.Add(field.Require<TextInput>()))
            );
}
