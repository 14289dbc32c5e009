using System.Diagnostics.CodeAnalysis;
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const TileColor StartTerminalColor = 0;
    private const TileColor EndTerminalColor = (TileColor)1;

    private List<Tile> m_missionWayStartPosition = [];

    public bool HasMissionWays => m_missionWayStartPosition.Count > 0;

    /// <summary>Whether a walker moved in the last <see cref="MissionWayProcess"/>.</summary>
    public bool missionWayObjectMoved { get; private set; }

    /// <summary>Whether one arrived in it, and now waits for a destruction pass.</summary>
    public bool missionWayObjectCleared { get; private set; }

    /// <summary>Finds the first walker on the way that begins under a start terminal.</summary>
    public bool HasAnyMissionObjectOnThisLine(Tile? startTile, [NotNullWhen(true)] out Tile? missionObject)
    {
        missionObject =
            startTile != null
            && GetTileAt(startTile.X, startTile.Y)
                is { TileType: TileType.MissionWayTerminal, TileColor: StartTerminalColor }
                ? ChainFrom(startTile)
                    .Where(piece => piece.nextConveyorBelt != null)
                    .Select(piece => GetTileAt(piece.X, piece.Y))
                    .FirstOrDefault(block => block?.TileType == TileType.MissionWayObject)
                : null;
        return missionObject != null;
    }

    /// <summary>Lets the first walker of each way take the steps that it has gathered.</summary>
    public IEnumerator<Wait> MissionWayProcess()
    {
        missionWayObjectMoved = missionWayObjectCleared = false;
        var longestWalk = 0;
        foreach (var start in m_missionWayStartPosition)
        {
            if (HasAnyMissionObjectOnThisLine(start, out var walker))
                longestWalk = Math.Max(longestWalk, PlanWalk(walker));
        }

        if (missionWayObjectMoved)
            yield return Yielders.WaitForSeconds(longestWalk * TrackStepTime);
    }

    /// <summary>Sends new walkers onto empty ways while the goal needs more than are on the board.</summary>
    public IEnumerator<Wait> CreateNewMissionWayObjectToEmptyWay()
    {
        var emptyWays = m_missionWayStartPosition.FindAll(start => !HasAnyMissionObjectOnThisLine(start, out _));
        var needed = GameManager.Current.clearConditionChecker.GetRemainCount(
            TileType.MissionWayObject,
            TileColor.None
        );
        var missing = needed - (m_missionWayStartPosition.Count - emptyWays.Count);
        var entered = 0;
        foreach (var start in emptyWays)
        {
            if (entered < missing && TrySendWalker(start))
                entered++;
        }

        if (entered == 0)
            yield break;

        MakeAllPaths();
        yield return Yielders.WaitForSeconds(TrackStepTime);
    }

    public void ActivateMissionWayPortalAnimator() => ActivatePortalAnimators(m_missionWayPortals);

    /// <summary>Null on a way that runs straight up or down.</summary>
    private static bool? HeadsRight(Tile way) =>
        (way.Course.Entry(), way.Course.Exit()) switch
        {
            (Direction.Left, _) or (_, Direction.Right) => true,
            (Direction.Right, _) or (_, Direction.Left) => false,
            _ => null,
        };

    private static void FitBlockToWay(Tile? block, Tile way)
    {
        if (block?.TileType == TileType.MissionWayTerminal)
            block.SetSprite(
                TileSpriteManager.Current.GetMissionWayTerminalSprite(block.TileColor == StartTerminalColor, way.Course)
            );
        else if (
            block?.TileType == TileType.MissionWayObject
            && way.TileType is TileType.MissionWay or TileType.MissionWayPortal
        )
            block.SetMissionWayObjectDirection(HeadsRight(way) ?? true);
    }

    private static void SetOff(Tile walker, Tile way, string animation, SoundType sound)
    {
        if (HeadsRight(way) is { } toRight)
            walker.SetMissionWayObjectDirection(toRight);
        walker.missionWayObject?.PlayAnimation(animation);
        SoundManager.Current.PlayFX(sound);
    }

    private void InitializeMissionWay() =>
        m_missionWayStartPosition = BuildTracks(TileType.MissionWay, TileType.MissionWayPortal, m_missionWayPortals);

    /// <returns>How many steps the walk takes.</returns>
    private int PlanWalk(Tile walker)
    {
        var look = walker.missionWayObject;
        var afterStep = AnimatorHash.Idle;
        var steps = 0;
        look?.SetMoveCount(0);
        while (
            walker.missionWayObjectMoveCount > 0 && TileLayer[walker.X, walker.Y] is { nextConveyorBelt: { } next } way
        )
        {
            missionWayObjectMoved = true;
            var ahead = GetTileAt(next.X, next.Y);
            if (ahead != null)
                PassCheckPoint(walker, Cells[next.X, next.Y]);

            if (ahead is { TileType: TileType.MissionWayTerminal, TileColor: EndTerminalColor })
            {
                PlanArrival(walker, way, next, steps * TrackStepTime);
                return steps + 1;
            }

            if (ahead is { CanSwap: false })
            {
                walker.missionWayObjectMoveCount = 0;
                // The steps planned so far are still to be played, so their ends must not bring the idling back.
                afterStep = AnimatorHash.Stop;
                look?.PlayAnimation(afterStep);
                break;
            }

            PlanStep(walker, way, next, steps++ * TrackStepTime, () => look?.PlayAnimation(afterStep));
        }
        return steps;
    }

    private void PlanStep(Tile walker, Tile from, Tile to, float delay, Action onFinish)
    {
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
        SwapTile(from.X, from.Y, to.X, to.Y);

        void OnStart() => SetOff(walker, from, AnimatorHash.Move, SoundType.in_mission_dog_move);
    }

    private void PlanArrival(Tile walker, Tile from, Tile terminal, float delay)
    {
        walker.missionWayObjectMoveCount--;
        walker.reachToDestination = missionWayObjectCleared = true;
        DestroyTile(walker.X, walker.Y, MatchResult.JustDestroy, 0);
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

    private bool TrySendWalker(Tile start)
    {
        if (start.nextConveyorBelt is not { } entry)
            return false;

        if (GetTileAt(entry.X, entry.Y) is { } block)
        {
            if (block.TileType != TileType.Normal && !block.IsPowerBlock())
                return false;
            Collect(block);
            block.Destroy();
        }

        var walker = CreateBlock(
            TileType.MissionWayObject,
            TileColor.None,
            0,
            entry.X,
            entry.Y,
            manuallySetSprite: false
        );
        walker.Node.Position = MiddleOf(start.X, start.Y, entry.X, entry.Y);
        walker.SetMissionWayObjectDirection(HeadsRight(entry) ?? false);
        walker.missionWayObject?.PlayAnimation(AnimatorHash.Move);
        walker.TileMover.Play(
            new TimeActionLocalMoveWithAction(
                walker.Node.Position,
                PositionOf(entry),
                TrackStepTime,
                walker.Node,
                onStartAction: null,
                () => walker.missionWayObject?.PlayAnimation(AnimatorHash.Idle)
            )
        );
        SoundManager.Current.PlayFX(SoundType.in_mission_dog_appear);
        return true;
    }
}
