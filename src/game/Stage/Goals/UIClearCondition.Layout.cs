/*
 * Builds the goal panel's node tree and declares the clips and the component references that the
 * rest of the class plays and fills in. Build makes the panel first, catches each label and
 * animator in a field as the tree is put together, and returns the panel switched on. BuildSlot
 * adds one entry to each of four lists that run in step, so one slot number picks a goal's
 * animator, picture, count and check mark. The slots and the sparkle start hidden, and
 * InitializeClearCondition shows a slot for each goal that has room.
 */
using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class UIClearCondition
{
    /// <summary>The name of the count of moves, for tutorials that point at it.</summary>
    public const string RemainMovesName = "RemainMoves";

    /// <summary>
    /// Goals past the third get no slot, because InitializeClearCondition stops at the end of the
    /// slot lists.
    /// </summary>
    private const int SlotCount = 3;

    // Narrow enough to stay clear of a board as wide as the play window.
    private const float Width = 204;
    private const float Margin = 20;
    private const float Height = 430;
    /// <summary>
    /// Three slots and two gaps of 4 take 3 × 58 + 2 × 4 = 182, which just fits the inset of Width
    /// - 20 = 184. Widening a slot or adding a fourth means changing the inset too.
    /// </summary>
    private const float SlotWidth = 58;
    private const float PictureRoom = 70;

    // Goal pictures are shown at their own size, which is a board cell's; the holder shrinks them to fit three across.
    private const float PictureScale = 0.62f;
    private const float BadgeSize = 132;
    /// <summary>
    /// These paths start at the node that carries the animator, so they have to change together
    /// with the names given in Build and BuildSlot.
    /// </summary>
    private const string Badge = "Badge";
    private const string AlertBack = "Badge/AlertBack";
    private const string Picture = "Holder/Picture";

    /// <summary>
    /// Idle gives one key per track, at 0.15 s: it says only where the badge has to end up, with
    /// the red back clear and the scale at 1.
    /// </summary>
    private static readonly AnimatorState[] s_movesStates =
    [
        new(AnimatorHash.Idle, new Clip(0.15f).Fade(AlertBack, (0.15f, 0)).Scale(Badge, (0.15f, 1))),
        new(
            AnimatorHash.Alert,
            new Clip(0.8f)
                .Fade(AlertBack, (0, 0.55f), (0.4f, 1), (0.8f, 0.55f))
                .Scale(Badge, (0, 1), (0.12f, 1.14f, Ease.OutBack), (0.4f, 1), (0.8f, 1))
        )
        {
            // The clip ends on the values it begins with, alpha 0.55 and scale 1, so the loop has
            // no visible seam.
            Loops = true,
        },
    ];

    /// <summary>
    /// The bounce moves Picture and not its Holder, whose scale of 0.62 would be overwritten by the
    /// keys.
    /// </summary>
    private static readonly AnimatorState[] s_slotStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Tiyong,
            new Clip(0.3f)
                .Scale(Picture, (0, 1), (0.08f, 1.3f, Ease.OutQuad), (0.2f, 0.9f), (0.3f, 1))
                .Rotate(Picture, (0, 0), (0.08f, -8), (0.2f, 5), (0.3f, 0))
        )
        {
            // Returns to rest after the 0.3 s bounce, until DecreaseClearCondition plays it for
            // another piece.
            Next = AnimatorHash.Idle,
        },
    ];

    // A ring of sparkles that swells from the count and is gone by its end.
    private static readonly Clip s_movesAdded = new Clip(0.7f)
        .Scale("", (0, 0.5f), (0.7f, 1.7f, Ease.OutCubic))
        .Fade("", (0, 1), (0.35f, 1), (0.7f, 0))
        .Rotate("", (0, 0), (0.7f, 40))
        .ThenOff();

    private Node m_stage = null!;
    private Label m_textStage = null!;
    private Label remainMoves = null!;
    private Animator remainMovesAnimator = null!;
    /// <summary>
    /// This list and the three below share one index, which is also the goal's place in m_slotKeys.
    /// </summary>
    private readonly List<Animator> clearConditionList = [];
    private readonly List<Image> clearConditionSpriteList = [];
    private readonly List<Label> clearConditionTextList = [];
    private readonly List<Image> clearConditionCheckList = [];

    /// <summary>The sparkle on the count of moves, which plays once each time it is switched on.</summary>
    public Node RemainMovesEffect { get; private set; } = null!;

    public static Node Build()
    {
        // Made before the tree, because the As calls below write straight into its fields.
        var panel = new UIClearCondition();
        var stage = Kit.Plate("ui/kit/title", Width - 12, 74)
            .Named("Stage")
            .Anchored(Anchor.Top, 0, 26)
            .Holding(
                Kit.Row(
                        gap: 10,
                        Kit.Text("", TextStyle.Title with { Size = 30, MinSize = 20 }).Localized("goals.stage"),
                        Kit.Text("", TextStyle.Title with { Size = 36 }).Named("TextStage").As(out panel.m_textStage)
                    )
                    .At(0, 4)
            );
        // Kept so that SetStageShown can hide the whole plate, caption and number together.
        panel.m_stage = stage;
        // The animator sits on Moves, the parent of Badge, since the clips' paths are counted from
        // there.
        var moves = new Node("Moves")
            .Sized(BadgeSize, BadgeSize)
            .At(0, 50)
            .With(new Animator(s_movesStates))
            .As(out panel.remainMovesAnimator)
            .Holding(
                Kit.Picture("ui/kit/round_teal", BadgeSize)
                    .Named(Badge)
                    .Holding(
                        Kit.Picture("ui/kit/round_red", BadgeSize)
                            .Named("AlertBack")
                            .Stretched()
                            .Also(n => n.Alpha = 0),
                        Kit.Text("", TextStyle.OnArt with { Size = 60, Outline = new Outline(Palette.Ink, 5) })
                            .Named(RemainMovesName)
                            .At(0, 6)
                            .As(out panel.remainMoves)
                    ),
                BuildMovesEffect().As(out Node effect)
            );
        // A property cannot be passed as an out argument, so the node comes here through a local.
        panel.RemainMovesEffect = effect;

        var slots = Kit.Row(gap: 4).Named("Goals");
        for (var i = 0; i < SlotCount; i++)
            slots.Holding(panel.BuildSlot(i));

        var body = Kit.Plate("ui/kit/card", Width, Height)
            .Named("Panel")
            .Docked(Anchor.Left, Margin, 80)
            .Holding(
                stage,
                Kit.Text("", TextStyle.Caption with { Size = 24, Color = Palette.SoftInk })
                    .Localized("goals.moves")
                    .Anchored(Anchor.Top, 0, -78),
                moves.Anchored(Anchor.Top, 0, -168),
                Kit.Plate("ui/kit/inset", Width - 20, 136).Anchored(Anchor.Bottom, 0, 84).Holding(slots)
            );
        // Switched on here because the panel's Open does nothing.
        return Kit.Screen(panel, body).Also(node => node.SetActive(true));
    }

    private Node BuildSlot(int index)
    {
        var slot = new Node($"Goal{index}")
            .Sized(SlotWidth, 120)
            .With(new Animator(s_slotStates))
            .As(out Animator animator)
            .Holding(
                new Node("Holder")
                    .Sized(PictureRoom, PictureRoom)
                    .At(0, 18)
                    .Also(holder => holder.Scale = new Vector2(PictureScale))
                    .Holding(new Node("Picture").With(new Image()).As(out Image picture)),
                Kit.Text("", TextStyle.Heading with { Size = 28 }).Named("TextCount").At(0, -38).As(out Label count),
                Kit.Picture("icons/signs/check", 42).Tinted(Palette.Go).Named("Check").At(0, -36).As(out Image check)
            )
            .Inactive();
        // Each list has to gain one entry per slot, in the order of the calls, or the shared index
        // would pick parts of different slots.
        clearConditionList.Add(animator);
        clearConditionSpriteList.Add(picture);
        clearConditionTextList.Add(count);
        clearConditionCheckList.Add(check);
        return slot;
    }

    /// <summary>
    /// The node starts inactive and its clip ends with ThenOff, so a caller only has to switch it
    /// on to play the sparkle.
    /// </summary>
    private static Node BuildMovesEffect() =>
        new Node("RemainMovesEffect")
            .Sized(BadgeSize, BadgeSize)
            .With(new Animator(new AnimatorState(AnimatorHash.Start, s_movesAdded)))
            .Holding(
                Kit.Picture("effects/light/ring", BadgeSize * 1.3f)
                    .Also(n => n.Require<Image>().Blend = BlendMode.Additive),
                Kit.Picture("ui/kit/sparkle", 40).At(0, 70),
                Kit.Picture("ui/kit/sparkle", 34).At(62, -36),
                Kit.Picture("ui/kit/sparkle", 30).At(-62, -36)
            )
            .Inactive();
}
