using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>The items that strike before the first move.</summary>
internal static class ReadyItemEffects
{
    private const float HammerLands = 0.1f;

    private static readonly Clip s_gallop = new Clip(0.16f)
        .MoveY("Dog", (0, -3), (0.08f, 9), (0.16f, -3))
        .Rotate("Dog", (0, 9), (0.08f, -7), (0.16f, 9));

    // The strikes begin after a second and follow each other by 0.2 s.
    private static readonly Clip s_marked = new Clip(1.4f)
        .Scale("Mark", (0, 1.6f), (0.22f, 1, Ease.OutBack), (0.42f, 1.06f), (0.6f, 1), (0.8f, 1.06f), (1, 1))
        .Fade("Mark", (0, 0), (0.12f, 1), (1.1f, 1), (1.4f, 0));

    private static readonly Clip s_strike = Strike(SoundType.in_ready_item_hammer);
    private static readonly Clip s_greatStrike = Strike(SoundType.in_ready_power_hammer);

    private static readonly Clip s_planesPart = new Clip(1.1f)
        .Scale("Pair", (0, 0), (0.25f, 1, Ease.OutBack), (0.85f, 1), (1.1f, 0, Ease.InBack))
        .Rotate("Pair", (0.15f, 0), (1.1f, -360))
        .MoveX("Pair/Left", (0.15f, 0), (0.5f, -76, Ease.OutBack))
        .MoveX("Pair/Right", (0.15f, 0), (0.5f, 76, Ease.OutBack))
        .Rotate("Pair/Left", (0, 0), (1.1f, -720))
        .Rotate("Pair/Right", (0, 0), (1.1f, -900));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.ReadyItem_LineClear] = Stampede,
            [EffectType.ReadyItem_Hammer_22_Highlight] = () => Highlight(2, Tint.Yellow),
            [EffectType.ReadyItem_Hammer_33_Highlight] = () => Highlight(3, Tint.Magenta),
            [EffectType.ReadyItem_Hammer_22_Explosion] = () => Explosion(2, Tint.Orange, s_strike),
            [EffectType.ReadyItem_Hammer_33_Explosion] = () => Explosion(3, Tint.Magenta, s_greatStrike),
            [EffectType.ReadyItem_DoubleUp] = DoubleUp,
        };

    /// <summary>Three dogs abreast, running right. Its caller turns it, moves it and ends it through its <see cref="Disabler"/>.</summary>
    private static Node Stampede() =>
        Effect(Runner("pretzel").At(-34, Cell), Runner("waffle").At(20, 0), Runner("pretzel").At(-34, -Cell))
            .With(new Disabler());

    private static Node Runner(string dog) =>
        Group(
                Trail(64, Tint.Cream.WithAlpha(0.7f), 0.16f),
                Wake(Puff, 36, (0.4f, 0.7f), Tint.Dust).At(-56, -20),
                Sprite("Dog", $"board/walkers/{dog}", 1.6f)
                    .Also(runner => runner.Require<SpriteRenderer>().FlipX = true)
            )
            .Looping(s_gallop);

    /// <summary>Marks a square of cells for the second before the strikes. It ends itself.</summary>
    private static Node Highlight(int cells, Color color) =>
        Once(
            s_marked,
            Centred(
                cells,
                Sprite("Mark", "effects/light/target", cells / 2f)
                    .Tinted(color)
                    .Holding(Sprite("Sights", "effects/light/sights", cells / 2f))
            )
        );

    /// <summary>Shown as the square is struck. It plays the hammer's sound and ends itself.</summary>
    private static Node Explosion(int cells, Color color, Clip strike)
    {
        var size = cells * Cell;
        var impact = Group(
            Ring(size * 1.6f, color),
            Puffs(4 * cells, size * 0.62f, size * 0.4f, Tint.Dust),
            Bang(size * 1.15f, color),
            Stars(3 * cells, size * 0.9f, Tint.Yellow)
        );
        return Once(strike, Centred(cells, impact.After(HammerLands)), Centred(cells, Hammer("hammer", cells * 0.55f)))
            .With(new SoundPlayerForAnimator());
    }

    /// <summary>A square of two is shown at its lower left cell, and one of three at its middle.</summary>
    private static Node Centred(int cells, Node part) =>
        part.Also(n => n.Offset += new Vector2(cells % 2 == 0 ? Cell / 2 : 0));

    private static Clip Strike(SoundType sound) =>
        new Clip(0.45f)
            .Rotate("Hammer", (0, -75), (HammerLands, 0, Ease.InQuad), (0.16f, 0), (0.45f, -45, Ease.OutQuad))
            .Fade("Hammer", (0.3f, 1), (0.45f, 0))
            .Event<SoundPlayerForAnimator>(0, player => player.PlayFX(sound));

    /// <summary>One plane becoming two. It ends itself.</summary>
    private static Node DoubleUp() =>
        Once(
            s_planesPart,
            Rays(320, 1.1f),
            Group(Ring(260, Tint.Teal), Twinkles(10, 150, Tint.Teal, Tint.White)).After(0.2f),
            Group(Sprite("Left", "board/powers/plane", 1.5f), Sprite("Right", "board/powers/plane", 1.5f)).Named("Pair")
        );
}
