using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    public List<TileBoard> createdTileBoardList { get; private set; } = [];

    public int currentSubStageIndex { get; private set; }

    /// <summary>The board in play; null when there is no stage.</summary>
    public TileBoard? CurrentTileBoard =>
        currentSubStageIndex < createdTileBoardList.Count ? createdTileBoardList[currentSubStageIndex].IfAlive() : null;

    /// <summary>The main camera hangs under it, so moving it moves the whole view.</summary>
    public Camera? TileBoardCamera { get; private set; }

    /// <summary>The triggers that are still to fire, in order.</summary>
    public Queue<IngameStageTriggerAndAction> stageTriggerAndActionQueue { get; } = [];

    public void InitTileBoardViwerpot()
    {
        TileBoardCamera = World.Scene.Find(BoardWindow.NodeName)?.Get<Camera>();
        TileBoardCamera?.Size = BoardWindow.Size.Y / 2;
        TileBoardCamera?.Viewport = Rect.Around(Anchor.Center, BoardWindow.Size / Screen.Size);
    }

    /// <summary>Builds a stage in the game scene, in place of any that is there.</summary>
    public void LoadStage(StageSpec stageSpec)
    {
        var stageBuilder = World.Scene.FindAll<StageBuilder>().Single();
        DestroyStage(stageBuilder);
        (isFirstWind, currentSubStageIndex) = (true, 0);

        clearConditionChecker.Initialize(stageSpec);
        tileSpawnChecker.Reset();
        tileSpawnChecker.Initialize(stageSpec);
        tileSpawnChecker.InitializeBoardLimitation(stageSpec.TileBoardSpecList[0]);
        createdTileBoardList = stageBuilder.CreateStage(stageSpec);

        if (
            stageSpec.TileBoardSpecList
            is not [{ XSize: <= TileBoard.BoardMaxSizeX, YSize: <= TileBoard.BoardMaxSizeY }]
        )
        {
            foreach (var trigger in stageSpec.StageTriggerAndActionList ?? [])
                stageTriggerAndActionQueue.Enqueue(new IngameStageTriggerAndAction(trigger));
        }

        TileBoardCamera?.Node.WorldPosition = createdTileBoardList[0].Node.WorldPosition;
        CheckStartTriggerQueue();
    }

    private void DestroyStage(StageBuilder stageBuilder)
    {
        stageTriggerAndActionQueue.Clear();
        foreach (var board in stageBuilder.Node.Children)
            board.Destroy();
        m_wind?.Stop();
    }

    /// <summary>
    /// Points the camera at the opening play window, which the board has already taken from the same trigger.
    /// </summary>
    private void CheckStartTriggerQueue()
    {
        if (!stageTriggerAndActionQueue.TryPeek(out var start) || start.StageTriggerType != StageTriggerType.OnStart)
            return;

        var board = createdTileBoardList[0];
        TileBoardCamera?.Node.WorldPosition = board.Node.ToWorld(board.PositionOf(start.CenterX, start.CenterY));
        stageTriggerAndActionQueue.Dequeue();
    }
}
