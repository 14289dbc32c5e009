/*
 * Plans the walks of the walkers on mission ways and plays them. MissionWayProcess takes the first
 * walker of each way, and PlanWalk works out its whole walk in one go: every step changes the
 * cells at once, while its movement is queued with a delay. The board thus holds the final state
 * before the first step is seen, and the process waits for the longest walk. The two flags tell
 * the outcome of the latest run.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Whether a walker moved in the last <see cref="MissionWayProcess"/>.</summary>
    public bool missionWayObjectMoved { get; private set; }

    /// <summary>Whether one arrived in it, and now waits for a destruction pass.</summary>
    public bool missionWayObjectCleared { get; private set; }

    /// <summary>Lets the first walker of each way take the steps that it has gathered.</summary>
    public IEnumerator<Wait> MissionWayProcess()
    {
        // The body of an iterator runs only once it is advanced, so the flags keep their old
        // values until then.
        missionWayObjectMoved = missionWayObjectCleared = false;
        var longestWalk = 0;
        foreach (var start in m_missionWayStartPosition)
        {
            if (HasAnyMissionObjectOnThisLine(start, out var walker))
                longestWalk = Math.Max(longestWalk, PlanWalk(walker));
        }

        // The ways are walked at the same time, so the longest walk counts and not the sum: walks
        // of 3 and 5 steps take 5 * 0.5 = 2.5 seconds.
        if (missionWayObjectMoved)
            yield return Yielders.WaitForSeconds(longestWalk * TrackStepTime);
    }

    private static void SetOff(Tile walker, Tile way, string animation, SoundType sound)
    {
        // On a piece that runs straight up or down the walker keeps the side that it faced before.
        if (HeadsRight(way) is { } toRight)
            walker.SetMissionWayObjectDirection(toRight);
        walker.missionWayObject?.PlayAnimation(animation);
        SoundManager.Current.PlayFX(sound);
    }

    /// <returns>How many steps the walk takes.</returns>
    private int PlanWalk(Tile walker)
    {
        var look = walker.missionWayObject;
        // The action passed to PlanStep captures the variable and not its value, so a later change
        // also reaches steps already planned.
        var afterStep = AnimatorHash.Idle;
        var steps = 0;
        // Hides the balloon only; the count that drives the loop is the one on the tile.
        look?.SetMoveCount(0);
        while (
            walker.missionWayObjectMoveCount > 0 && TileLayer[walker.X, walker.Y] is { nextConveyorBelt: { } next } way
        )
        {
            // Set before the cell ahead is judged, so a walker that is blocked at once counts as
            // well, with a walk of 0 steps.
            missionWayObjectMoved = true;
            var ahead = GetTileAt(next.X, next.Y);
            if (ahead != null)
                PassCheckPoint(walker, Cells[next.X, next.Y]);

            if (ahead is { TileType: TileType.MissionWayTerminal, TileColor: EndTerminalColor })
            {
                // The arrival is one more step after those planned: after 2 steps it starts at 1
                // second, and the walk counts 3.
                PlanArrival(walker, way, next, steps * TrackStepTime);
                return steps + 1;
            }

            if (ahead is { CanSwap: false })
            {
                // A block that cannot be swapped ends the walk, and the steps left over are lost.
                walker.missionWayObjectMoveCount = 0;
                // The steps planned so far are still to be played, so their ends must not bring the idling back.
                afterStep = AnimatorHash.Stop;
                look?.PlayAnimation(afterStep);
                break;
            }

            // The delay uses the count before it is raised, so the first step starts at 0 and the
            // third at 1 second.
            PlanStep(walker, way, next, steps++ * TrackStepTime, () => look?.PlayAnimation(afterStep));
        }
        return steps;
    }

    private void PlanStep(Tile walker, Tile from, Tile to, float delay, Action onFinish)
    {
        // Taken from the cells, because the walker's node has not yet played the earlier steps.
        var (here, there) = (PositionOf(from), PositionOf(to));
        var isPassage = from.TileType == TileType.MissionWayPortal && to.TileType == TileType.MissionWayPortal;
        walker.missionWayObjectMoveCount--;
        walker.TileMover.Play(
            isPassage
                ? new TimeActionLocalMoveMissionWayPortalWithAction(
                    from,
                    to,
                    isOpposite: false,
                    TrackStepTime,
                    walker.Node,
                    OnStart,
                    onFinish
                )
                : new TimeActionLocalMoveWithAction(here, there, TrackStepTime, walker.Node, OnStart, onFinish),
            delay
        );

        // The block in the walker's way moves back into the cell that the walker leaves, at the
        // same time. It has to be looked up before the swap below.
        if (GetTileAt(to.X, to.Y) is { } displaced)
        {
            displaced.TileMover.Play(
                isPassage
                    ? new TimeActionLocalMoveMissionWayPortalWithAction(
                        to,
                        from,
                        isOpposite: true,
                        TrackStepTime,
                        displaced.Node
                    )
                    : new TimeActionLocalMove(there, here, TrackStepTime, displaced.Node),
                delay
            );
        }
        // Swapped now and not when the move plays, since PlanWalk looks for the next piece from
        // the walker's new cell.
        SwapTile(from.X, from.Y, to.X, to.Y);

        void OnStart()
        {
            SetOff(walker, from, AnimatorHash.Move, SoundType.in_mission_dog_move);
            if (isPassage)
                ActivateMissionWayPortalAnimator();
        }
    }

    private void PlanArrival(Tile walker, Tile from, Tile terminal, float delay)
    {
        walker.missionWayObjectMoveCount--;
        // Both are set before DestroyTile, so that anything it runs already finds the walker
        // arrived.
        walker.reachToDestination = missionWayObjectCleared = true;
        DestroyTile(walker.X, walker.Y, MatchResult.JustDestroy, 0);
        // The walker goes only as far as the middle between the two cells, and nothing is swapped,
        // so the terminal keeps its cell.
        walker.TileMover.Play(
            new TimeActionLocalMoveWithAction(
                PositionOf(from),
                MiddleOf(from.X, from.Y, terminal.X, terminal.Y),
                TrackStepTime,
                walker.Node,
                () => SetOff(walker, from, AnimatorHash.End, SoundType.in_mission_dog_arrive),
                onFinishAction: null
            ),
            delay
        );
    }
}
