/*
 * Slides a node between two points fixed at construction; subclasses reach the node through Target
 * to add scaling or callbacks.
 */
namespace Mellowtail.Board;

/// <summary>A straight move in the board's space.</summary>
public class TimeActionLocalMove(Vector2 startPosition, Vector2 targetPosition, float targetTime, Node target)
    : TimeAction(targetTime)
{
    protected Node Target { get; } = target;

    protected override void Apply(float progress) =>
        Target.Position = Vector2.Lerp(startPosition, targetPosition, progress);
}
