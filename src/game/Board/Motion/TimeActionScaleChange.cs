/*
 * Scales a node by the same factor on both axes, replacing its previous scale.
 */
namespace Mellowtail.Board;

public sealed class TimeActionScaleChange(float startScale, float targetScale, float targetTime, Node target)
    : TimeAction(targetTime)
{
    protected override void Apply(float progress) =>
        target.Scale = new Vector2(float.Lerp(startScale, targetScale, progress));
}
