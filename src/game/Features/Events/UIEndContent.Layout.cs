/*
 * Builds the screen of the season's walk: stage icons on a diagonal path, gift boxes over it, a
 * pet, the time left, the currency bar and the buttons. Build creates the component first, so that
 * the buttons can bind its methods and the As calls can fill its fields, and looks up the
 * remaining nodes by name once the tree stands. In the Clear state StageIcons slides while the
 * pet, its sibling, keeps its place and so seems to move ahead. Build, the lookups and the clip
 * paths share the node names, which must change together.
 */
using Mellowtail.MainScene;

namespace Mellowtail.Features;

public sealed partial class UIEndContent
{
    private const int kClearActiveSize = 4;
    /// <summary>
    /// The boxes take stops 3 and 4, the last two, so a third box would index past the end of
    /// s_stops.
    /// </summary>
    private const int GiftBoxCount = 2;
    private const float IconSize = 150;
    private const float GiftSize = 88;
    private const string StagePath = "StageIcons/Stage ({0})";

    // The stops along the back edge of the path, from the farthest back to one ahead of the pet, which stands by the
    // fourth.
    private static readonly Vector2[] s_stops =
    [
        new(-560, -230),
        new(-330, -150),
        new(-100, -70),
        new(130, 10),
        new(360, 90),
    ];

    // The pet walks the front edge of the path, low enough that the posts slide by behind its body, never between
    // its legs, and short of the fourth stop, which it leaves in view.
    private static readonly Vector2 s_petFromStop = new(-110, -118);
    /// <summary>
    /// Neighbouring stops all lie (230, 80) apart, so this one offset carries each icon exactly
    /// onto the next stop. Static initializers run in textual order, so this must stay below
    /// s_stops and above s_states.
    /// </summary>
    private static readonly Vector2 s_step = s_stops[4] - s_stops[3];

    private static readonly TextStyle s_time = TextStyle.Heading with { Size = 28, MinSize = 20 };

    // After a clear the path comes one stop nearer while the pet walks, and the gift boxes start one stop back, over
    // the stage just cleared.
    private static readonly AnimatorState[] s_states =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Clear,
            new Clip(WalkDelay + WalkStartSeconds + WalkSeconds)
                .Move(
                    "StageIcons",
                    (0, s_step),
                    (WalkDelay + WalkStartSeconds, s_step),
                    (WalkDelay + WalkStartSeconds + WalkSeconds, Vector2.Zero, Ease.Linear)
                )
                .Move("StageIcons/GiftBoxes", (0, -s_step))
        ),
    ];

    /// <summary>
    /// Filled by Build in stop order, so the index equals the number in the node's name and 0 is
    /// the farthest back.
    /// </summary>
    private readonly List<Node> m_endcontetnStages = [];
    private readonly List<Node> m_giftBoxList = [];
    private readonly Animator m_animator = new(s_states);
    private readonly PopupCurrencyBar m_currency = new();
    private UICurrency m_uICurrency = null!;
    private SkeletonAnimationCharacterSetter m_currentCharacterSkeletonGraphic = null!;
    private Label m_textRemainTime = null!;

    public static Node Build()
    {
        var screen = new UIEndContent();
        var icons = new Node("StageIcons").Stretched();
        for (var i = 0; i < kClearActiveSize; i++)
            icons.Holding(
                Art($"events/endcontents/stage_{i}", IconSize).Named($"Stage ({i})").At(s_stops[i].X, s_stops[i].Y)
            );
        // Held by StageIcons, so the boxes slide along with the icons. In the Clear state their
        // own offset of -s_step first cancels the parent's +s_step: box 0 starts by stop 3, over
        // Stage (2), and ends with that icon by stop 2.
        var boxes = new Node("GiftBoxes").Stretched();
        for (var i = 0; i < GiftBoxCount; i++)
        {
            var stop = s_stops[3 + i];
            boxes.Holding(
                Art("events/endcontents/giftbox", GiftSize)
                    .Named($"GiftBox ({i})")
                    .At(stop.X + 30, stop.Y + 70)
                    .Looping(new Clip(1.6f).MoveY("", (0, 0), (0.8f, 10), (1.6f, 0)))
                    .Inactive()
            );
        }
        icons.Holding(boxes);

        // Stands at (130 - 110, 10 - 118) = (20, -108), and outside StageIcons, so that the
        // sliding path does not carry it along.
        var pet = SkeletonAnimationCharacterSetter
            .Build(height: 200, useClientData: false, footSteps: true)
            .At(s_stops[3].X + s_petFromStop.X, s_stops[3].Y + s_petFromStop.Y)
            .As(out screen.m_currentCharacterSkeletonGraphic);
        screen.m_currentCharacterSkeletonGraphic.IsEndContentCharacter = true;

        var time = Kit.Plate("ui/kit/pill", 420, 60)
            .Named("RemainTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 44).Anchored(Anchor.Left, 34, 2),
                Kit.TextBox("", s_time).Stretched(new Insets(64, 2, 20, 8)).As(out screen.m_textRemainTime)
            );

        var root = Kit.Screen(
                screen,
                Kit.Fill(Palette.Inset).Named("Back").TakingHits(),
                new Node("Path").Stretched().With(new Image(Resources.Load<Picture>("events/endcontents/path"))),
                icons,
                pet,
                Kit.Title("", width: 420).Localized("endcontents_title").Anchored(Anchor.TopLeft, 250, -140),
                time.Anchored(Anchor.TopLeft, 250, -222),
                Kit.CloseButton(screen.OnClickClose).Anchored(Anchor.TopRight, -70, -56),
                screen.m_currency.Build().Named("Currency"),
                Kit.Button(ButtonStyle.Accent, "", screen.OnClickRank, 260)
                    .Localized("endcontents_rank_button")
                    .Named("RankButton")
                    .Anchored(Anchor.BottomRight, -500, 70),
                Kit.MainButton("ui_popup_ready_butten_start", screen.OnClickStart, 320)
                    .Named("StartButton")
                    .Breathing()
                    .Anchored(Anchor.BottomRight, -190, 70)
            )
            .With(screen.m_animator);
        screen.m_uICurrency = root["Currency"].Require<UICurrency>();

        // These paths start at the root, so the lookup has to wait until the root holds the icons.
        for (var i = 0; i < kClearActiveSize; i++)
            screen.m_endcontetnStages.Add(root[string.Format(StagePath, i)]);
        for (var i = 0; i < GiftBoxCount; i++)
            screen.m_giftBoxList.Add(boxes[$"GiftBox ({i})"]);
        return root;
    }

    /// <summary>An event picture, which may be missing until its art is drawn.</summary>
    private static Node Art(string path, float size) =>
        new Node(Path.GetFileName(path))
            .Sized(size, size)
            .With(new Image(Resources.Load<Picture>(path)) { Mode = ImageMode.Fit });
}
