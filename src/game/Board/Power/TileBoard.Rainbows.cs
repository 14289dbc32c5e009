using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The pieces that a rainbow picks light up one after another, this far apart.</summary>
    private const float LightingStep = 0.1f;

    /// <summary>A picked piece of a rainbow pair changes this long after the shot that picks it.</summary>
    private const float ChangeDelay = 0.2f;

    private const float PulseScale = 1.1f;

    /// <summary>Two rainbows take the board ring by ring, this quickly.</summary>
    private const float RingPause = 0.1f;

    /// <summary>A rainbow: every plain piece of one colour, lit in a random order, goes in the next wave.</summary>
    public void UseRainbowPowerBlock(Tile powerBlock, TileColor targetColor, int destroySequence, bool hasFillingTile)
    {
        var wave = destroySequence;
        powerBlock.MatchSequenceID = wave;
        maxMatchSequence = Math.Max(maxMatchSequence, wave + 1);
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        var rainbowAt = powerBlock.Node.WorldPosition;
        var targets = RainbowTargets(targetColor);
        if (targets.Count == 0)
        {
            AddEffectQueue(
                EffectType.RainbowBack,
                wave,
                AtPlace(rainbowAt),
                NormalDestroyPause,
                isLoopInSequence: true
            );
            return;
        }

        var count = targets.Count;
        for (var i = 0; targets.Count > 0; i++)
        {
            var target = targets[Rng.Range(0, targets.Count)];
            targets.Remove(target);
            DestroyUnderLayerTile(hasFillingTile, target.X, target.Y, wave + 1);
            DestroyTile(target.X, target.Y, MatchResult.DestroyByRainbow, wave + 1);

            var (targetAt, pulses) = (target.Node.WorldPosition, !HasFixedOverlayer(target.X, target.Y));
            var lights = i * LightingStep;
            AddEffectQueue(EffectType.RainbowChange, wave, AtPlace(targetAt), preDelay: lights, isLoopInSequence: true);
            AddEffectQueue(
                EffectType.RainbowTargetGlow,
                wave,
                effect =>
                {
                    effect.WorldPosition = targetAt;
                    if (pulses)
                        target.Node.TweenScale(PulseScale, LightingStep).Yoyo();
                },
                preDelay: lights,
                isLoopInSequence: true
            );
            AddEffectQueue(EffectType.RainbowParticleShooter, wave, ShootAt(rainbowAt, target), preDelay: lights);
        }
        AddEffectQueue(
            EffectType.RainbowBack,
            wave,
            AtPlace(rainbowAt, SoundType.in_power_rainbow_used),
            (count + 5) * LightingStep,
            isLoopInSequence: true
        );
        // The rainbow has gone by the next wave, and its piece may be back in the pool.
        AddEffectQueue(EffectType.RainbowChange, wave + 1, AtPlace(rainbowAt));
    }

    /// <summary>A rainbow with a missile: every plain piece of one colour becomes a missile and fires.</summary>
    public void UseRainbowLinePowerBlock(
        Tile powerBlock,
        TileColor targetColor,
        int destroySequence,
        bool hasFillingTile
    ) =>
        UseRainbowConverting(
            powerBlock,
            targetColor,
            destroySequence,
            hasFillingTile,
            PowerBlockClearConditionColor.RainbowLine,
            () => Rng.Range(0, 2) == 1 ? TileType.VerticalMissile : TileType.HorizontalMissile
        );

    public void UseRainbowBombPowerBlock(
        Tile powerBlock,
        TileColor targetColor,
        int destroySequence,
        bool hasFillingTile
    ) =>
        UseRainbowConverting(
            powerBlock,
            targetColor,
            destroySequence,
            hasFillingTile,
            PowerBlockClearConditionColor.RainbowBomb,
            () => TileType.Bomb
        );

    public void UseRainbowPlanePowerBlock(
        Tile powerBlock,
        TileColor targetColor,
        int destroySequence,
        bool hasFillingTile
    ) =>
        UseRainbowConverting(
            powerBlock,
            targetColor,
            destroySequence,
            hasFillingTile,
            PowerBlockClearConditionColor.RainbowPlane,
            () => TileType.Plane
        );

    /// <summary>Two rainbows: the whole play window, ring by ring outward from the target, quickly.</summary>
    public void UseRainbowRainbowPowerBlock(Tile powerBlock, bool hasFillingTile)
    {
        OverrideDestroyWaitTime(RingPause);
        CountPair(PowerBlockClearConditionColor.RainbowRainbow);
        powerBlock.MatchSequenceID = 0;
        hasFillingTile = hasFillingTile || HasFillingTile(powerBlock.X, powerBlock.Y);
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
        {
            if (IsAreaLocked(x, y))
                continue;

            var ring = Math.Max(Math.Abs(x - powerBlock.X), Math.Abs(y - powerBlock.Y));
            var walls = (x < XSize - 1 ? Wall.Right : Wall.None) | (y < YSize - 1 ? Wall.Up : Wall.None);
            DestroyWall(x, y, walls, ring);
            if (GetTileAt(x, y) is not { CanDestroy: true } block)
                continue;

            DestroyUnderLayerTile(hasFillingTile, x, y, ring);
            // Power blocks go with the rest, unfired.
            if (block.MatchResult != MatchResult.JustDestroy)
                DestroyTile(x, y, MatchResult.DestroyByPowerBlock, ring);
            maxMatchSequence = Math.Max(maxMatchSequence, ring);
        }
    }

    /// <summary>
    /// Lights every plain piece of a colour, turns those that no cover holds into the partner's kind, and fires them
    /// all in the next wave.
    /// </summary>
    private void UseRainbowConverting(
        Tile rainbow,
        TileColor targetColor,
        int wave,
        bool hasFillingTile,
        PowerBlockClearConditionColor pair,
        Func<TileType> partnerKind
    )
    {
        // The converted pieces fire in the second wave, whatever the rainbow's.
        const int FiringWave = 1;
        SoundManager.Current.PlayFX(SoundType.in_power_rainbow_used);
        CountPair(pair);
        if (targetColor == TileColor.None)
            targetColor = GetRandomColor();
        rainbow.MatchSequenceID = wave;
        maxMatchSequence = Math.Max(maxMatchSequence, Math.Max(wave + 1, FiringWave));
        hasFillingTile = hasFillingTile || HasFillingTile(rainbow.X, rainbow.Y);

        var rainbowAt = rainbow.Node.WorldPosition;
        var targets = RainbowTargets(targetColor);
        List<Tile> toFire = [];
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            var (x, y) = (target.X, target.Y);
            DestroyUnderLayerTile(hasFillingTile, x, y, wave + 1);
            if (!HasFixedOverlayer(x, y))
                ConvertForRainbow(target, partnerKind(), i * LightingStep + ChangeDelay);

            var targetAt = target.Node.WorldPosition;
            var changes = i * LightingStep + ChangeDelay;
            AddEffectQueue(
                EffectType.RainbowChange,
                wave,
                AtPlace(targetAt),
                preDelay: changes,
                isLoopInSequence: true
            );
            AddEffectQueue(
                EffectType.RainbowTargetGlow,
                wave,
                AtPlace(targetAt),
                preDelay: changes,
                isLoopInSequence: true
            );
            AddEffectQueue(
                EffectType.RainbowParticleShooter,
                wave,
                ShootAt(rainbowAt, target),
                preDelay: i * LightingStep
            );
            toFire.Add(target);
            DestroyTile(x, y, MatchResult.DestroyByPowerBlock, FiringWave);
        }

        MakePlaneTargetList();
        FireAll(toFire, FiringWave);
        AddEffectQueue(
            EffectType.RainbowBack,
            wave,
            AtPlace(rainbowAt),
            (targets.Count + 5) * LightingStep,
            isLoopInSequence: true
        );
        AddEffectQueue(EffectType.RainbowChange, wave + 1, AtPlace(rainbowAt));
    }

    /// <summary>Counts a plain piece as collected, then gives it the partner's kind; its looks follow later.</summary>
    private void ConvertForRainbow(Tile target, TileType kind, float delay)
    {
        var (oldKind, oldColor) = (target.TileType, target.TileColor);
        if (GameManager.Current.NeedThisTile(target))
        {
            DecreaseClearConditionInUI(oldKind, oldColor);
            GameManager.Current.AddMatchedTile(target);
        }

        (target.TileType, target.TileColor, target.TileCount) = (kind, TileColor.None, 0);
        StartRoutine(DelayedConvertTile(target.X, target.Y, kind, TileColor.None, 0, delay, oldKind, oldColor));
    }

    /// <summary>The plain pieces of a colour in the play window that nothing holds and nothing takes yet.</summary>
    private List<Tile> RainbowTargets(TileColor color) =>
        [
            .. BlocksInMatchArea()
                .Where(block =>
                    block.CanDestroyByRainbow
                    && block.TileColor == color
                    && !block.WasDestroyedBySomething
                    && !HasMatchInterruptOverlayer(block.X, block.Y)
                ),
        ];

    private static Action<Node> ShootAt(Vector2 from, Tile target) =>
        effect =>
        {
            effect.WorldPosition = from;
            var shooter = effect.Get<ParticleShooter>();
            shooter?.Target = target.Node;
            shooter?.Shoot();
        };
}
