namespace Mellowtail.Board;

/// <summary>From a way portal to its partner.</summary>
/// <param name="isOpposite">Against the way's direction, as goes the piece that a walker displaces.</param>
public sealed class TimeActionLocalMoveMissionWayPortalWithAction(
    Tile fromMissionWay,
    Tile toMissionWay,
    bool isOpposite,
    float targetTime,
    Node target,
    Action? onStartAction = null,
    Action? onFinishAction = null
)
    : TimeActionPassage(
        fromMissionWay.Node.Position,
        isOpposite ? fromMissionWay.Course.Entry() : fromMissionWay.Course.Exit(),
        toMissionWay.Node.Position,
        isOpposite ? toMissionWay.Course.Exit() : toMissionWay.Course.Entry(),
        targetTime,
        target
    )
{
    protected override void OnFirstUpdate() => onStartAction?.Invoke();

    protected override void OnFinish() => onFinishAction?.Invoke();
}
