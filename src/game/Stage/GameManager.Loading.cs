using Mellowtail.Board;
using Mellowtail.Features;
using StageEditor;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    private StageBuilder? stageBuilder;
    private Routine? m_prePlay;

    public List<TileBoard> createdTileBoardList { get; private set; } = [];

    public int currentSubStageIndex { get; private set; }

    /// <summary>The board in play; null when there is no stage.</summary>
    public TileBoard? CurrentTileBoard =>
        currentSubStageIndex < createdTileBoardList.Count ? createdTileBoardList[currentSubStageIndex].IfAlive() : null;

    /// <summary>The main camera hangs under it, so moving it moves the whole view.</summary>
    public Camera? TileBoardCamera { get; private set; }

    /// <summary>The triggers that are still to fire, in order.</summary>
    public Queue<IngameStageTriggerAndAction> stageTriggerAndActionQueue { get; } = [];

    /// <summary>The frame round the selected cell.</summary>
    public SpriteRenderer? SelectionObject { get; private set; }

    /// <summary>The frame round the hinted swap.</summary>
    public HintArea? hintObject { get; private set; }

    public void InitTileBoardViwerpot()
    {
        TileBoardCamera = World.Scene.Find(BoardWindow.NodeName)?.Get<Camera>();
        TileBoardCamera?.Size = BoardWindow.Size.Y / 2;
        TileBoardCamera?.Viewport = Rect.Around(Anchor.Center, BoardWindow.Size / Screen.Size);
        Hud?.SetDisableRectSize((Screen.Size.X - BoardWindow.Size.X) / 2);
    }

    /// <summary>Loads the catalogue's current stage, or the editor's, and starts the pre-play sequence.</summary>
    public void LoadStage()
    {
        if (EditorManager.Instance != null)
            TileBoardCamera = World.Scene.Find(BoardWindow.NodeName)?.Get<Camera>();
        var stageSpec =
            EditorManager.Instance != null
                ? StageManager.Instance?.GetStageSpec(PlayType.kNormal, 1)
                : StageManager.Instance?.CurrentStageSpec;
        if (stageSpec is null)
            return;

        LoadStage(stageSpec);
        m_prePlay = StartRoutine(PreProcess());
    }

    /// <summary>Builds a stage in the game scene, in place of any that is there, and leaves it paused.</summary>
    public void LoadStage(StageSpec stageSpec)
    {
        m_prePlay?.Stop();
        DestroyStage();
        ResetWork();
        stageBuilder = stageBuilder.IfAlive() ?? World.Scene.FindAll<StageBuilder>().Single();
        CurrentStageSpec = stageSpec;

        clearConditionChecker.Initialize(stageSpec);
        FindGoalPanel();
        GoalPanel?.Initialize(
            stageSpec.Number,
            clearConditionChecker.RemainMoves,
            clearConditionChecker.totalClearCondition
        );
        BuildBoards(stageSpec);

        if (
            stageSpec.TileBoardSpecList
            is not [{ XSize: <= TileBoard.BoardMaxSizeX, YSize: <= TileBoard.BoardMaxSizeY }]
        )
            QueueTriggers(stageSpec);

        (currentSubStageIndex, IsPaused) = (0, true);
        TileBoardCamera?.Node.WorldPosition = createdTileBoardList[0].Node.WorldPosition;
        CheckStartTriggerQueue();
        FindFrames();
    }

    /// <summary>Plays the stage in play again from its start, with every trigger that it lists.</summary>
    public void RestartStage()
    {
        if (CurrentStageSpec is not { } stageSpec)
            return;

        m_prePlay?.Stop();
        DestroyStage();
        ResetWork();
        clearConditionChecker.Initialize(stageSpec);
        FindGoalPanel();
        GoalPanel?.Initialize(
            stageSpec.Number,
            clearConditionChecker.RemainMoves,
            clearConditionChecker.totalClearCondition
        );
        BuildBoards(stageSpec);
        QueueTriggers(stageSpec);

        (currentSubStageIndex, IsPaused) = (0, true);
        TileBoardCamera?.Node.WorldPosition = createdTileBoardList[0].Node.WorldPosition;
        CheckStartTriggerQueue();
        SetGameState(GameState.LoadingComplete);
        FindFrames();
        m_prePlay = StartRoutine(PreProcess());
    }

    /// <summary>Takes the boards away. The list keeps naming them, as dead boards, until the next load.</summary>
    public void DestroyStage()
    {
        stageTriggerAndActionQueue.Clear();
        foreach (var board in stageBuilder.IfAlive()?.Node.Children ?? [])
            board.Destroy();
        m_wind?.Stop();
        m_wind = null;
    }

    public void ResetWork()
    {
        IsAdContinueUsed = false;
        SkillManager.Instance?.InitializeSkill();
        Hud?.ShowTouchToSkipText(false);
        Hud?.SkillUIInitialize();
        UsedMoveCount = 0;
        CurrentStageUsingDoubleUpItemState = ReadyItemState.None;
        (isFirstWind, m_addMoveCount, windRemainTime) = (true, 1, WindEffectStartTime);
        (comboCounting, currentCombo, nextGameState, selectedCell) = (false, 0, GameState.None, null);
        hintedTiles.Clear();
        isImageHintShowing = false;
        CurrentCollectCount = 0;
        CurrentTargetTileType = RankingTarget();
    }

    // The ranking's power block counts only in a stage begun after the player joined and while its season is on.
    private static TileType RankingTarget() =>
        PowerBlockRankingManager.Instance is { IsJoinSeason: true } ranking
        && ranking.IsPlayAbleTime()
        && ranking.CurrentRankingBoomerangData is { } season
            ? (TileType)season.powerBlockType
            : TileType.None;

    private void BuildBoards(StageSpec stageSpec)
    {
        tileSpawnChecker.Reset();
        tileSpawnChecker.Initialize(stageSpec);
        createdTileBoardList = stageBuilder!.CreateStage(stageSpec);
        tileSpawnChecker.InitializeBoardLimitation(stageSpec.TileBoardSpecList[0], createdTileBoardList[0]);
    }

    private void QueueTriggers(StageSpec stageSpec)
    {
        stageTriggerAndActionQueue.Clear();
        foreach (var trigger in stageSpec.StageTriggerAndActionList ?? [])
            stageTriggerAndActionQueue.Enqueue(new IngameStageTriggerAndAction(trigger));
    }

    private void FindFrames()
    {
        SelectionObject = SelectionObject.IfAlive() ?? FindInScene<SelectionFrame>()?.Renderer;
        SelectionObject?.Node.SetActive(false);
        hintObject = hintObject.IfAlive() ?? FindInScene<HintArea>();
        hintObject?.Node.SetActive(false);
    }

    private static T? FindInScene<T>()
        where T : Component =>
        World.Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault();

    /// <summary>
    /// Points the camera at the opening play window, which the board has already taken from the same trigger.
    /// </summary>
    public void CheckStartTriggerQueue()
    {
        if (!stageTriggerAndActionQueue.TryPeek(out var start) || start.StageTriggerType != StageTriggerType.OnStart)
            return;

        var board = createdTileBoardList[0];
        TileBoardCamera?.Node.WorldPosition = board.Node.ToWorld(board.PositionOf(start.CenterX, start.CenterY));
        stageTriggerAndActionQueue.Dequeue();
    }
}
