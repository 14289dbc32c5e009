/*
 * Builds the reward screen's node tree and defines the timed clips that reveal it. Build creates
 * the component first and stores the slots, title, tap area and flight targets in its fields, so
 * that SetInfo, Open and the tap handling can work on them later. The clips find nodes by name, so
 * a node renamed in Build must be renamed in the clips too. FitSlots rescales the finished grid
 * for each reward.
 */
namespace Mellowtail.App;

public sealed partial class UIReward
{
    private const int Columns = 6;
    /// <summary>
    /// This caps what one reward can show: SetInfo pairs entries with slots, and entries after the
    /// eighteenth get none.
    /// </summary>
    private const int SlotCount = 3 * Columns;

    private static readonly Vector2 s_slotSize = new(180, 186);

    /// <summary>
    /// Open asks by name only for the second and third states. In the third, the rewards start to
    /// grow at 1 s, overlapping the box, which swells and fades until it is hidden at 1.1 s.
    /// </summary>
    private static readonly AnimatorState[] s_states =
    [
        new(AnimatorHash.Open, Reveal(at: 0.35f, SoundType.out_chapter_reward)),
        new(NormalReward, Reveal(at: 0.1f, SoundType.out_reward_gain)),
        new(
            EndcontentEventBox,
            Reveal(at: 1, SoundType.out_growing_box_reward)
                .Show("Box", (0, true), (1.1f, false))
                .Rotate("Box", (0.35f, 0), (0.45f, -9), (0.55f, 9), (0.65f, -12), (0.75f, 12), (0.85f, 0))
                .Scale("Box", (0, 0), (0.3f, 1, Ease.OutBack), (0.85f, 1), (0.95f, 0.85f), (1.1f, 1.6f))
                .Fade("Box", (0.97f, 1), (1.1f, 0))
        ),
    ];

    private readonly List<UIRewardItem> m_rewardItemList = [];
    /// <summary>
    /// Initialize maps reward types to these by index, so the order life, gold, item must hold.
    /// </summary>
    private readonly Node[] m_itemTargetPos =
    [
        new Node("LifeTarget")
        {
            Offset = UICurrency.LifeIconPlace,
            Anchors = new Rect(Anchor.TopLeft, Anchor.TopLeft),
        },
        new Node("GoldTarget")
        {
            Offset = UICurrency.GoldIconPlace,
            Anchors = new Rect(Anchor.TopLeft, Anchor.TopLeft),
        },
        new Node("ItemTarget").Anchored(Anchor.BottomRight, -120, 100),
    ];
    private readonly Animator m_animator = new(s_states);
    private Label m_textTitle = null!;
    private Node m_slots = null!;
    private Node m_touchScreenGo = null!;

    public static Node Build()
    {
        var screen = new UIReward();
        var slots = Kit.Grid(
            Columns,
            s_slotSize,
            gap: 14,
            [.. Enumerable.Range(0, SlotCount).Select(_ => BuildSlot())]
        );
        slots.Require<GridLayout>().AlignsLastRow = true;
        screen.m_rewardItemList.AddRange(slots.GetAllInChildren<UIRewardItem>());

        return Kit.Screen(
                screen,
                Kit.Dim(0.78f).Named("Dim"),
                Kit.Sunburst(760).Named("Rays").At(0, -10),
                Kit.Confetti().Named("Confetti").Anchored(Anchor.Top, y: 30).Inactive(),
                Kit.Picture("icons/rewards/item_box", 280).Named("Box").Inactive(),
                new Node("Rewards").At(0, -10).Holding(slots.As(out screen.m_slots)),
                Kit.Title("", width: 460).Anchored(Anchor.Top, y: -72).As(out screen.m_textTitle),
                new Node("TouchScreen")
                    .Stretched()
                    .With(new Image { TakesHits = true }, new Button(screen.OnClickScreen))
                    .Holding(
                        Kit.Text(Texts.Get("common_ui_text_tap_to_collect"), TextStyle.OnArt)
                            .Anchored(Anchor.Bottom, y: 50)
                            .Breathing()
                    )
                    .As(out screen.m_touchScreenGo)
                    .Inactive()
            )
            .Holding(screen.m_itemTargetPos)
            .With(new RenderGroup { SortingOrder = 100 }, screen.m_animator, new SoundPlayerForAnimator());
    }

    /// <summary>
    /// The icon gets its size before the reward item is constructed, because the constructor reads
    /// 104 from it as the largest icon side, and the label's font size as the one for amounts.
    /// </summary>
    private static Node BuildSlot() =>
        Kit.Plate("ui/kit/card", s_slotSize.X, s_slotSize.Y)
            .Holding(
                new Node("Icon").Sized(104, 104).At(0, 28).With(new Image()).As(out Image icon),
                Kit.TextBox("", TextStyle.Heading).Sized(160, 58).At(0, -50).As(out Label amount)
            )
            .With(new UIOverrideRewardItem(icon, amount));

    /// <summary>
    /// With at = 0.35 the rewards grow from 0.35 to 0.7 s, the rays until 0.75 s, and the tap area
    /// appears at 0.85 s, the clip's end. Until then neither a tap nor the back key can collect.
    /// The keys at 0 hide again what an earlier showing left on.
    /// </summary>
    private static Clip Reveal(float at, SoundType sound) =>
        new Clip(at + 0.5f)
            .Fade("Dim", (0, 0), (0.15f, 1))
            .MoveY("Title", (0, 140), (0.35f, 0, Ease.OutBack))
            .Scale("Rays", (at, 0), (at + 0.4f, 1, Ease.OutCubic))
            .Scale("Rewards", (at, 0), (at + 0.35f, 1, Ease.OutBack))
            .Show("Confetti", (0, false), (at, true))
            .Show("TouchScreen", (0, false), (at + 0.5f, true))
            .Event<SoundPlayerForAnimator>(at, player => player.PlayFX(sound));

    private void FitSlots(int count)
    {
        // Up to 4 entries fit one row even when enlarged, 5 to 12 fill at most two rows at normal
        // size, and from 13 on a third row is needed, so all shrink.
        var scale = count switch
        {
            <= 4 => 1.25f,
            <= 2 * Columns => 1,
            _ => 0.88f,
        };
        m_slots.Scaled(scale).GetOrAdd<RenderGroup>().Detail = scale;
    }
}
