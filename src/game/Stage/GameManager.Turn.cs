using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The waves of destruction from which a move earns the praise.</summary>
    public const int ComboPraiseCount = 5;

    private bool comboCounting;
    private int currentCombo;

    /// <summary>The pieces that the hint is moving.</summary>
    public List<Tile> hintedTiles { get; } = [];

    /// <summary>The moves made in this stage.</summary>
    public int UsedMoveCount { get; private set; }

    /// <summary>The power block that the ranking event counts in this stage; none without a running season.</summary>
    public TileType CurrentTargetTileType { get; private set; }

    /// <summary>The power blocks of the ranking event's kind that matches have made in this stage.</summary>
    public int CurrentCollectCount { get; private set; }

    public int triggerTargetX { get; private set; }
    public int triggerTargetY { get; private set; }

    public void MoveForward()
    {
        if (CurrentStageSpec is null)
            return;

        clearConditionChecker.RemainMoves--;
        UsedMoveCount++;
        GoalPanel?.UpdateRemainMoveCount(clearConditionChecker.RemainMoves, isFinalMatching: false);
    }

    public bool IsGameOver() => CurrentStageSpec != null && clearConditionChecker.RemainMoves <= 0;

    public bool IsAllCleared() => CurrentStageSpec != null && clearConditionChecker.IsClear();

    public void ComboCountingBegin() => (comboCounting, currentCombo) = (true, 0);

    public void IncreaseCombo()
    {
        if (comboCounting)
            currentCombo++;
    }

    /// <returns>Whether the move earned the praise.</returns>
    public bool ComboFinish()
    {
        if (!comboCounting)
            return false;

        comboCounting = false;
        if (currentCombo < ComboPraiseCount)
            return false;

        EffectManager.Current.ShowEffect(EffectType.Awesome, GetCurrentCenterPos());
        SoundManager.Current.PlayFX(SoundType.in_awesome);
        return true;
    }

    /// <summary>Fires the next trigger when the stage has collected all that it waits for.</summary>
    /// <returns>0 when no trigger fired, 1 when the play area moved within the board, 2 when play moved on.</returns>
    public int CheckTriggerQueue()
    {
        if (
            !stageTriggerAndActionQueue.TryPeek(out var next)
            || next.StageTriggerType != StageTriggerType.OnClearConditionAllMatched
        )
            return 0;

        var collected = clearConditionChecker.destroyedBlocks.ClearConditionDict;
        foreach (var (key, count) in next.ClearConditionForTrigger.ClearConditionDict)
        {
            if (!collected.TryGetValue(key, out var total) || total < count)
                return 0;
        }

        switch (next.StageActionType)
        {
            case StageActionType.MoveCameraToNext:
                stageTriggerAndActionQueue.Dequeue();
                CurrentTileBoard?.IsPaused = true;
                currentSubStageIndex++;
                if (CurrentTileBoard is { } board)
                {
                    board.OpenMatchArea();
                    board.IsPaused = false;
                }
                return (int)StageActionType.MoveCameraToNext;
            case StageActionType.MoveCameraInBoard:
                stageTriggerAndActionQueue.Dequeue();
                (triggerTargetX, triggerTargetY) = (next.CenterX, next.CenterY);
                CurrentTileBoard?.MoveMatchArea(next.CenterX, next.CenterY);
                return (int)StageActionType.MoveCameraInBoard;
            default:
                return 0;
        }
    }

    /// <summary>Counts a power block that a match made, for the ranking event. The end bonus's do not count.</summary>
    public void AddPowerblockCreation(TileType tileType)
    {
        if (gameState == GameState.FinalMatching)
            return;

        var folded = tileType == TileType.VerticalMissile ? TileType.HorizontalMissile : tileType;
        if (folded != TileType.None && folded == CurrentTargetTileType)
            CurrentCollectCount++;
    }

    /// <param name="position">In the world.</param>
    /// <param name="sortingLayer">"BelowUI" for a plain selection, "OverUI" above the highlight of an item.</param>
    public void SetSelectionObject(bool active, Vector2 position, string sortingLayer)
    {
        if (SelectionObject.IfAlive() is not { } frame)
            return;

        frame.Node.SetActive(active);
        frame.Node.WorldPosition = position;
        frame.SortingLayer = sortingLayer == SortingLayers.OverUI.Name ? SortingLayers.OverUI : SortingLayers.BelowUI;
    }

    /// <param name="shakeType">Passed on, and not used.</param>
    public void ShakeStageBuilder(int shakeType) => stageBuilder.IfAlive()?.PlayShakeAnimation(shakeType);

    /// <summary>Where effects that belong to the whole board are shown.</summary>
    public Vector2 GetCurrentCenterPos() => TileBoardCamera.IfAlive()?.Node.WorldPosition ?? Vector2.Zero;
}
