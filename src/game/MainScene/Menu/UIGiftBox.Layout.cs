/*
 * Builds the gift box screen's node tree and the animator states that move it. Build creates the
 * component before its nodes, so that As can store each node in a field and the buttons can call
 * the screen's methods. Clips find their nodes by path, such as Boxes/Box2 or Rewards, so a name
 * given in Build must change together with the paths in Waiting, Opening and ShowingBox. The rest
 * of the class fills the reward slots and picks a state by the level of the box.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIGiftBox
{
    // Gold, lives, and room for the items of the largest package that a box holds.
    private const int SlotCount = 6;
    private const float BoxSize = 330;

    /// <summary>
    /// Six slots of 160 with five gaps of 14 make a row 1030 wide when all are shown.
    /// </summary>
    private static readonly Vector2 s_slotSize = new(160, 166);

    /// <summary>
    /// One waiting and one opening state for each level from 1 to 3. The names must be those in
    /// s_idleStates and s_openStates, which SetInfo and OnClickGetGift index by level minus one.
    /// </summary>
    private static readonly AnimatorState[] s_states =
    [
        Waiting(AnimatorHash.Idle, 1),
        Waiting(AnimatorHash.Idle2, 2),
        Waiting(AnimatorHash.Idle3, 3),
        Opening(AnimatorHash.Open, 1),
        Opening(AnimatorHash.Open2, 2),
        Opening(AnimatorHash.Open3, 3),
    ];

    private readonly Animator m_animator = new(s_states);
    private readonly List<UIRewardItem> m_rewardItemList = [];
    /// <summary>
    /// Build assigns this and the fields below through As; an instance made without Build would
    /// hold nulls here.
    /// </summary>
    private Node m_buttonEnableGetButton = null!;
    private Node m_buttonDisableGetButton = null!;
    private Node m_ADButtonGo = null!;
    private Node m_remainTimeGo = null!;
    private Label m_textRemainTime = null!;
    private Node m_buttomSet = null!;
    private Node m_touchScreenGo = null!;

    public static Node Build()
    {
        var screen = new UIGiftBox();
        var slots = Kit.Row(gap: 14, [.. Enumerable.Range(0, SlotCount).Select(_ => Slot())]).Named("Slots");
        // The slots start inactive, so the search must include inactive nodes; otherwise the list
        // would be empty and no reward would show.
        screen.m_rewardItemList.AddRange(slots.GetAllInChildren<UIRewardItem>(includeInactive: true));

        // The three pictures share one place, and ShowingBox leaves just one of them visible.
        var boxes = new Node("Boxes")
            .At(0, 40)
            .Holding([
                .. Enumerable
                    .Range(1, 3)
                    .Select(level => Kit.Picture($"ui/giftbox/level_{level}", BoxSize).Named($"Box{level}")),
            ]);

        var time = Kit.Plate("ui/kit/pill", 250, 64)
            .Named("RemainTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 48).Anchored(Anchor.Left, 36, 2),
                Kit.TextBox("", TextStyle.Heading with { Size = 32, MinSize = 20 })
                    .Stretched(new Insets(64, 2, 16, 8))
                    .As(out screen.m_textRemainTime)
            )
            .As(out screen.m_remainTimeGo);

        // A plate without a click handler, which stands in for the get button while the countdown
        // runs.
        var waiting = Kit.Plate("ui/kit/button_cream", 300, 88)
            .Named("GetDisabled")
            .Holding(
                Kit.TextBox("", TextStyle.Heading with { Color = Palette.SoftInk })
                    .Stretched(new Insets(24, 4, 24, 16))
                    .Localized("ui_giftbox_wait")
            )
            .As(out screen.m_buttonDisableGetButton);
        var bottom = Kit.Row(
                gap: 24,
                Kit.Button(ButtonStyle.Ad, "", screen.OnClickAD, 300)
                    .Localized("ui_giftbox_ad")
                    .Named("AD")
                    .As(out screen.m_ADButtonGo),
                waiting,
                Kit.MainButton("ui_giftbox_get", screen.OnClickGetGift, 300)
                    .Named("GetGift")
                    .As(out screen.m_buttonEnableGetButton)
            )
            .Named("Buttons");
        // Holds the timer, the buttons and the close button under one node, so that OnClickGetGift
        // can hide them with a single call while the box opens.
        var buttonSet = new Node("ButtomSet")
            .Stretched()
            .Holding(
                time.Anchored(Anchor.Bottom, y: 178),
                bottom.Anchored(Anchor.Bottom, y: 74),
                // Beside the home's round shop button rather than on it, whose dimmed rim would ring it.
                Kit.CloseButton(screen.OnClickClose).Anchored(Anchor.TopRight, -170, -64)
            )
            .As(out screen.m_buttomSet);

        // Confetti, Rewards and TouchScreen start inactive; the opening clip switches them on at
        // its own times. The sound player is added beside the animator because that clip's event
        // calls it.
        return Kit.Screen(
                screen,
                Kit.Dim(0.72f).Named("Dim"),
                Kit.Sunburst(720).Named("Rays").At(0, 40),
                Kit.Confetti().Named("Confetti").Anchored(Anchor.Top, y: 30).Inactive(),
                boxes,
                new Node("Rewards").At(0, 10).Holding(slots).Inactive(),
                Kit.Title("", width: 420).Localized("ui_giftbox_title").Anchored(Anchor.Top, y: -64),
                buttonSet,
                new Node("TouchScreen")
                    .Stretched()
                    .With(new Image { TakesHits = true }, new Button(screen.OnClickScreen))
                    .Holding(
                        Kit.Text("", TextStyle.OnArt)
                            .Localized("common_ui_text_tap_to_collect")
                            .Anchored(Anchor.Bottom, y: 60)
                            .Breathing()
                    )
                    .As(out screen.m_touchScreenGo)
                    .Inactive()
            )
            .With(new RenderGroup { SortingOrder = 90 }, screen.m_animator, new SoundPlayerForAnimator());
    }

    /// <summary>
    /// The icon and label are made in Holding, which runs before With, so both exist when
    /// UIRewardItem receives them. The slot stays hidden until setInfoReward has an entry for it.
    /// </summary>
    private static Node Slot() =>
        Kit.Plate("ui/kit/card", s_slotSize.X, s_slotSize.Y)
            .Holding(
                new Node("Icon").Sized(96, 96).At(0, 24).With(new Image()).As(out Image icon),
                Kit.TextBox("", TextStyle.Heading).Sized(140, 52).At(0, -46).As(out Label amount)
            )
            .With(new UIRewardItem(icon, amount))
            .Inactive();

    // The box of a level sways gently while it waits; the others are hidden.
    private static AnimatorState Waiting(string name, int level) =>
        new(
            name,
            ShowingBox(new Clip(2.4f), level)
                .Show("Rewards", (0, false))
                .Show("TouchScreen", (0, false))
                .Show("Confetti", (0, false))
                .Rotate($"Boxes/Box{level}", (0, 0), (0.6f, -3), (1.8f, 3), (2.4f, 0))
                .Scale($"Boxes/Box{level}", (0, 1), (1.2f, 1.04f), (2.4f, 1))
        )
        {
            // The last keys, at 2.4 seconds, repeat the first ones, angle 0 and scale 1, so the
            // loop restarts without a jump.
            Loops = true,
        };

    // It shakes, swells and bursts; then the rewards spring out and a tap may take them.
    private static AnimatorState Opening(string name, int level)
    {
        var box = $"Boxes/Box{level}";
        // The box shakes until 0.6 and fades from 0.65 to 0.85 while it swells. Confetti, rewards
        // and sound come at 0.8, and the rewards reach full size at 1.15. The tap area waits for
        // 1.6, the clip's whole length, so that nobody collects rewards that are still springing
        // out.
        return new(
            name,
            ShowingBox(new Clip(1.6f), level)
                .Rotate(box, (0, 0), (0.1f, -10), (0.2f, 10), (0.3f, -12), (0.4f, 12), (0.5f, -6), (0.6f, 0))
                .Scale(box, (0, 1), (0.6f, 0.9f), (0.8f, 1.5f, Ease.OutQuad))
                .Fade(box, (0.65f, 1), (0.85f, 0))
                .Show("Confetti", (0, false), (0.8f, true))
                .Show("Rewards", (0, false), (0.8f, true))
                .Scale("Rewards", (0.8f, 0), (1.15f, 1, Ease.OutBack))
                .Scale("Rays", (0.8f, 0.3f), (1.2f, 1.3f, Ease.OutCubic))
                .Show("TouchScreen", (0, false), (1.6f, true))
                .Event<SoundPlayerForAnimator>(0.8f, player => player.PlayFX(SoundType.out_growing_box_reward))
        );
    }

    private static Clip ShowingBox(Clip clip, int level)
    {
        // Each box gets a key at time 0, the hidden ones too, so a box left visible by an earlier
        // state is put away. Level 2 gives Box1 false, Box2 true and Box3 false.
        for (var other = 1; other <= 3; other++)
            clip.Show($"Boxes/Box{other}", (0, other == level));
        return clip;
    }
}
