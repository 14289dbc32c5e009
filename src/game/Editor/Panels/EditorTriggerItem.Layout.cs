namespace StageEditor;

public sealed partial class EditorTriggerItem
{
    private const int SlotCount = 3;
    private const float SlotSize = 30;
    private const float CountWidth = 34;
    private const float CentreWidth = 40;

    /// <summary>One trigger: its name and delete button, its goals, and in integral mode its camera centre.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var item = new EditorTriggerItem();
        var slots = new List<EditorClearButton>();
        var counts = new List<TextInput>();
        var node = new Node("EditorTriggerItem")
            .With(item, new Image(Resources.Picture("ui/kit/card")))
            .With(new StackLayout(Axis.Vertical) { Gap = 4, Padding = (Insets)6 }, new SizeFitter { FitsWidth = false })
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
                EditorKit
                    .Row([.. Enumerable.Range(0, SlotCount).Select(i => Goal(i, item, slots, counts))])
                    .Named("Goals"),
                EditorKit
                    .Row(
                        EditorKit.Label("editor_trigger_centre", 56),
                        EditorGoalSlots
                            .NumberField("InputField_CameraX", CentreWidth, maxLength: 2)
                            .As(out item.m_inputCameraValueX),
                        EditorGoalSlots
                            .NumberField("InputField_CameraY", CentreWidth, maxLength: 2)
                            .As(out item.m_inputCameraValueY),
                        EditorKit
                            .Button("editor_trigger_show", () => { }, 56)
                            .Named("ButtonCenter")
                            .Also(button => button.Require<Button>().StateChanged += item.OnCenterButtonState)
                    )
                    .Named("IntegralSet")
                    .As(out item.m_integralSetGo)
            );
        item.m_goals = new EditorGoalSlots(slots, counts);
        item.m_deleteGo = delete;
        return node;
    }

    // The marker shows while the centre button is held down.
    private void OnCenterButtonState(ControlState state)
    {
        if (state == ControlState.Pressed)
            OnCameraAreaDown();
        else
            OnCameraAreaUP();
    }

    private static Node Goal(
        int index,
        EditorTriggerItem item,
        List<EditorClearButton> slots,
        List<TextInput> counts
    ) =>
        EditorKit
            .Row(
                EditorClearButton
                    .Build(SlotSize, null, item)
                    .Named($"ClearButton ({index})")
                    .Also(slot => slots.Add(slot.Require<EditorClearButton>())),
                EditorGoalSlots
                    .NumberField($"InputField_Count ({index})", CountWidth)
                    .Also(field => counts.Add(field.Require<TextInput>()))
            )
            .Named($"Goal ({index})");
}
