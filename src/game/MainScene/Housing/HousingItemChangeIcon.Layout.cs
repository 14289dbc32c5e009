namespace Mellowtail.MainScene;

public sealed partial class HousingItemChangeIcon
{
    /// <summary>How long the gauge takes to fill once the press has been held.</summary>
    public const float GaugeSeconds = 0.9f;

    private const string GaugeState = "Gauge";
    private const int PawCount = 8;
    private const float DialSize = 112;
    private const float PawRing = 43;
    private const float PawSize = 26;

    // The dial floats over the finger, so that the finger does not hide it.
    private static readonly Vector2 s_dialPivot = new(0.5f, -0.25f);

    private static readonly TextStyle s_message = TextStyle.Body with { Size = 26 };
    private static readonly AnimatorState s_gauge = new(GaugeState, FillClip());

    private Node m_arrowImageRect = null!;
    private Node m_diableChangeBackRect = null!;
    private Label m_textDisableChange = null!;

    public static Node Build()
    {
        var icon = new HousingItemChangeIcon();
        var node = new Node(nameof(HousingItemChangeIcon)).With(icon);
        var dial = Kit.Picture("ui/housing/dial", DialSize).Named("Gauge").Pivoted(s_dialPivot);
        for (var i = 0; i < PawCount; i++)
        {
            // Clockwise from the top, each paw turned to walk round the dial.
            var angle = MathF.PI / 2 - i * 2 * MathF.PI / PawCount;
            dial.Holding(
                Kit.Picture("ui/housing/dial_paw", PawSize)
                    .Named($"Paw{i}")
                    .At(MathF.Cos(angle) * PawRing, MathF.Sin(angle) * PawRing + 3)
                    .Rotated(angle * 180 / MathF.PI - 180)
            );
        }
        dial.With(new Animator(s_gauge), new HousingTouchEvent(icon)).As(out icon.m_arrowImageRect);

        var bubble = Kit.Row(Kit.Text("", s_message).Named("TextDisableChange").As(out icon.m_textDisableChange))
            .Named("DisableChange")
            .Backed("ui/housing/bubble", new Insets(30, 12, 30, 18))
            .Pivoted(Anchor.Bottom)
            .Holding(Kit.Picture("ui/housing/bubble_tail").Floating().Pivoted(Anchor.Top).Anchored(Anchor.Bottom, 0, 5))
            .As(out icon.m_diableChangeBackRect);
        return node.Holding(dial, bubble).Inactive();
    }

    // The paws come one by one, and with the last the panel opens and the icon goes.
    private static Clip FillClip()
    {
        var clip = new Clip(GaugeSeconds).Scale("", (0, 0.5f), (0.16f, 1, Ease.OutBack));
        for (var i = 0; i < PawCount; i++)
        {
            var at = 0.1f + i * (GaugeSeconds - 0.18f) / PawCount;
            clip.Show($"Paw{i}", (0, false), (at, true)).Scale($"Paw{i}", (at, 1.5f), (at + 0.08f, 1));
        }
        return clip.EventAtEnd<HousingTouchEvent>(touch => touch.OnActiveHousingUI())
            .EventAtEnd<HousingTouchEvent>(touch => touch.ChangeIcon.Disable());
    }
}
