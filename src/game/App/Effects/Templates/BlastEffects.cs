using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>Missiles and bombs.</summary>
internal static class BlastEffects
{
    private const float GreatBombFuse = 1;

    private static readonly Clip s_flameFlickers = new Clip(0.1f).Scale("Glow", (0, 1), (0.05f, 1.3f), (0.1f, 1));

    private static readonly Clip s_greatBombSwells = new Clip(GreatBombFuse)
        .Scale(
            "Bomb",
            (0, 0.35f),
            (0.22f, 0.68f, Ease.OutBack),
            (0.4f, 0.6f),
            (0.55f, 0.84f),
            (0.68f, 0.74f),
            (0.8f, 1),
            (0.9f, 0.84f),
            (1, 1.2f, Ease.InQuad)
        )
        .Rotate("Bomb", (0.2f, 0), (0.38f, 7), (0.54f, -8), (0.66f, 9), (0.76f, -10), (0.84f, 10), (0.92f, -9), (1, 0))
        .Show("Bomb", (0, true), (GreatBombFuse, false))
        .Fade("Bomb/Glow", (0.5f, 0), (GreatBombFuse, 1, Ease.InCubic));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.MissileActive] = Launch,
            [EffectType.FlyingMissile] = Missile,
            [EffectType.Bomb] = () => Once(Blast(5 * Cell)),
            [EffectType.BombBomb] = GreatBomb,
        };

    /// <summary>Where a pair of missiles leaves to the left and the right; turned by 90 degrees for a column. It ends itself.</summary>
    private static Node Launch() =>
        Once(
            Beam(460, Tint.Yellow),
            Puffs(5, 44, 48, Tint.Dust),
            Bang(104, Tint.Orange, 0.2f),
            Sparks(4, 150, Tint.Fiery).Toward(0, 14),
            Sparks(4, 150, Tint.Fiery).Toward(180, 14)
        );

    /// <summary>Points right. Its caller turns it, flies it and ends it through its <see cref="Disabler"/>.</summary>
    private static Node Missile() =>
        Effect(
                Wake(Puff, 60, (0.3f, 0.5f), Tint.Dust).At(-50, 0),
                Group(Trail(66, Tint.Orange, 0.2f), Trail(30, Tint.Cream, 0.16f)).At(-24, 0),
                Wake(Sparkle, 40, (0.4f, 0.7f), Tint.Fiery).Faster(2).At(-40, 0),
                Glow(100, Tint.Orange).At(-36, 0),
                Sprite("Missile", "board/powers/missile", 1.2f)
            )
            .Looping(s_flameFlickers)
            .With(new Disabler());

    /// <summary>Swells over the two bombs for the second that the board waits, then clears seven cells across. It ends itself.</summary>
    private static Node GreatBomb() =>
        Once(
            s_greatBombSwells,
            Shade(560, GreatBombFuse + 0.2f),
            Gather(230, GreatBombFuse, Tint.Magenta, Tint.Yellow, Tint.Cream),
            ClosingRing(420, Tint.Pink, 0.4f).After(0.55f),
            Sprite("Bomb", "board/powers/bomb", 2.8f)
                .Holding(
                    Wake(Sparkle, 40, (0.5f, 1), Tint.Fiery).For(GreatBombFuse).Faster(3).At(62, 70),
                    Glow(240, Tint.Cream)
                ),
            Group(
                    Blast(7 * Cell),
                    Ring(8 * Cell, Tint.Yellow, 0.45f).After(0.1f),
                    Stars(12, 300, Tint.Yellow, Tint.Pink)
                )
                .After(GreatBombFuse)
        );

    /// <summary>Goes off at once, <paramref name="size"/> across.</summary>
    private static Node Blast(float size) =>
        Group(
            Ring(size * 1.1f, Tint.Pink, 0.4f),
            Puffs(11, size * 0.42f, size * 0.26f, Tint.Dust, Tint.Pink).After(0.04f),
            Puffs(7, size * 0.26f, size * 0.26f, Tint.Fiery),
            Bang(size * 0.72f, Tint.Magenta),
            Sparks(12, size * 0.6f, Tint.Fiery)
        );
}
