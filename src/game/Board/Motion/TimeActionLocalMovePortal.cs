namespace Mellowtail.Board;

/// <summary>Through a pair of cell portals, following the gravity of each.</summary>
public sealed class TimeActionLocalMovePortal(
    Vector2 startPosition,
    Vector2 targetPosition,
    float targetTime,
    Node target,
    Cell prevPortalCell,
    Cell nextPortalCell
)
    : TimeActionPassage(
        startPosition,
        prevPortalCell.Direction,
        targetPosition,
        nextPortalCell.Direction.Opposite(),
        targetTime,
        target
    )
{
    public override void StartAction() => SoundManager.Current.PlayFX(SoundType.in_mission_portal);
}
