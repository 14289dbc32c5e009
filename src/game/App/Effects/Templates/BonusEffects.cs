using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>What the pets' skills and the end of a stage give the player. Each ends itself.</summary>
internal static class BonusEffects
{
    private const float Arrives = 0.3f;

    private static readonly Clip s_skillIsShown = new Clip(2)
        .Scale("Gift", (0.25f, 0), (0.6f, 1.3f, Ease.OutBack), (1.7f, 1.4f), (2, 0, Ease.InBack))
        .MoveY("Gift", (0.25f, 0), (0.7f, 110, Ease.OutCubic), (1.2f, 100), (1.7f, 114))
        .Rotate("Gift", (0.5f, 0), (0.8f, 10), (1.2f, -10), (1.6f, 0));

    private static readonly Clip s_powerDrops = new Clip(0.5f)
        // A short drop, so that a power block for the top row still begins on the screen.
        .MoveY("Gift", (0, 64), (Arrives, 0, Ease.InCubic))
        .Squash(
            "Gift",
            (0, new(0.6f)),
            (0.14f, new(1.6f), Ease.OutQuad),
            (Arrives, new(1, 1.1f), Ease.InQuad),
            (0.36f, new(1.25f, 0.85f)),
            (0.44f, new(1))
        )
        .Fade("Gift", (0, 0), (0.06f, 1), (0.42f, 1), (0.5f, 0));

    private static readonly Clip s_amountRises = new Clip(0.95f)
        .Scale("Amount", (0, 0.2f), (0.2f, 1, Ease.OutBack))
        .MoveY("Amount", (0, 0), (0.95f, 56, Ease.OutCubic))
        .Fade("Amount", (0.7f, 1), (0.95f, 0));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.CharacterSkillEffect] = CharacterSkill,
            [EffectType.PowerBlockSkillEffect] = PowerBlockSkill,
            [EffectType.MoveCountSkillEffect] = MovesAdded,
            [EffectType.MoveCountSkillText] = MovesAddedText,
            [EffectType.FinalMatchClearMovesDecrease] = MoveSpent,
            [EffectType.FinalMatchCoinEffect] = Coins,
        };

    /// <summary>
    /// On the HUD's pet for 2 s. Its <see cref="SpriteRendererTargetter"/> takes the coming power block's picture, or
    /// none, and its one <see cref="Label"/> the moves that a skill adds, or nothing.
    /// </summary>
    private static Node CharacterSkill() =>
        Once(
                s_skillIsShown,
                Ring(260, Tint.Yellow, 0.6f).Tuned(rings => rings.Rate = 2).For(1.1f),
                Stars(9, 140, Tint.Rainbow),
                Wake(Sparkle, 22, (0.6f, 1.1f), Tint.Golden).For(1.6f).Toward(90, 10).Over(170, 130).Faster(3),
                Rays(230, 1.6f).At(0, 108).After(0.4f),
                Sprite("Gift")
                    .As(out SpriteRenderer gift)
                    .Holding(Lettering(null, 58, Tint.White, Color.Rgb(0x276B2A), width: 200))
            )
            .With(new SpriteRendererTargetter(gift))
            .OnLayer(SortingLayers.OverUI);

    /// <summary>Drops its <see cref="SpriteRendererTargetter"/>'s picture on a piece, whose own picture changes after 0.3 s.</summary>
    private static Node PowerBlockSkill() =>
        Once(
                s_powerDrops,
                ClosingRing(170, Tint.Yellow, Arrives),
                Group(Flash(150, Tint.Yellow), Ring(150, Tint.Cream), Stars(7, 90, Tint.Yellow)).After(Arrives),
                Sprite("Gift").As(out SpriteRenderer gift)
            )
            .With(new SpriteRendererTargetter(gift));

    /// <summary>On the moves counter, which changes after 0.3 s.</summary>
    private static Node MovesAdded() =>
        Once(
                Gather(120, Arrives, Tint.Green, Tint.Yellow),
                ClosingRing(220, Tint.Green, Arrives),
                Group(Flash(150, Tint.Green), Ring(190, Tint.Green), Stars(8, 110, Tint.Green, Tint.Yellow))
                    .After(Arrives)
            )
            .OnLayer(SortingLayers.OverUI);

    /// <summary>Rises from the moves counter. Its one <see cref="Label"/> takes the number.</summary>
    private static Node MovesAddedText() =>
        Once(s_amountRises, Lettering(null, 58, Tint.White, Color.Rgb(0x276B2A)).Named("Amount"))
            .OnLayer(SortingLayers.OverUI)
            .Also(text => text.Require<RenderGroup>().SortingOrder = 1);

    /// <summary>On the moves counter, every 0.25 s while it runs down.</summary>
    private static Node MoveSpent() =>
        Once(Ring(140, Tint.Orange, 0.3f), Stars(5, 84, Tint.Yellow)).OnLayer(SortingLayers.OverUI);

    /// <summary>Rises from a piece that a spare move has reached. Its one <see cref="Label"/> takes the number.</summary>
    private static Node Coins() =>
        Once(
                s_amountRises,
                Fling("icons/rewards/coin", 4, (0.25f, 0.35f)),
                Group(
                        Sprite("Coin", "icons/rewards/coin", 0.46f).At(-28, 0),
                        Lettering(null, 40, Tint.White, Palette.Ink, width: 120).Aligned(Anchor.Left).At(56, 0)
                    )
                    .Named("Amount")
            )
            .Also(coins => coins.Require<RenderGroup>().SortingOrder = 1);
}
