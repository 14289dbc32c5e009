using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>The effects of menus, rewards and the home.</summary>
internal static class InterfaceEffects
{
    private const float FlightSeconds = 0.2f;

    private static readonly Clip s_iconArrives = new Clip(0.45f).Scale(
        "Icon",
        (0, 1),
        (FlightSeconds, 0.6f),
        (0.3f, 0.8f),
        (0.45f, 0, Ease.InQuad)
    );

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.UIZoomOverlay] = UIZoomOverlay.Build,
            [EffectType.FlyingRewardItemEffect] = () => FlyingIcon(Sprite("Icon")),
            [EffectType.FlyingStar] = () => FlyingIcon(Sprite("Icon", "icons/rewards/star", 0.9f)),
            [EffectType.FurnitureDust] = FloorDust,
            [EffectType.FurnitureDustCenter] = WallDust,
        };

    /// <summary>Moved for 0.2 s by its caller, who gives a reward's picture to its one sprite. It ends itself.</summary>
    private static Node FlyingIcon(Node icon) =>
        Once(
                s_iconArrives,
                Trail(40, Tint.Yellow, 0.14f),
                Wake(Sparkle, 70, (0.4f, 0.8f), Tint.Golden).For(FlightSeconds),
                icon
            )
            .OnLayer(SortingLayers.OverPopup);

    /// <summary>At the foot of furniture that is set down or taken away. It ends itself.</summary>
    private static Node FloorDust() =>
        Once(
            Group(Puffs(7, 170, 70, Tint.Dust).Toward(6, 12), Puffs(7, 170, 70, Tint.Dust).Toward(174, 12))
                .Over(130, 16),
            Twinkles(9, 150, Tint.Golden).Toward(90, 50).Over(120, 40).After(0.12f)
        );

    /// <summary>Round furniture that hangs by its middle. It ends itself.</summary>
    private static Node WallDust() => Once(Puffs(12, 120, 72, Tint.Dust), Twinkles(9, 140, Tint.Golden).After(0.12f));
}
