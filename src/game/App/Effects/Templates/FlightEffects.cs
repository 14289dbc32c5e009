using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>What a caller flies from one place to another, and ends on arrival through its <see cref="Disabler"/>.</summary>
internal static class FlightEffects
{
    private const float Leaves = 0.35f;

    // A stage waits for its flights with no time-out, so one whose arrival never comes has to end by itself.
    private const float LongestFlight = 4;

    private static readonly Clip s_pieceLifts = Lift(raised: 1.3f, flying: 0.85f);
    private static readonly Clip s_meatLifts = Lift(raised: 1.15f, flying: 0.45f);

    private static readonly Clip s_giftIsLobbed = new Clip(0.5f)
        .MoveY("Gift", (0, 0), (0.25f, 80, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .Scale("Gift", (0, 0.5f), (0.25f, 1.2f), (0.5f, 0.9f))
        .Rotate("Gift", (0, 0), (0.5f, -360, Ease.Linear));

    private static readonly Clip s_cometTurns = new Clip(0.5f).Rotate("Star", (0, 0), (0.5f, -360, Ease.Linear));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.FlyingTile] = () => Collected(s_pieceLifts, Sprite("Picture")),
            [EffectType.FlyingJerky] = () => Collected(s_meatLifts, Sprite("Picture"), Rays(280, 0.5f)),
            [EffectType.FlyingMultiBlock] = () =>
                Collected(s_pieceLifts, Sprite("Picture", "board/boxes/multi_block_piece_0")),
            [EffectType.FlyingRandomBox] = Gift,
            [EffectType.FinalMatchFlyingParticle] = Comet,
        };

    private static Clip Lift(float raised, float flying) =>
        new Clip(0.8f)
            .Scale("Picture", (0, 1), (0.18f, raised, Ease.OutBack), (Leaves, raised), (0.7f, flying))
            .MoveY("Picture", (0, 0), (0.22f, 20, Ease.OutQuad), (Leaves, 14), (0.55f, 0))
            .Rotate("Picture", (0, 0), (0.18f, -10), (0.45f, 12), (0.8f, 0));

    /// <summary>Lifts for 0.35 s before it is flown to a goal. Its one sprite, the <see cref="SpriteRendererTargetter"/>'s, takes the picture.</summary>
    private static Node Collected(Clip lift, Node picture, params ReadOnlySpan<Node> behind) =>
        Flight([
                .. behind,
                Trail(46, Tint.Cream, 0.16f),
                Flash(150, Tint.Cream, 1.2f).Tuned(halo => halo.FadeIn = 0.15f),
                Wake(Sparkle, 28, (0.35f, 0.65f), Tint.Golden).After(Leaves),
                picture,
            ])
            .Playing(lift)
            .With(new SpriteRendererTargetter(picture.Require<SpriteRenderer>()))
            .OnLayer(SortingLayers.OverUI);

    /// <summary>Flown from a present to a cell in 0.5 s.</summary>
    private static Node Gift() =>
        Flight(
                Group(
                        Trail(48, Tint.Pink, 0.25f),
                        Wake(Star, 30, (0.5f, 0.8f), Tint.Rainbow),
                        Glow(120, Tint.Cream),
                        Sprite("Box", "icons/rewards/item_box", 0.7f)
                    )
                    .Named("Gift")
            )
            .Playing(s_giftIsLobbed);

    /// <summary>Flown from the moves counter to a piece in 0.25 s.</summary>
    private static Node Comet() =>
        Flight(
                Trail(48, Tint.Yellow, 0.16f),
                Trail(18, Tint.White, 0.14f),
                Wake(Sparkle, 60, (0.4f, 0.8f), Tint.Golden),
                Glow(110, Tint.Yellow),
                Sprite("Star", Star, 1.5f).Tinted(Tint.Yellow)
            )
            .Looping(s_cometTurns)
            .OnLayer(SortingLayers.OverUI);

    private static Node Flight(params ReadOnlySpan<Node> parts) =>
        Effect(parts).With(new Disabler(), new DisableAfterTime(LongestFlight));
}
