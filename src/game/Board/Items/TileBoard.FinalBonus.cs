using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float ClearCheerTime = 2.5f;
    private const float CoinCounterShowTime = 1;
    private const float ClearCoinTime = 0.5f;

    /// <summary>How long a spare move takes to fly from the counter to the piece that it turns.</summary>
    private const float SpareMoveFlightTime = 0.25f;

    private const float BonusEndPause = 0.3f;
    private const float ContinueBonusStartPause = 0.3f;

    /// <summary>How long a granted power block takes to drop onto its piece.</summary>
    private const float GrantedPowerBlockDropTime = 0.3f;

    /// <summary>A spare move becomes one of these, drawn evenly: rarely a bomb, and never a rainbow.</summary>
    private static readonly TileType[] s_spareMoveRewards =
    [
        TileType.HorizontalMissile,
        TileType.HorizontalMissile,
        TileType.VerticalMissile,
        TileType.VerticalMissile,
        TileType.Plane,
        TileType.Plane,
        TileType.Bomb,
    ];

    /// <summary>
    /// The end of a cleared stage: every spare move turns a plain piece into a power block, and then the power blocks
    /// fire, wave after wave, until none is left.
    /// </summary>
    public IEnumerator<Wait> FinalMatchProcess()
    {
        var game = GameManager.Current;
        var effects = EffectManager.Current;
        yield return Wait.Until(() =>
            !effects.IsEffectOn(EffectType.FlyingTile) && !effects.IsEffectOn(EffectType.FlyingJerky)
        );

        var checker = game.clearConditionChecker;
        game.CalculateClearCoinReward();
        effects.ShowEffect(EffectType.StageClear, game.GetCurrentCenterPos());
        SoundManager.Current.PlayFX(SoundType.in_clear_cheer);
        var spareMoves = checker.RemainMoves;
        var hud = GameManager.Hud;
        yield return Yielders.WaitForSeconds(ClearCheerTime);
        hud?.SetCoinReward();
        yield return Yielders.WaitForSeconds(CoinCounterShowTime);
        // The counter starts from the fixed part of the reward; each spare move then adds its own share, so that it
        // ends at what the clear pays rather than counting the spare moves twice.
        hud?.AddCoinReward(LogicDataManager.Constants.ClearRewardCoin);
        yield return Yielders.WaitForSeconds(ClearCoinTime);

        game.SetGameState(GameState.FinalMatching);
        // A power block in a locked cell could never fire, and the bonus would wait for it for good.
        var targets = GetTransformableTiles().FindAll(tile => !IsAreaLocked(tile.X, tile.Y));
        for (var i = 0; i < spareMoves && targets.Count > 0; i++)
        {
            var target = targets[Rng.Range(0, targets.Count)];
            targets.Remove(target);
            checker.RemainMoves--;
            if (game.GoalPanel is { } panel)
            {
                var counter = panel.GetRemainMovePosition();
                effects.ShowEffect(EffectType.FinalMatchClearMovesDecrease, counter);
                panel.UpdateRemainMoveCount(checker.RemainMoves, true);
                SoundManager.Current.PlayFX(SoundType.in_clear_remain_move);
                if (effects.ShowEffect(EffectType.FinalMatchFlyingParticle, counter) is { } spark)
                    spark
                        .TweenWorldPosition(target.Node.WorldPosition, SpareMoveFlightTime)
                        .OnComplete(() => spark.Get<Disabler>()?.Disable());
            }
            // The moves go one by one even without a counter to fly from.
            yield return Yielders.WaitForSeconds(SpareMoveFlightTime);

            if (effects.ShowEffect(EffectType.FinalMatchCoinEffect, target.Node) is { } coins)
                coins.GetInChildren<Label>()?.Text = $"+{LogicDataManager.Constants.ClearRewardCoinPerMove}";
            hud?.AddCoinReward(LogicDataManager.Constants.ClearRewardCoinPerMove);
            (target.TileType, target.TileColor, target.TileCount) = (Rng.Pick(s_spareMoveRewards), TileColor.None, 0);
            target.RefreshLooks();
            effects.ShowEffect(EffectType.RainbowChange, target.Node);
        }

        hud?.DisableCoinReward();
        while (true)
        {
            var powerBlocks = BlocksInMatchArea()
                .Where(block => block.IsPowerBlock() && !IsAreaLocked(block.X, block.Y))
                .ToList();
            if (powerBlocks.Count == 0)
                break;

            // Marks that a round leaves on the pieces it could not take would take them in the next round unhit.
            UncheckMatchResult();
            foreach (var block in powerBlocks)
                DestroyTile(block.X, block.Y, MatchResult.DestroyByPowerBlock, 0);
            FireAll(powerBlocks);

            yield return StartRoutine(DestroyProcess());
            yield return StartRoutine(FillDropTiles(true, false, false, false, false));
        }

        yield return Yielders.WaitForSeconds(BonusEndPause);
        game.SetGameState(GameState.FinalMatchFinished);
    }

    /// <summary>A continue's power blocks: each turns a plain piece, as many as there are pieces for.</summary>
    public IEnumerator<Wait> AddMoveProcess(StageContinueData sData)
    {
        yield return Yielders.WaitForSeconds(ContinueBonusStartPause);

        // A piece in a lock may take one too: it counts for the lock, and its power block waits there to be freed.
        var targets = GetTransformableTiles();
        var grants = Enumerable
            .Repeat(TileType.Rainbow, sData.rainbow)
            .Concat(Enumerable.Repeat(TileType.Plane, sData.plane))
            .Concat(Enumerable.Repeat(TileType.Bomb, sData.bomb))
            .Concat(Enumerable.Repeat(TileType.HorizontalMissile, sData.missile));
        foreach (var grant in grants)
        {
            if (targets.Count == 0)
                break;

            var target = targets[Rng.Range(0, targets.Count)];
            targets.Remove(target);
            Collect(target);

            var kind = grant == TileType.HorizontalMissile && Rng.Range(0, 2) == 1 ? TileType.VerticalMissile : grant;
            (target.TileType, target.TileColor, target.TileCount) = (kind, TileColor.None, 0);
            var sprite = TileSpriteManager.Current.GetSprite(kind, TileColor.None, 0);
            if (EffectManager.Current.ShowEffect(EffectType.PowerBlockSkillEffect, target.Node) is { } drop)
                drop.Get<SpriteRendererTargetter>()?.TargetRenderer.Picture = sprite;
            StartRoutine(DelayedSetSprite(target, sprite, GrantedPowerBlockDropTime));
        }

        DetectPossibleSwaps();
        MakePlaneTargetList();
        yield return StartRoutine(FillDropTiles(false, false, false, false, false));
    }
}
