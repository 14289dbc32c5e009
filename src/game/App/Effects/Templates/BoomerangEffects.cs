using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>The planes, which are toy boomerangs.</summary>
internal static class BoomerangEffects
{
    private const float Leaves = 0.6f;
    private const float Lands = 1.25f;

    // The caller's line is straight; the bow of the flight is added here, and is gone again as it lands.
    private static readonly Clip s_flight = new Clip(Lands)
        .MoveX("Flyer", (0, 0), (0.3f, -26), (Leaves, 8), (0.9f, 70, Ease.OutSine), (Lands, 0, Ease.InSine))
        .MoveY("Flyer", (0, 0), (0.35f, 40, Ease.OutQuad), (Leaves, 30), (0.95f, 90), (Lands, 0, Ease.InQuad))
        .Scale("Flyer", (0, 1), (0.35f, 1.35f, Ease.OutBack), (1, 1.4f), (Lands, 0.95f, Ease.InQuad))
        .Rotate("Flyer/Wings", (0, 0), (0.4f, -360, Ease.InQuad), (Lands, -1620, Ease.Linear))
        .Fade("Flyer/Wings/Blur", (0.15f, 0), (0.45f, 0.7f))
        .Show("Flyer", (0, true), (Lands, false));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.BoomerangCrossEffect] = () => Once(TakeOff(190, firstArm: 0, arms: 4)),
            [EffectType.BooBoomerangSquareEffect] = () =>
                Once(Ring(290, Tint.Pink, 0.45f), TakeOff(260, firstArm: 45, arms: 8)),
            [EffectType.FlyingBoomerang] = () => Flight(Tint.Teal),
            [EffectType.FlyingBoomerangBomb] = () =>
                Flight(Tint.Magenta, Sprite("Bomb", "board/powers/bomb", 0.7f).At(0, -10)),
        };

    /// <summary>The gusts that strike the cells round a plane as it takes off. It ends itself.</summary>
    private static Node TakeOff(float size, float firstArm, int arms) =>
        Group([
            Flash(size * 0.7f, Tint.Teal),
            Glint(110),
            Whirl(size, Tint.White, 0.45f),
            .. Enumerable.Range(0, arms).Select(arm => Gust(firstArm + 360f / arms * arm)),
            Twinkles(2 * arms, size * 0.55f, Tint.Teal, Tint.White),
        ]);

    private static Node Gust(float degrees) =>
        Swell("effects/light/crescent", 92, Color.Lerp(Tint.Teal, Tint.White, 0.5f), 0.4f, from: 0.5f)
            .Toward(degrees, 0)
            .Tuned(gust => (gust.FacesDirection, gust.Speed, gust.Drag, gust.FadeOut) = (true, 640, 7, 0.3f));

    /// <summary>Hovers for 0.6 s, is moved to its target in 0.65 s, bursts there and ends itself. It has a <see cref="TrailInitializer"/>.</summary>
    private static Node Flight(Color color, params ReadOnlySpan<Node> cargo) =>
        Once(
                s_flight,
                Group(Trail(58, color, 0.32f).As(out TrailRenderer trail))
                    .Named("Flyer")
                    .Holding(
                        Wake(Sparkle, 26, (0.4f, 0.7f), color, Tint.White).For(Lands),
                        Group(Sprite("Blur", "effects/light/whirl"), Sprite("Plane", "board/powers/plane"))
                            .Named("Wings")
                    )
                    .Holding(cargo),
                Group(Ring(160, color), Bang(124, color), Sparks(8, 104, color, Tint.White)).After(Lands)
            )
            .With(new TrailInitializer(trail));
}
