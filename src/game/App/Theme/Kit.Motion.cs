namespace Mellowtail.App;

public static partial class Kit
{
    public const float PawZoomSeconds = 0.5f;

    private const int PawCount = 3;

    // The paw's pad alone is larger than the screen at this scale; the fill hides whatever shows between its toes.
    private const float CoveringScale = 7;

    private static readonly AnimatorState[] s_pawZoom =
    [
        new(
            AnimatorHash.Start,
            new Clip(PawZoomSeconds)
                .Scale("Paw", (0, 0), (0.16f, 0.5f, Ease.OutBack), (PawZoomSeconds, CoveringScale, Ease.InCubic))
                .Rotate("Paw", (0, 25), (PawZoomSeconds, -10))
                .Fade("Fill", (0.42f, 0), (PawZoomSeconds, 1))
                .Show("Paw", (0, true), (PawZoomSeconds, false))
        ),
        new(
            AnimatorHash.End,
            new Clip(PawZoomSeconds)
                .Scale("Paw", (0, CoveringScale), (0.34f, 0.5f, Ease.OutCubic), (PawZoomSeconds, 0, Ease.InBack))
                .Rotate("Paw", (0, -10), (PawZoomSeconds, 25))
                .Fade("Fill", (0, 1), (0.06f, 0))
        ),
    ];

    private static readonly Clip s_breathe = new Clip(1.4f).Scale("", (0, 1), (0.7f, 1.07f), (1.4f, 1));
    private static readonly Clip s_spin = new Clip(24).Rotate("", (0, 0), (24, -360, Ease.Linear));

    /// <summary>Plays a clip on the node, over and over.</summary>
    public static Node Looping(this Node node, Clip clip) =>
        node.With(new Animator(new AnimatorState(AnimatorHash.Idle, clip) { Loops = true }));

    /// <summary>Swells gently, to draw the eye.</summary>
    public static Node Breathing(this Node node) => node.Looping(s_breathe);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Node Sunburst(float size) =>
        new Node("Sunburst").Holding(
            Picture("ui/kit/rays", size).Also(rays => rays.Require<Image>().Blend = BlendMode.Additive).Looping(s_spin)
        );

    /// <summary>A shower of confetti as wide as the screen, each time it is activated.</summary>
    public static Node Confetti() =>
        new Node("Confetti").With(
            new ParticleSystem(
                Resources.Picture("ui/kit/confetti"),
                Resources.Picture("ui/kit/sparkle"),
                Resources.Picture("ui/kit/streamer")
            )
            {
                Burst = 30,
                Rate = 50,
                Duration = 1.2f,
                Lifetime = (2.2f, 3),
                Extent = new Vector2(Engine.Screen.Width / 2f, 10),
                Direction = (240, 300),
                Speed = (150, 700),
                Drag = 2,
                Gravity = new Vector2(0, -130),
                Rotation = (0, 360),
                Spin = (-260, 260),
                Scale = (0.5f, 0.9f),
                Tints = Palette.Festive,
            }
        );

    /// <summary>Paw prints that appear one after another while the player waits.</summary>
    public static Node WalkingPaws(Color color, float size)
    {
        var (paws, walk) = (new Node("Paws"), new Clip(1.4f));
        for (var i = 0; i < PawCount; i++)
        {
            var (name, at) = ($"Paw{i}", i * 0.28f);
            paws.Holding(
                Picture("icons/signs/paw", size)
                    .Named(name)
                    .Tinted(color)
                    .Rotated(-90)
                    .At((i - 1) * size * 1.1f, (i % 2 - 0.5f) * size * 0.5f)
            );
            walk.Fade(name, (at, 0.25f), (at + 0.1f, 1), (1.1f, 1), (1.4f, 0.25f))
                .Scale(name, (at, 1), (at + 0.08f, 1.25f), (at + 0.25f, 1));
        }
        return paws.Looping(walk);
    }

    /// <summary>Blocks at once but shows only after a moment, so that a quick reply causes no flicker.</summary>
    public static Node LoadingOverlay() =>
        Blocker()
            .Holding(
                Fill(Palette.Shadow.WithAlpha(0.35f)),
                Plate("ui/kit/card", 220, 190)
                    .Holding(
                        Picture("cast/heads/waffle").At(0, 26).Breathing(),
                        WalkingPaws(Palette.Accent, 32).At(0, -52)
                    )
            )
            .With(new Animator(new AnimatorState(AnimatorHash.Open, new Clip(0.9f).Fade("", (0.7f, 0), (0.9f, 1)))));

    /// <summary>A paw that swells over the screen in the state "Start" and shrinks away in "End".</summary>
    public static Node PawZoom() =>
        new Node("PawZoom")
            .Stretched()
            .With(new Animator(s_pawZoom))
            .Holding(
                Picture("icons/signs/paw", 640).Named("Paw").Pivoted(new Vector2(0.5f, 0.34f)).Tinted(Palette.Accent),
                Fill(Palette.Accent)
            );
}
