namespace Mellowtail.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain progress of 0..1. It is exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    // A fall and three rebounds, each half as long as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
