/*
 * Builds the tile of one attendance day and hands its parts to the fields that the tile's logic
 * fills in. Sunburst, shade and stamp start inactive, and SetRewardButtonContent decides on all
 * three each time the tile is filled.
 */
namespace Mellowtail.Features;

public sealed partial class AttendanceItem
{
    public static readonly Vector2 Size = new(150, 186);

    /// <summary>
    /// The stamp drops from 2.2 times its size to 1 in 0.35 seconds, and is fully opaque after the
    /// first 0.15.
    /// </summary>
    private static readonly AnimatorState[] s_stampStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Appear,
            new Clip(0.35f).Scale("", (0, 2.2f), (0.35f, 1, Ease.OutBack)).Fade("", (0, 0), (0.15f, 1))
        ),
    ];

    /// <summary>
    /// Also the only handle on the stamp's node, which is switched through the animator's Node.
    /// </summary>
    private readonly Animator m_stampAnimator = new(s_stampStates);

    // Normal, highlighted.
    private readonly Color[] m_dotColors = [Palette.Wood, Palette.Stop];

    // Normal, highlighted and not yet stamped.
    private readonly Color[] m_dayColors = [Palette.Ink, Palette.Stop];

    private Label m_textDay = null!;
    /// <summary>
    /// Built without a size; SetRewardButtonContent has it sized after each change of picture.
    /// </summary>
    private Image m_contentImage = null!;
    private Label m_textRewardAmount = null!;
    /// <summary>
    /// The plate's own image, so the card picture set at building gives way to the campaign's
    /// backgrounds.
    /// </summary>
    private Image m_imageBackground = null!;
    private Image m_dotImage = null!;
    private Node m_effectGo = null!;
    /// <summary>
    /// Its active state is the record of the day being stamped, which IsStamped reads.
    /// </summary>
    private Node m_overlapObject = null!;

    public static Node Build(int index)
    {
        var tile = new AttendanceItem();
        return Kit.Plate("ui/kit/card", Size.X, Size.Y)
            .Named($"AttendanceItem ({index})")
            .With(tile)
            .Also(node => tile.m_imageBackground = node.Require<Image>())
            .Holding(
                Kit.Picture("icons/signs/paw", 22).Anchored(Anchor.Top, -48, -24).As(out tile.m_dotImage),
                Kit.Text("", TextStyle.Heading with { Size = 24, MinSize = 20 })
                    .Anchored(Anchor.Top, 10, -24)
                    .As(out tile.m_textDay),
                Kit.Sunburst(170).At(0, -8).As(out tile.m_effectGo).Inactive(),
                new Node("Content").At(0, -8).With(new Image { Mode = ImageMode.Fit }).As(out tile.m_contentImage),
                Kit.Text("", TextStyle.OnArt with { Size = 28 })
                    .Anchored(Anchor.Bottom, 0, 24)
                    .As(out tile.m_textRewardAmount),
                // A shade of the tile's own rounded shape, so that a stamped day keeps its corners.
                Kit.Picture("ui/kit/card")
                    .Stretched()
                    .Tinted(Palette.Ink.WithAlpha(0.3f))
                    .Named("Stamped")
                    .As(out tile.m_overlapObject)
                    .Inactive(),
                Kit.Picture("icons/home/stamp", 112).Named("Stamp").At(0, -6).With(tile.m_stampAnimator).Inactive()
            );
    }
}
