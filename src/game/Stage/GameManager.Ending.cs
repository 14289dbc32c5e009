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
            popup.SetInfo(AddMoveCount);
        else
            SetGameState(GameState.GameOver);
    }

    /// <summary>A continue was paid for with gold or earned with an ad: the moves, and perhaps power blocks, are added.</summary>
    public void AddMoveAndContinue(bool isAD) => throw new NotImplementedException();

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

    /// <summary>Reports a clear. No server is spoken to yet, so the clear is taken as accepted.</summary>
    private void sendGameClear(Action requestSuccessFunc) => requestSuccessFunc();

    /// <summary>Reports a loss. No server is spoken to yet, so the loss is taken as accepted.</summary>
    private void sendGameOver(Action requestSuccessFunc)
    {
        if (EditorManager.Instance is null && StageManager.Instance?.PlayType != PlayType.KJigsaw)
            TakeLife();
        SoundManager.Current.PlayFX(SoundType.in_clear_fail);
        requestSuccessFunc();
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

    /// <summary>The result screen leads back to the main scene; without one, the game goes straight there.</summary>
    private void ShowResult()
    {
        UIManager.Current.CloseAll();
        if (UIManager.Current.Open(UIType.kStageResult) is null)
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }

    /// <summary>A lost stage is offered again from the stage-start popup, or the game goes back to the main scene.</summary>
    private void ReturnAfterFail()
    {
        if (StageManager.Instance?.PlayType == PlayType.KJigsaw || UIManager.Current.Open(UIType.kStagePopup) is null)
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }
}
