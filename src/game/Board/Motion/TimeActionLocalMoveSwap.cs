namespace Mellowtail.Board;

/// <summary>One half of a swap.</summary>
/// <param name="expandFirst">The piece swells and passes over the other; otherwise it shrinks and passes under.</param>
public sealed class TimeActionLocalMoveSwap(
    Vector2 startPosition,
    Vector2 targetPosition,
    float targetTime,
    Node target,
    bool expandFirst,
    SpriteRenderer targetSpriteRenderer
) : TimeActionLocalMove(startPosition, targetPosition, targetTime, target)
{
    private const float ExpandedScale = 1.2f;
    private const float ShrunkScale = 0.8f;

    private readonly int m_originalSortingOrder = targetSpriteRenderer.SortingOrder;

    protected override void Apply(float progress)
    {
        base.Apply(progress);
        var fromMiddle = Math.Abs(2 * progress - 1);
        Target.Scale = new Vector2(float.Lerp(expandFirst ? ExpandedScale : ShrunkScale, 1, fromMiddle));
        targetSpriteRenderer.SortingOrder = m_originalSortingOrder + (expandFirst ? 1 : -1);
    }

    protected override void OnFinish() => targetSpriteRenderer.SortingOrder = m_originalSortingOrder;
}
