using Mellowtail.Board;
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The pause after the last collected piece lands, before the continue is offered.</summary>
    private const float AddMovePopupPreDelay = 0.5f;

    /// <summary>The goals are met: the moves that are left become the end bonus.</summary>
    private void StageClear()
    {
        (UIManager.Current.GetUI(UIType.kGame) as UIGame)?.CharacterSkeletonAnimation?.Play("happy", loop: true);
        m_remainMoveCountForServer = clearConditionChecker.RemainMoves;
        if (CurrentTileBoard is { } board)
            FinalMatchRoutine = board.StartRoutine(board.FinalMatchProcess());
        else
            SetGameState(GameState.FinalMatchFinished);
    }

    /// <summary>Ends the end bonus at once and takes the boards away. A board that is already gone is no matter.</summary>
    public void SkipGame()
    {
        FinalMatchRoutine?.Stop();
        FinalMatchRoutine = null;
        if (CurrentTileBoard is { } board)
        {
            board.ClearEffectQueue();
            foreach (var effect in board.ManagedEffectDuringSequence)
                effect.IfAlive()?.SetActive(false);
            board.ManagedEffectDuringSequence.Clear();
        }
        EffectManager.Current.AllEffectsOff();
        DestroyStage();
    }

    /// <summary>Out of moves: once the flying pieces have landed, the continue is offered, or the stage is lost.</summary>
    private IEnumerator<Wait> OpenAddMovePopupAfterFlyingTile()
    {
        yield return Wait.Until(() =>
            !EffectManager.Current.IsEffectOn(EffectType.FlyingTile)
            && !EffectManager.Current.IsEffectOn(EffectType.FlyingJerky)
        );
        yield return Wait.Seconds(AddMovePopupPreDelay);
        UIManager.Current.TouchEnable();
        if (UIManager.Current.Open<UIAddMovePopup>(UIType.kAddMovePopup) is { } popup)
            popup.SetInfo(m_addMoveCount);
        else
            SetGameState(GameState.GameOver);
    }

    /// <summary>A continue was paid for with gold or earned with an ad: the moves, and perhaps power blocks, are added.</summary>
    public void AddMoveAndContinue(bool isAD)
    {
        var continues = LogicDataManager.Current.StageContinueDataStorage;
        var row = continues.GetStageContinueData(m_addMoveCount);
        m_addMoveCount = Math.Min(m_addMoveCount + 1, continues.MaxContinue);

        var board = CurrentTileBoard;
        if (isAD)
        {
            // An ad continue is offered again at the same price: it leaves the step where it was.
            m_addMoveCount--;
            clearConditionChecker.RemainMoves += LogicDataManager.Constants.ADContinueMoveIncrease;
            ResumeAfterContinue(board);
        }
        else
        {
            clearConditionChecker.RemainMoves += row?.move ?? 0;
            if (
                row is { } bonus
                && board is not null
                && (bonus.missile | bonus.bomb | bonus.plane | bonus.rainbow) != 0
            )
                board.StartRoutine(board.AddMoveProcess(bonus));
            else
                ResumeAfterContinue(board);
        }

        SoundManager.Current.PlayFX(SoundType.in_move_add);
        GoalPanel?.UpdateRemainMoveCount(clearConditionChecker.RemainMoves, isFinalMatching: true);
        (GoalPanel as UIClearCondition)?.RemainMovesEffect?.SetActive(true);
    }

    private void ResumeAfterContinue(TileBoard? board)
    {
        board?.MakePlaneTargetList();
        SetGameState(GameState.InputWait);
    }

    /// <summary>
    /// The stage editor's shortcut: every piece in play that can be destroyed goes at once, and the board refills and
    /// settles as after a move.
    /// </summary>
    public void ClearAllForTest()
    {
        if (gameState != GameState.InputWait || CurrentTileBoard is not { } board)
            return;

        SetGameState(GameState.Processing);
        for (var x = 0; x < board.XSize; x++)
        {
            for (var y = 0; y < board.YSize; y++)
            {
                if (board.GetBlockInMatchArea(x, y) is not { CanDestroy: true } block)
                    continue;
                block.Node.SetActive(false);
                board.RemoveTileAt(x, y);
            }
        }
        board.MakeAllPaths();
        board.StartRoutine(board.SwapMatchProcess(null));
    }

    /// <summary>The board has no swap left and cannot be shuffled: the player is asked to start again.</summary>
    private void OfferRestart()
    {
        var strings = LogicDataManager.Current.StringBagStorage;
        void Restart()
        {
            (LineClearItemState, HammerItemState, DoubleUpItemState) = (
                CurrentStageLineClearItemState,
                CurrentStageHammerItemState,
                CurrentStageDoubleUpItemState
            );
            RestartStage();
        }

        if (UIManager.Current.Open<UIMessagePopup>(UIType.kMessagePopup) is { } popup)
            popup.SetMessagePopup(
                UIMessageType.kOk,
                strings.GetString("ui_popup_restart_alert_title"),
                strings.GetString("ui_popup_restart_alert_messege_01"),
                strings.GetString("ui_popup_restart_alert_butten_restart"),
                "Cancel",
                isOver: false,
                actionOk: Restart,
                actionCancel: Restart
            );
        else
            Restart();
    }

    /// <summary>Reports a clear to the server; the next step follows once it has accepted it.</summary>
    private void sendGameClear(Action requestSuccessFunc) =>
        SendOutcome(isClear: true, requestSuccessFunc, requestSuccessFunc);

    /// <summary>Reports a loss to the server; the life goes only once it has accepted it.</summary>
    private void sendGameOver(Action requestSuccessFunc) =>
        SendOutcome(
            isClear: false,
            () =>
            {
                if (StageManager.Current.PlayType != PlayType.KJigsaw)
                    TakeLife();
                SoundManager.Current.PlayFX(SoundType.in_clear_fail);
                requestSuccessFunc();
            },
            requestSuccessFunc
        );

    /// <param name="inEditor">What follows instead in the stage editor's test play, which has no server to tell.</param>
    private void SendOutcome(bool isClear, Action onAccepted, Action inEditor)
    {
        if (EditorManager.Instance is not null)
        {
            inEditor();
            return;
        }

        var stages = StageManager.Current;
        QLPNetworkManager.Current.SendStageClear(
            stages.StageNum,
            m_remainMoveCountForServer,
            isClear,
            ClientDataManager.Current.UsedItemInfoList,
            stages.PlayType,
            onAccepted,
            OnOutcomeRefused
        );
    }

    /// <summary>
    /// The server did not take the stage's outcome, and nothing of it was recorded. The player's way on is through the
    /// login, which brings back the server's own state.
    /// </summary>
    private static void OnOutcomeRefused(string requestType, string error)
    {
        // The transport logs in again and sends the request once more by itself.
        if (error == nameof(RequestErrorType.kSessionNotExists))
            return;

        UIManager.Current.OpenErrorMessage(
            requestType,
            error,
            "",
            () => SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut)
        );
    }

    private static void TakeLife()
    {
        if (ClientDataManager.Instance is not { LifeInfo: { } lives } player)
            return;

        var now = TimeUtility.ServerBaseUtcNow;
        if (lives.Value == LogicDataManager.Constants.MaxLife)
            lives.LastRefreshTime = now;
        if (player.UnlimitedLife < now)
            lives.Value--;
    }

    /// <summary>
    /// The clear was accepted: it is recorded, and the result screen counts its rewards in. Without a result screen the
    /// game goes straight back to the main scene.
    /// </summary>
    private void ShowResult()
    {
        var (stages, player) = (StageManager.Current, ClientDataManager.Current);
        if (stages.PlayType == PlayType.kNormal)
        {
            player.StageClear();
            if (stages.StageNum == player.LastLevel)
                player.IsLastStageCleared = true;
        }
        else if (stages.PlayType == PlayType.KJigsaw)
            player.JigsawStageClear();

        UIManager.Current.CloseAll();
        if (UIManager.Current.GetUI(UIType.kStageResult) is UIStageResult result)
        {
            result.SetCoin(ClearRewardCoin, ClearRewardCoinBySkillBonus);
            UIManager.Current.Open(UIType.kStageResult);
        }
        else
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }

    /// <summary>A lost stage is offered again from the stage-start popup; a jigsaw stage goes back to the main scene.</summary>
    private void ReturnAfterFail()
    {
        var stages = StageManager.Current;
        if (stages.PlayType != PlayType.KJigsaw && UIManager.Current.Open(UIType.kStagePopup) is UIStagePopup popup)
            popup.SetInfo(stages.PlayType, stages.StageNum);
        else
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }
}
