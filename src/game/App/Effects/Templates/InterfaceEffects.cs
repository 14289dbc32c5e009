namespace Mellowtail.App;

/// <summary>The effects of menus and rewards.</summary>
internal static class InterfaceEffects
{
    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.UIZoomOverlay] = UIZoomOverlay.Build,
            [EffectType.FlyingRewardItemEffect] = FlyingRewardItem,
        };

    private static Node FlyingRewardItem()
    {
        var arrive = new Clip(0.45f).Scale("Icon", (0, 1), (0.2f, 0.6f), (0.3f, 0.8f), (0.45f, 0, Ease.InQuad));
        var sparkles = new ParticleSystem(Resources.Picture("ui/kit/sparkle"))
        {
            Rate = 70,
            Duration = 0.22f,
            Lifetime = (0.15f, 0.25f),
            Speed = (30, 140),
            Scale = (0.3f, 0.7f),
            Tints = [Palette.Gold, Color.White],
            InWorldSpace = true,
        };
        return new Node()
            .With(
                new RenderGroup { SortingLayer = SortingLayers.OverPopup },
                sparkles,
                new Animator(new AnimatorState(AnimatorHash.Start, arrive)),
                new DisableAfterAnimation()
            )
            .Holding(new Node("Icon").With(new SpriteRenderer()));
    }
}
