/*
 * Blends a sprite's colour from start to target in step with linear progress.
 */
namespace Mellowtail.Board;

public sealed class TimeActionColorChange(Color startColor, Color targetColor, float targetTime, SpriteRenderer target)
    : TimeAction(targetTime)
{
    protected override void Apply(float progress) => target.Color = Color.Lerp(startColor, targetColor, progress);
}
