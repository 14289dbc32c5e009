using Mellowtail.Board;
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.Stage;

/// <summary>
/// The stage in play, and the state machine that the board and the stage's screens report into. A change of state
/// takes effect at the next frame's update, where its entry action runs once.
/// </summary>
public sealed partial class GameManager : TMonoSingleton<GameManager>, IUpdatable
{
    public const string SceneName = "GameScene";

    /// <summary>How long the camera takes to move to the next play window or board.</summary>
    public const float CameraMoveTime = 1;

    private bool needUpdateGameState;

    public GameState gameState { get; private set; }

    /// <summary>Whether the player may act: a move is awaited, or an in-game item is armed.</summary>
    public bool Inputable => gameState is GameState.InputWait or >= GameState.UsingIngameItemOneClear;

    /// <summary>While set, the board takes no input and the state machine waits.</summary>
    public bool IsPaused { get; set; }

    public StageSpec? CurrentStageSpec { get; private set; }

    /// <summary>The ready items chosen for the next start.</summary>
    public ReadyItemState LineClearItemState { get; set; }
    public ReadyItemState HammerItemState { get; set; }
    public ReadyItemState DoubleUpItemState { get; set; }

    /// <summary>The ready items that the stage in play started with.</summary>
    public ReadyItemState CurrentStageLineClearItemState { get; private set; }
    public ReadyItemState CurrentStageHammerItemState { get; private set; }
    public ReadyItemState CurrentStageDoubleUpItemState { get; private set; }

    /// <summary>The double-up in effect.</summary>
    public ReadyItemState CurrentStageUsingDoubleUpItemState { get; set; }

    /// <summary>The stage was started with the boost that an ad paid for.</summary>
    public bool IsAdBoostStarted { get; set; }

    /// <summary>An ad has paid for a continue in this stage.</summary>
    public bool IsAdContinueUsed { get; set; }

    public int ClearRewardCoin { get; set; }
    public int ClearRewardCoinBySkillBonus { get; set; }

    /// <summary>Which row of the continue table the next continue uses.</summary>
    public int AddMoveCount => m_addMoveCount;

    private int m_addMoveCount = 1;

    /// <summary>The moves that were left when the stage was cleared, which the clear reports.</summary>
    private int m_remainMoveCountForServer;

    /// <summary>The running end bonus, so that a tap can stop it.</summary>
    public Routine? FinalMatchRoutine { get; set; }

    /// <summary>Stores a state; its entry action runs at the next update.</summary>
    public void SetGameState(GameState newState) => (gameState, needUpdateGameState) = (newState, true);

    /// <summary>Runs the entry action of the state last set, if it has not run yet.</summary>
    public void UpdateGameState()
    {
        if (!needUpdateGameState)
            return;

        needUpdateGameState = false;
        switch (gameState)
        {
            case GameState.InputWait:
                hintRemainTime = HintTime;
                RestartWindTimer();
                break;
            case GameState.Processing:
                PutBackHintedTiles();
                break;
            case GameState.PartClear:
                MoveCamera(WorldPositionOf(CurrentTileBoard, triggerTargetX, triggerTargetY), delay: 0);
                break;
            case GameState.BoardClear:
                if (
                    CurrentStageSpec?.TileBoardSpecList.ElementAtOrDefault(currentSubStageIndex) is { } next
                    && CurrentTileBoard is { } board
                )
                    tileSpawnChecker.InitializeBoardLimitation(next, board);
                MoveCamera(CurrentTileBoard?.Node.WorldPosition, delay: CameraMoveTime);
                break;
            case GameState.StageClear:
                UIManager.Current.TouchDisable();
                StageClear();
                break;
            case GameState.MoveCountZero:
                UIManager.Current.TouchDisable();
                StartRoutine(OpenAddMovePopupAfterFlyingTile());
                break;
            case GameState.GameOver:
                sendGameOver(ReturnAfterFail);
                break;
            case GameState.ShuffleOver:
                OfferRestart();
                break;
            case GameState.FinalMatching:
                Hud?.ShowTouchToSkipText(true);
                break;
            case GameState.FinalMatchFinished:
                SkipGame();
                UIManager.Current.TouchEnable();
                if (EditorManager.Instance is null)
                {
                    UIManager.Current.RaiseRatingPopupChance(100);
                    sendGameClear(ShowResult);
                }
                break;
            case GameState.UsingIngameItemOneClear
            or GameState.UsingIngameItemCrossClear
            or GameState.UsingIngameItemSwap:
                CurrentTileBoard?.Deselect();
                CurrentTileBoard?.ChangeLayerForItem(gameState);
                break;
            case GameState.UsingIngameItemSwap2:
                HighlightSwapNeighbours();
                break;
        }
    }

    void IUpdatable.Update()
    {
        UpdateLife();
        if (World.Scene.Name != SceneName || IsPaused || createdTileBoardList.Count == 0)
            return;

        if (CurrentTileBoard is { } board)
            board.TileBoardUpdate();
        if (World.Input.PointerPressed && gameState == GameState.FinalMatching)
        {
            SkipGame();
            SetGameState(GameState.FinalMatchFinished);
            return;
        }

        if (!UpdateInput())
            return;
        UpdateGameState();
        UpdateHint();
        UpdateWind();
        UpdateImageHint();
        ArmIngameItem();
    }

    /// <summary>Keeps the lives refilling, in every scene.</summary>
    private static void UpdateLife()
    {
        if (ClientDataManager.Instance?.LifeInfo is not { } lives || LogicDataManager.Instance is null)
            return;

        var constants = LogicDataManager.Constants;
        if (lives.Value < constants.MaxLife)
            lives.Refresh(
                constants.LifeRefreshAmount,
                constants.LifeRefreshMinute * 60,
                constants.MaxLife,
                TimeUtility.ServerBaseUtcNow
            );
    }

    private void MoveCamera(Vector2? target, float delay)
    {
        if (TileBoardCamera.IfAlive() is not { } camera || target is not { } to)
            return;

        camera
            .Node.TweenWorldPosition(to, CameraMoveTime)
            .Delayed(delay)
            .OnComplete(() =>
            {
                if (CurrentTileBoard is { } board)
                    board.StartRoutine(board.SwapMatchProcess(null));
            });
    }

    private static Vector2? WorldPositionOf(TileBoard? board, int x, int y) =>
        board is null ? null : board.Node.ToWorld(board.PositionOf(x, y));
}
