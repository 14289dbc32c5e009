using System.Globalization;
using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    private const float GoalBannerTime = 1;
    private const float AfterGoalBannerTime = 0.3f;
    private const float MovesAddedTime = 0.3f;

    /// <summary>Whether nothing has taken the stage out of its opening: no move of a tutorial, item or skill ended it.</summary>
    private bool IsStillOpening => gameState is GameState.PreProcessing or GameState.InputWait;

    /// <summary>
    /// Waits for the scene to show, flies the camera over a large stage, shows the goals, plays the tutorial, the boost,
    /// the ready items and the passive skill, and then lets the player move.
    /// </summary>
    public IEnumerator<Wait> PreProcess()
    {
        if (CurrentStageSpec is not { } stageSpec || createdTileBoardList.Count == 0)
            yield break;

        var triggers = stageSpec.StageTriggerAndActionList ?? [];
        var isCameraPath = triggers is [{ StageTriggerType: StageTriggerType.OnStart }, ..];
        var boards = createdTileBoardList;
        TileBoardCamera?.Node.WorldPosition = isCameraPath
            ? WorldPositionOf(CurrentTileBoard, triggers[^1].CenterX, triggers[^1].CenterY) ?? Vector2.Zero
            : boards[^1].Node.WorldPosition;

        yield return Wait.Until(() => gameState == GameState.LoadingComplete);
        SetGameState(GameState.PreProcessing);

        if (isCameraPath || boards.Count > 1)
        {
            List<Vector2> waypoints = isCameraPath
                ?
                [
                    .. Enumerable
                        .Reverse(triggers)
                        .Select(trigger =>
                            WorldPositionOf(CurrentTileBoard, trigger.CenterX, trigger.CenterY) ?? Vector2.Zero
                        ),
                ]
                : [.. Enumerable.Reverse(boards).Select(board => board.Node.WorldPosition)];
            if (TileBoardCamera.IfAlive() is { } camera)
            {
                camera.Node.WorldPosition = waypoints[0];
                camera.Node.TweenPath(waypoints, waypoints.Count).Eased(Ease.Linear).OnComplete(() => IsPaused = false);
            }
            yield return Wait.Seconds(waypoints.Count);
        }
        IsPaused = false;

        UIManager
            .Current.Open<UIStartGoalPopup>(UIType.kStartGoalPopup)
            ?.InitializeClearCondition(clearConditionChecker.totalClearCondition);
        yield return Wait.Seconds(GoalBannerTime);
        UIManager.Current.Close(UIType.kStartGoalPopup);
        yield return Wait.Seconds(AfterGoalBannerTime);

        if (
            StageManager.Instance is { PlayType: PlayType.kNormal } stages
            && stages.HasOwnTutorials(stageSpec)
            && TutorialManager.Instance is { } tutorials
        )
        {
            // A stage shows either its tutorial of the interface or its board tutorial, never both.
            if (!tutorials.CheckAndStartTutorial(TutorialManager.StartType.GameScene, stageSpec.Number, false))
                yield return StartRoutine(tutorials.CheckAndStartIngameTutorial(stageSpec.Number));
        }

        UIManager.Current.TouchDisable();
        yield return Wait.Until(() => TutorialManager.Instance?.IsShowingTutorial != true);
        UIManager.Current.TouchEnable();

        if (IsStillOpening)
            SetGameState(GameState.PreProcessing);
        if (IsAdBoostStarted)
            yield return StartRoutine(ADBoostStartProcess());
        if (
            LineClearItemState != ReadyItemState.None
            || HammerItemState != ReadyItemState.None
            || DoubleUpItemState != ReadyItemState.None
        )
            yield return StartRoutine(ReadyItemProcess());

        (CurrentStageLineClearItemState, CurrentStageHammerItemState, CurrentStageDoubleUpItemState) = (
            LineClearItemState,
            HammerItemState,
            DoubleUpItemState
        );
        (LineClearItemState, HammerItemState, DoubleUpItemState) = (
            ReadyItemState.None,
            ReadyItemState.None,
            ReadyItemState.None
        );

        if (SkillManager.Instance is { } skills)
            yield return StartRoutine(skills.CheckPassiveSkill());

        // A board may open, or be left by the ready items, with no swap to make. The settle shuffles it and resolves
        // whatever the shuffle lines up, or gives up when shuffling cannot help.
        if (IsStillOpening && CurrentTileBoard is { } board && !board.DetectPossibleSwaps())
            yield return board.StartRoutine(board.FillDropTiles(false, false, false, false, isReadyItemProcess: true));

        if (IsStillOpening)
            SetGameState(GameState.InputWait);
    }

    /// <summary>Adds the moves of the boost that an ad paid for, where the goal panel shows them.</summary>
    public IEnumerator<Wait> ADBoostStartProcess()
    {
        if (GoalPanel is not { } panel)
            yield break;

        var moves = LogicDataManager.Constants.ADBoostMoveIncrease;
        ShowMovesAdded(panel, moves);
        yield return Wait.Seconds(MovesAddedTime);
        clearConditionChecker.RemainMoves += moves;
        panel.UpdateRemainMoveCount(clearConditionChecker.RemainMoves, isFinalMatching: false);
        yield return Wait.Seconds(MovesAddedTime);
    }

    /// <summary>The rising "+n" and its sparkle, on the goal panel's count of moves.</summary>
    public static void ShowMovesAdded(IGoalPanel panel, int moves)
    {
        var at = panel.GetRemainMovePosition();
        if (EffectManager.Current.ShowEffect(EffectType.MoveCountSkillText, at) is { } text)
        {
            foreach (var label in text.GetAllInChildren<Label>(includeInactive: true))
                label.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", moves);
        }
        EffectManager.Current.ShowEffect(EffectType.MoveCountSkillEffect, at);
    }
}
