namespace Mellowtail.Board;

/// <summary>A straight move that calls back as it begins and as it ends.</summary>
public sealed class TimeActionLocalMoveWithAction(
    Vector2 startPosition,
    Vector2 targetPosition,
    float targetTime,
    Node target,
    Action? onStartAction,
    Action? onFinishAction
) : TimeActionLocalMove(startPosition, targetPosition, targetTime, target)
{
    protected override void OnFirstUpdate() => onStartAction?.Invoke();

    protected override void OnFinish() => onFinishAction?.Invoke();
}
