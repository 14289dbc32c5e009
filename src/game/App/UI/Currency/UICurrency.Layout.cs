/*
 * Builds the node tree of the currency bar and defines its animations. Build makes the component
 * first, and the builders for lives, gold and stars then store the labels and nodes they create in
 * its fields, which the rest of the class writes to later. The clips find the row of pills by the
 * name "Bar", so the name in Build and in the clips must stay the same.
 */
namespace Mellowtail.App;

public sealed partial class UICurrency
{
    /// <summary>
    /// The slide in starts at this offset and the close ends at it, so the bar reopens from where
    /// it left.
    /// </summary>
    private const float HiddenRise = 110;

    private static readonly TextStyle s_amount = TextStyle.Body with { Size = 30, MinSize = 20 };

    /// <summary>
    /// Start and Open differ only in their delay. The 0.2 seconds of Open match the length of
    /// Close, so another bar can leave before this one moves in.
    /// </summary>
    private static readonly AnimatorState[] s_barStates =
    [
        new(AnimatorHash.Start, SlideIn(delay: 0)),
        new(AnimatorHash.Open, SlideIn(delay: 0.2f)),
        new(AnimatorHash.Close, new Clip(0.2f).MoveY("Bar", (0, 0), (0.2f, HiddenRise, Ease.InBack))),
    ];

    private static readonly AnimatorState[] s_coinStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(AnimatorHash.Action, new Clip(0.4f).Scale("", (0, 1), (0.1f, 1.35f), (0.4f, 1, Ease.OutBounce))),
    ];

    private readonly Animator m_animator = new(s_barStates);
    private readonly Animator m_coinAnimator = new(s_coinStates);
    /// <summary>
    /// The fields from here on are filled while Build runs, so the bar must be made through Build
    /// and not by its constructor alone.
    /// </summary>
    private Label m_textLife = null!;
    private Label m_textGold = null!;
    private Label m_textStar = null!;
    private Label m_textMinute = null!;
    private Label m_textDot = null!;
    private Label m_textSecond = null!;
    private Node m_lifeGo = null!;
    private Node m_lifeSpaceGo = null!;
    private Node m_unlimitedImageGo = null!;
    private Node m_plusLifeGo = null!;
    private Node m_starEffectGo = null!;
    private Node m_starImageTransform = null!;

    /// <summary>Where the icons of lives and gold come to rest, from the screen's top left.</summary>
    public static Vector2 LifeIconPlace => new(62, -50);
    /// <summary>
    /// Lies 262 to the right of the life icon: the lives pill of 220 plus the row's gap of 42.
    /// Change it along with either of them.
    /// </summary>
    public static Vector2 GoldIconPlace => new(324, -50);

    public static Node Build()
    {
        var bar = new UICurrency();
        var parts = Kit.Row(
            gap: 42,
            Kit.Space(90, 0).As(out bar.m_lifeSpaceGo).Inactive(),
            bar.BuildLives(),
            bar.BuildGold(),
            bar.BuildStars()
        );
        return Kit.Screen(bar, parts.Named("Bar").Docked(Anchor.TopLeft, 48, -22)).With(bar.m_animator);
    }

    /// <summary>
    /// With a delay of 0.2 the clip lasts 0.5 seconds and the row moves between 0.2 and 0.5. The
    /// event at its end brings back the main screen's ad alert, which closing the bar had turned
    /// off.
    /// </summary>
    private static Clip SlideIn(float delay) =>
        new Clip(delay + 0.3f)
            .MoveY("Bar", (delay, HiddenRise), (delay + 0.3f, 0, Ease.OutBack))
            .EventAtEnd<UICurrency>(bar => bar.OpenAniEnd());

    /// <summary>
    /// The icon is added after the content, so it lies on top where the two overlap.
    /// </summary>
    private static Node Pill(string name, float width, Node icon, params ReadOnlySpan<Node> content) =>
        Kit.Plate("ui/kit/pill", width, 58).Named(name).Holding(content).Holding(icon.Anchored(Anchor.Left, 14, 1));

    private static Node Plus() =>
        Kit.Picture("ui/kit/round_green", 46)
            .Holding(Kit.Picture("icons/signs/plus", 28).At(0, 2))
            .Anchored(Anchor.Right, -28, 1);

    /// <summary>
    /// The left inset of 54 clears the icon, which is 80 wide and centred 14 from the pill's edge:
    /// 14 + 40 = 54.
    /// </summary>
    private static Node Amount(float rightMargin) =>
        Kit.TextBox("", s_amount).Stretched(new Insets(54, 4, rightMargin, 8));

    private Node BuildLives()
    {
        // The number of lives and the infinity sign share nearly the same spot on the icon, and
        // Show turns on one or the other.
        var icon = Kit.Picture("icons/rewards/life", 80)
            .Holding(
                Kit.Text("", TextStyle.OnArt with { Size = 32 }).At(22, -16).As(out m_textLife),
                Kit.Picture("ui/kit/infinity").At(18, -18).As(out m_unlimitedImageGo).Inactive()
            );
        // Minutes align right and seconds left in boxes of fixed width, so both stay close to the
        // separator as digits change. The middle label has no fixed box, since it also carries
        // whole phrases such as the one for full lives.
        var countdown = Kit.Row(
            gap: 1,
            Kit.TextBox("", s_amount).Sized(40, 40).Aligned(Anchor.Right).As(out m_textMinute),
            Kit.Text("", s_amount).As(out m_textDot),
            Kit.TextBox("", s_amount).Sized(40, 40).Aligned(Anchor.Left).As(out m_textSecond)
        );
        return Kit.Clickable(
                Pill("Lives", 220, icon, countdown.Named("Countdown").At(4, 2), Plus().As(out m_plusLifeGo)),
                OnClickLife
            )
            .As(out m_lifeGo);
    }

    private Node BuildGold()
    {
        var coin = Kit.Picture("icons/rewards/coin", 80).With(m_coinAnimator);
        return Kit.Clickable(Pill("Gold", 250, coin, Amount(rightMargin: 54).As(out m_textGold), Plus()), OnClickCoin);
    }

    private Node BuildStars()
    {
        // The burst starts inactive, and OnEffectStar switches it off and on to play it again. It
        // is disabled after 0.7 seconds, the longest lifetime of a particle, so none is cut short.
        var burst = new ParticleSystem(Resources.Picture("ui/kit/sparkle"))
        {
            Burst = 14,
            Lifetime = (0.4f, 0.7f),
            Speed = (150, 380),
            Drag = 5,
            Scale = (0.4f, 0.9f),
            Growth = 0.3f,
            Tints = [Palette.Gold, Color.White],
        };
        var star = Kit.Picture("icons/rewards/star", 80)
            .As(out m_starImageTransform)
            .Holding(new Node("Burst").With(burst, new DisableAfterTime(0.7f)).As(out m_starEffectGo).Inactive());
        return Pill("Stars", 160, star, Amount(rightMargin: 20).As(out m_textStar));
    }
}
