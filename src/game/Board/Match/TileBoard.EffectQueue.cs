using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private static readonly Dictionary<Direction, float> s_flightAngles = new()
    {
        [Direction.Right] = 0,
        [Direction.Up] = 90,
        [Direction.Left] = 180,
        [Direction.Down] = -90,
    };

    /// <summary>The effects that wait for their destruction wave, in the order queued.</summary>
    private readonly List<EffectData> m_effectQueue = [];

    /// <summary>The walls that wait for their destruction wave.</summary>
    private readonly List<DestroyWallInfo> wallDestroyList = [];

    public IReadOnlyList<EffectData> EffectQueue => m_effectQueue;

    public IReadOnlyList<DestroyWallInfo> WallsToDestroy => wallDestroyList;

    /// <summary>Shows an effect in a destruction wave, so that it appears with the pieces that it takes.</summary>
    /// <param name="customAction">Places, turns or drives the shown effect.</param>
    /// <param name="postDelay">The wave pauses at least this long.</param>
    /// <param name="preDelay">The effect shows this long after its wave begins.</param>
    /// <param name="isLoopInSequence">It stays until the next wave begins.</param>
    public void AddEffectQueue(
        EffectType effectType,
        int destroySequence,
        Action<Node>? customAction = null,
        float postDelay = 0,
        float preDelay = 0,
        bool isLoopInSequence = false
    ) =>
        m_effectQueue.Add(
            new EffectData(effectType, customAction, destroySequence, postDelay, preDelay, isLoopInSequence)
        );

    /// <summary>Flies an effect straight across the board in a destruction wave.</summary>
    /// <param name="startPos">Where it sets out, in the board's space, as <see cref="PositionOf(int, int)"/> gives.</param>
    /// <param name="dir">Which way it faces; an effect is drawn facing right.</param>
    /// <param name="disableImmediately">It goes at once on arrival; otherwise it fades out on its own timer.</param>
    /// <param name="flyingSpeed">Board units per second.</param>
    public void AddMissileEffectData(
        Vector2 startPos,
        Vector2 endPos,
        Direction dir,
        int destroySequence,
        bool disableImmediately,
        EffectType effectType,
        float flyingSpeed,
        bool playSound
    )
    {
        AddEffectQueue(effectType, destroySequence, Fly);

        void Fly(Node effect)
        {
            effect.WorldPosition = BlockLayerParent.ToWorld(startPos);
            if (dir != Direction.None)
                effect.Rotation = s_flightAngles[dir];
            if (playSound)
                SoundManager.Current.PlayFX(SoundType.in_power_line_used);
            effect
                .TweenWorldPosition(BlockLayerParent.ToWorld(endPos), flyingSpeed)
                .BySpeed()
                .Eased(Ease.Linear)
                .OnComplete(() => Land(effect, disableImmediately));
        }
    }

    /// <summary>Drops every effect that has not been shown yet.</summary>
    public void ClearEffectQueue() => m_effectQueue.Clear();

    /// <summary>
    /// Breaks the breakable walls on some sides of a cell, and their other halves, in a destruction wave.
    /// </summary>
    public void DestroyWall(int targetX, int targetY, Wall dir, int destroySequence)
    {
        maxMatchSequence = Math.Max(maxMatchSequence, destroySequence);
        if (GetCellAt(targetX, targetY) is not { } cell)
            return;

        foreach (var (wall, step, opposite, neighbourInArea) in WallSides(targetX, targetY))
        {
            if ((dir & wall) == 0 || !cell.HasWallForDestroyWall(wall))
                continue;

            needUpdateDropLine = true;
            wallDestroyList.Add(new DestroyWallInfo(cell, wall, destroySequence));
            if (neighbourInArea)
                wallDestroyList.Add(
                    new DestroyWallInfo(Cells[targetX + step.X, targetY + step.Y], opposite, destroySequence)
                );
        }
    }

    /// <summary>Switches a flight off where it lands, at once or after its own timer.</summary>
    private static void Land(Node effect, bool disableImmediately)
    {
        if (!disableImmediately && effect.Get<DisableAfterTime>() is { } timer)
            timer.StartTimer();
        else
            effect.SetActive(false);
    }

    /// <summary>The sides in the order in which their walls are recorded.</summary>
    private (Wall Wall, (int X, int Y) Step, Wall Opposite, bool NeighbourInArea)[] WallSides(int x, int y) =>
        [
            (Wall.Down, (0, -1), Wall.Up, y - 1 >= MatchStartY),
            (Wall.Up, (0, 1), Wall.Down, y + 1 <= MatchEndY),
            (Wall.Left, (-1, 0), Wall.Right, x - 1 >= MatchStartX),
            (Wall.Right, (1, 0), Wall.Left, x + 1 <= MatchEndX),
        ];

    private void BreakWallsOf(int wave)
    {
        foreach (var info in wallDestroyList.Where(info => info.sequenceID == wave))
        {
            info.targetCell.DestroyWall(info.destroyWall, updateImmediately: true);
            SoundManager.Current.PlayFX(SoundType.in_obstacle_barricate);
        }
    }

    /// <summary>Shows the queued effects whose wave has come, earlier ones that were skipped too.</summary>
    /// <returns>The pause that the wave makes.</returns>
    private float ShowEffectsOf(int wave)
    {
        var wait = defaultDestroyWaitTime;
        foreach (var data in m_effectQueue.Where(data => data.sequenceID <= wave).ToList())
        {
            m_effectQueue.Remove(data);
            wait = Math.Max(wait, data.overridePostDelay);
            if (data.preDelay > 0)
            {
                EffectManager.Current.ShowDelayedEffect(data, this);
                continue;
            }

            if (data.targetEffect is EffectType.Bomb or EffectType.FlyingMissile)
                GameManager.Current.ShakeStageBuilder(0);
            if (EffectManager.Current.ShowEffect(data.targetEffect) is not { } effect)
                continue;

            data.action?.Invoke(effect);
            if (data.isLoopInSequence)
                ManagedEffectDuringSequence.Add(effect);
        }
        return wait;
    }

    /// <summary>One wall to break: a side of one cell.</summary>
    public sealed record DestroyWallInfo(Cell targetCell, Wall destroyWall, int sequenceID);
}
