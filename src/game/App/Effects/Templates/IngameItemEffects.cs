/*
 * Builds the effects of the aimed items from shared clips and newly made nodes. All maps a type to
 * a factory, which assembles pictures and bursts and gives them a clip that moves them. Clips find
 * their targets by node name, so "Paw", "Hammer" and "Glove" must read the same in clip and tree;
 * the hammer gets its name inside Fx.Hammer. Punch, hammer and gloves run on fixed times, while
 * the wave lasts until its caller starts its timer.
 */
using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>The items that the player aims. Each is shown on the chosen cell, 0.65 s before the board acts.</summary>
internal static class IngameItemEffects
{
    /// <summary>
    /// Sets the contact key of punch and hammer, the length of their closing ring and the delay of
    /// their burst, so these stay together. The keys around it are literals: it must stay between
    /// 0.52 and 0.7 to keep them in order.
    /// </summary>
    private const float Lands = 0.65f;

    /// <summary>
    /// The paw comes from the lower right, draws back to (104, -134) by 0.52 s and covers that
    /// whole way in the last 0.13 s. It stays on the cell until 0.78 s and fades only as it
    /// withdraws.
    /// </summary>
    private static readonly Clip s_punch = new Clip(1)
        .Move(
            "Paw",
            (0, new(70, -90)),
            (0.2f, new(46, -60), Ease.OutQuad),
            (0.52f, new(104, -134)),
            (Lands, new(0, 0), Ease.InCubic),
            (0.78f, new(0, 0)),
            (1, new(60, -78))
        )
        .Squash(
            "Paw",
            (0, new(0)),
            (0.2f, new(1.1f), Ease.OutBack),
            (0.52f, new(1.3f)),
            (Lands, new(0.9f, 1.1f)),
            (0.7f, new(1.15f, 0.85f)),
            (0.8f, new(1))
        )
        .Rotate("Paw", (0.15f, 0), (0.28f, 12), (0.4f, -12), (0.52f, 0))
        .Fade("Paw", (0.82f, 1), (1, 0));

    /// <summary>
    /// Angle 0 is the hammer's face on the cell, and negative angles raise it: -40 at first, -115
    /// at 0.5 s, then down to 0 in 0.15 s.
    /// </summary>
    private static readonly Clip s_swing = new Clip(1)
        .Scale("Hammer", (0, 0), (0.2f, 1, Ease.OutBack))
        .Rotate(
            "Hammer",
            (0, -40),
            (0.5f, -115, Ease.OutSine),
            (Lands, 0, Ease.InCubic),
            (0.74f, 0),
            (1, -35, Ease.OutQuad)
        )
        .Fade("Hammer", (0.84f, 1), (1, 0));

    /// <summary>
    /// Lasts as long as the gloves' own clip, so they fade while they open; change both lengths
    /// together.
    /// </summary>
    private static readonly Clip s_grab = new Clip(1.15f).Fade("", (0, 0), (0.12f, 1), (0.95f, 1), (1.15f, 0));
    /// <summary>
    /// Shut from 0.55 to 0.9 s. The 0.55 is also the delay of the ring in Gloves.
    /// </summary>
    private static readonly Clip s_gloveCloses = new Clip(1.15f)
        .MoveX(
            "Glove",
            (0, 70),
            (0.25f, 36, Ease.OutQuad),
            (0.38f, 48),
            (0.55f, 0, Ease.InCubic),
            (0.9f, 0),
            (1.15f, 44)
        )
        .Rotate("Glove", (0, -45), (0.38f, -30), (0.55f, 12), (0.9f, 12), (1.15f, -35));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.IngameItem_OneClear] = CatPunch,
            [EffectType.IngameItem_CrossClear] = CrossHammer,
            [EffectType.IngameItem_CrossClearWave] = Wave,
            [EffectType.IngameItem_Swap] = Gloves,
        };

    /// <summary>Winds up, lands on the cell and ends itself.</summary>
    private static Node CatPunch() =>
        Once(
            s_punch,
            ClosingRing(200, Tint.Pink, Lands),
            Group(Ring(230, Tint.Pink), Bang(200, Tint.Orange, 0.3f), Stars(7, 140, Tint.Yellow, Tint.Pink))
                .After(Lands),
            Group(Sprite("Picture", "effects/props/cat_paw").At(0, -26)).Named("Paw").Rotated(38)
        );

    /// <summary>Winds up, lands on the cell and ends itself.</summary>
    private static Node CrossHammer() =>
        Once(
            s_swing,
            ClosingRing(200, Tint.Purple, Lands),
            Group(
                    Beam(520, Tint.Yellow),
                    Beam(520, Tint.Yellow).Rotated(90),
                    Ring(220, Tint.Purple),
                    Bang(170, Tint.Purple),
                    Stars(8, 130, Tint.Yellow)
                )
                .After(Lands),
            Hammer("cross_hammer", 1.1f)
        );

    /// <summary>Points right. Its caller turns it, flies it, and on arrival starts its <see cref="DisableAfterTime"/>.</summary>
    private static Node Wave() =>
        Effect(
                Trail(76, Tint.Purple, 0.18f),
                Wake(Star, 40, (0.6f, 1), Tint.Yellow, Tint.Purple).Faster(2),
                Sprite("Front", "effects/light/crescent").Tinted(Tint.Yellow).At(-16, 0),
                Sprite("Core", "effects/light/crescent", 0.7f).At(-22, 0)
            )
            .With(new DisableAfterTime(0.15f) { IsManualStarter = true });

    /// <summary>Takes hold of the first piece, is moved with it to the second cell, lets go and ends itself.</summary>
    private static Node Gloves() =>
        Once(
            s_grab,
            Flash(260, Tint.Cream.WithAlpha(0.55f), 1.1f),
            Group(Ring(130, Tint.Green), Twinkles(7, 80, Tint.Green, Tint.White)).After(0.55f),
            Glove(),
            Glove().Also(left => left.Scale = new Vector2(-1, 1))
        );

    /// <summary>
    /// The clip plays on the group and moves the sprite inside it. Gloves can therefore mirror the
    /// group with a scale of -1, and the same keys bring the left glove in from the other side.
    /// </summary>
    private static Node Glove() => Group(Sprite("Glove", "effects/props/glove").At(44, -14)).Playing(s_gloveCloses);
}
