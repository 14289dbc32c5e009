namespace Mellowtail.Board;

/// <summary>A jump: the piece shrinks away towards one side of its cell, then grows out of a side of another.</summary>
public abstract class TimeActionPassage(
    Vector2 startPosition,
    Direction leavesBy,
    Vector2 targetPosition,
    Direction arrivesBy,
    float targetTime,
    Node target
) : TimeAction(targetTime)
{
    protected sealed override void Apply(float progress)
    {
        var size = Math.Abs(2 * progress - 1);
        var (center, side) = progress <= 0.5f ? (startPosition, leavesBy) : (targetPosition, arrivesBy);
        target.Position = center + side.ToEdge * (1 - size);
        target.Scale = new Vector2(size);
    }
}
