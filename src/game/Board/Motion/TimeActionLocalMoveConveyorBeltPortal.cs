/*
 * Sends a piece out by the exit side of one belt tile and in by the entry side of another, with
 * both positions read at construction.
 */
namespace Mellowtail.Board;

/// <summary>From a belt portal to its partner.</summary>
public sealed class TimeActionLocalMoveConveyorBeltPortal(
    Tile fromConveyorBelt,
    Tile toConveyorBelt,
    float targetTime,
    Node target
)
    : TimeActionPassage(
        fromConveyorBelt.Node.Position,
        fromConveyorBelt.Course.Exit(),
        toConveyorBelt.Node.Position,
        toConveyorBelt.Course.Entry(),
        targetTime,
        target
    )
{
    public override void StartAction() => SoundManager.Current.PlayFX(SoundType.in_mission_portal);
}
