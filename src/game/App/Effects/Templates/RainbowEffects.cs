using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>The rainbow, the pieces that it picks, and the meeting of two.</summary>
internal static class RainbowEffects
{
    private const float ShotSeconds = 0.2f;
    private const float Merges = 1.3f;
    private const float Sweeps = 1.8f;

    private static readonly Clip s_spinning = new Clip(1)
        .Rotate("Ball/Swirl", (0, 0), (1, -720, Ease.Linear))
        .Rotate("Rays", (0, 0), (1, 180, Ease.Linear))
        .Scale("Ball", (0, 1), (0.25f, 1.14f), (0.5f, 1), (0.75f, 1.14f), (1, 1));

    private static readonly Clip s_picked = new Clip(0.4f)
        .Scale("Halo", (0, 1), (0.2f, 1.12f), (0.4f, 1))
        .Fade("Glow", (0, 0.55f), (0.2f, 0.2f), (0.4f, 0.55f));

    private static readonly Clip s_meeting = new Clip(Sweeps)
        .Rotate("Pair", (0, 0), (Merges, -1080, Ease.InQuad))
        .MoveX("Pair/Left", (0, 0), (0.45f, -120, Ease.OutQuad), (Merges, 0, Ease.InQuad))
        .MoveX("Pair/Right", (0, 0), (0.45f, 120, Ease.OutQuad), (Merges, 0, Ease.InQuad))
        .Show("Pair", (0, true), (Merges, false))
        .Scale("Ball", (Merges - 0.05f, 0), (1.5f, 1, Ease.OutBack), (1.62f, 1.05f), (Sweeps, 0.4f, Ease.InBack))
        .Rotate("Ball/Swirl", (Merges, 0), (Sweeps, -600, Ease.Linear))
        .Show("Ball", (0, true), (Sweeps, false));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.RainbowBack] = Charged,
            [EffectType.RainbowTargetGlow] = Picked,
            [EffectType.RainbowChange] = Change,
            [EffectType.RainbowParticleShooter] = Shooter,
            [EffectType.RainbowRainbow] = Meeting,
        };

    /// <summary>Stands in for a rainbow while it picks its pieces, until the board switches it off.</summary>
    private static Node Charged() =>
        Effect(
                Sprite("Rays", "ui/kit/rays", 0.66f).Tinted(Tint.Sunlight).Shining(),
                RainbowRing(190, 0.6f).Tuned(rings => rings.Rate = 2.5f),
                Ball("Ball", 1.2f),
                Wake(Sparkle, 20, (0.5f, 0.9f), Tint.Rainbow).Faster(4)
            )
            .Looping(s_spinning);

    /// <summary>Marks a picked piece until the board switches it off.</summary>
    private static Node Picked() =>
        Effect(Glow(100, Tint.Cream), Sprite("Halo", "effects/light/rainbow_ring", 0.88f)).Looping(s_picked);

    /// <summary>On a piece that is picked, or turns into a power block. It ends itself.</summary>
    private static Node Change() =>
        Once(Flash(120, Tint.White), RainbowRing(132), Glint(96), Twinkles(6, 72, Tint.White, Tint.Yellow));

    /// <summary>Placed on the rainbow and aimed by its <see cref="ParticleShooter"/>; the stream arrives in 0.2 s. It ends itself.</summary>
    private static Node Shooter()
    {
        var stream = new ParticleSystem(Resources.Picture("effects/light/bolt"))
        {
            Burst = 2,
            Rate = 1,
            Duration = 0.25f,
            Lifetime = ShotSeconds,
            Direction = 0,
            Extent = new Vector2(18, 5),
            Scale = (0.8f, 1.2f),
            FadeOut = 0.1f,
        };
        return Once(new Node().With(stream)).With(new ParticleShooter(stream));
    }

    /// <summary>Stands in for both rainbows for the 1.8 s that the board waits, then sweeps the whole board. It ends itself.</summary>
    private static Node Meeting() =>
        Once(
            s_meeting,
            Shade(720, Sweeps + 0.2f),
            Rays(520, Sweeps + 0.2f),
            Gather(280, Sweeps, [.. Tint.Rainbow, Tint.White]),
            Group(Orbiter("Left", Tint.Pink), Orbiter("Right", Tint.Teal)).Named("Pair"),
            Ball("Ball", 2.6f),
            Flash(340, Tint.White).After(Merges - 0.05f),
            Group(
                    RainbowRing(1100, 0.7f),
                    Ring(700, Tint.White, 0.5f).After(0.12f),
                    Flash(460, Tint.White, 0.3f),
                    Stars(18, 440, Tint.Rainbow),
                    Sparks(16, 460, Tint.Rainbow)
                )
                .After(Sweeps)
        );

    private static Node Orbiter(string name, Color color) =>
        Group(Trail(70, color, 0.22f), Ball("Ball", 1.2f)).Named(name);

    private static Node Ball(string name, float scale) =>
        Group(
                Sprite("Swirl", "board/powers/rainbow_swirl", scale),
                Sprite("Shine", "board/powers/rainbow_shine", scale)
            )
            .Named(name);
}
