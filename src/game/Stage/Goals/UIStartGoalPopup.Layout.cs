/*
 * Builds the start banner: a title above a row of three goal slots. Each call of BuildSlot adds to
 * three lists that share one index, which InitializeClearCondition then uses to fill or hide a
 * slot.
 */
namespace Mellowtail.Stage;

public sealed partial class UIStartGoalPopup
{
    private const int SlotCount = 3;
    private const float SlotSize = 130;

    private readonly List<Node> m_slots = [];

    /// <summary>The goals' pictures.</summary>
    public List<Image> ClearConditionSprite { get; } = [];

    /// <summary>The goals' counts.</summary>
    public List<Label> ClearConditionText { get; } = [];

    public static Node Build()
    {
        var popup = new UIStartGoalPopup();
        var slots = Kit.Row(gap: 22).Named("Goals");
        for (var i = 0; i < SlotCount; i++)
            slots.Holding(popup.BuildSlot(i));

        // The frame takes its width from its content and does not fill the popup's, so it narrows
        // when slots are hidden.
        var frame = Kit.Column(
                gap: 6,
                Kit.Title("").Localized("goals.banner.title"),
                Kit.Row(slots).Backed("ui/kit/inset", new Insets(30, 14, 30, 14))
            )
            .Backed("ui/kit/card", new Insets(40, 20, 40, 34))
            .Also(column => column.Require<SizeFitter>().FitsWidth = true)
            .Also(column => column.Get<LayoutElement>()!.FillsWidth = false);
        return Kit.Popup(popup, frame);
    }

    private Node BuildSlot(int index)
    {
        var slot = new Node($"Goal{index}")
            .Sized(SlotSize, SlotSize + 10)
            .Holding(
                new Node("Picture").At(0, 22).With(new Image()).As(out Image picture),
                Kit.Text("", TextStyle.Heading with { Size = 34 }).Named("TextCount").At(0, -48).As(out Label count)
            );
        // The slot's own node is kept as well, so that SetSlotShown can take the whole slot out of
        // the row.
        m_slots.Add(slot);
        ClearConditionSprite.Add(picture);
        ClearConditionText.Add(count);
        return slot;
    }
}
