/*
 * Sets up the mission ways and supplies them with walkers. InitializeMissionWay links the pieces
 * and keeps the first piece of each way, from which the later searches start.
 * HasAnyMissionObjectOnThisLine follows a way from there to its first walker;
 * CreateNewMissionWayObjectToEmptyWay uses it to find ways without one and lets TrySendWalker fill
 * them. FitBlockToWay and HeadsRight match the looks to the course of the way.
 */
using System.Diagnostics.CodeAnalysis;
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>
    /// A terminal uses its TileColor to tell which end of a way it marks, not for a colour.
    /// </summary>
    private const TileColor StartTerminalColor = 0;
    private const TileColor EndTerminalColor = (TileColor)1;

    private List<Tile> m_missionWayStartPosition = [];

    public bool HasMissionWays => m_missionWayStartPosition.Count > 0;

    /// <summary>Finds the first walker on the way that begins under a start terminal.</summary>
    public bool HasAnyMissionObjectOnThisLine(Tile? startTile, [NotNullWhen(true)] out Tile? missionObject)
    {
        // The last piece of an open way is left out, as it has no next piece. ChainFrom resets the
        // shared alreadyChecked marks, so this must not be called in the middle of another walk
        // that relies on them.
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

    /// <summary>Sends new walkers onto empty ways while the goal needs more than are on the board.</summary>
    public IEnumerator<Wait> CreateNewMissionWayObjectToEmptyWay()
    {
        var emptyWays = m_missionWayStartPosition.FindAll(start => !HasAnyMissionObjectOnThisLine(start, out _));
        var needed = GameManager.Current.clearConditionChecker.GetRemainCount(
            TileType.MissionWayObject,
            TileColor.None
        );
        // Ways that already have a walker count towards the need. With 4 ways, 3 of them empty,
        // and 2 walkers needed, 2 - (4 - 3) = 1 is missing; zero or less sends none.
        var missing = needed - (m_missionWayStartPosition.Count - emptyWays.Count);
        var entered = 0;
        foreach (var start in emptyWays)
        {
            // The count is tested first because TrySendWalker changes the board. A blocked way
            // does not count, so the next empty one gets its chance.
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

    /// <summary>
    /// Leaves null and other kinds of block as they are. A walker on a piece that runs straight up
    /// or down is turned to the right.
    /// </summary>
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

    private void InitializeMissionWay() =>
        m_missionWayStartPosition = BuildTracks(TileType.MissionWay, TileType.MissionWayPortal, m_missionWayPortals);

    private bool TrySendWalker(Tile start)
    {
        // The first cell belongs to the terminal, so the walker enters on the second piece, and a
        // way without one cannot take any.
        if (start.nextConveyorBelt is not { } entry)
            return false;

        if (GetTileAt(entry.X, entry.Y) is { } block)
        {
            // Only a plain piece or a power block gives way to the walker; any other block keeps
            // the way closed.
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
        // Set before the move is made, which takes the node's position as its start, so the walker
        // comes out from between the terminal and its cell.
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
