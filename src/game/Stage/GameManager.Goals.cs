using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    public ClearConditionChecker clearConditionChecker { get; } = new();

    /// <summary>The display of the goals, while there is one.</summary>
    public IGoalPanel? GoalPanel { get; set; }

    /// <summary>Takes the scene's goal panel, unless another display of the goals has been put in its place.</summary>
    private void FindGoalPanel()
    {
        if (GoalPanel is null or UIClearCondition)
            GoalPanel = UIManager.Instance?.GetUI<UIClearCondition>(UIType.kClearCondition);
    }

    /// <summary>The totals that the next trigger waits for, if it waits for any.</summary>
    public IngameClearCondition? AwaitedCounts =>
        stageTriggerAndActionQueue.TryPeek(out var next)
        && next.StageTriggerType == StageTriggerType.OnClearConditionAllMatched
            ? next.ClearConditionForTrigger
            : null;

    public bool NeedThisTile(Tile tile) => NeedThisTile(tile.TileType, tile.TileColor);

    public bool NeedThisTile(TileType tileType, TileColor tileColor) =>
        Tile.IsPowerBlock(tileType)
            ? clearConditionChecker.NeedThisPowerBlock(tileType)
            : clearConditionChecker.NeedThisTile(tileType, tileColor);

    /// <param name="tileType">Not used: the pair's goal colour says it all.</param>
    public bool NeedThisPowerPower(TileType tileType, int powerpower) =>
        clearConditionChecker.NeedThisPowerPower((PowerBlockClearConditionColor)powerpower);

    public bool AddMatchedTile(Tile tile) => AddMatchedTile(tile.TileType, tile.TileColor);

    /// <summary>
    /// Counts a collected piece; true when a goal wanted it. The panel learns of a flying one as it lands.
    /// </summary>
    public bool AddMatchedTile(TileType tileType, TileColor tileColor)
    {
        if (!clearConditionChecker.AddMatchedTile(tileType, tileColor))
            return false;

        if (!Tile.CanFlyingToClearUI(tileType))
            GoalPanel?.UpdateSpecificClearCondition(tileType, tileColor, clearConditionChecker.totalClearCondition);
        return true;
    }

    /// <summary>
    /// Asks for one more of a kind, of the goals and of the next trigger, where they count that kind at all.
    /// </summary>
    public void IncreaseClearCondition(TileType tileType, TileColor tileColor)
    {
        var (key, goals) = (ClearCondition.GetKey(tileType, tileColor), clearConditionChecker.totalClearCondition);
        if (goals.ClearConditionDict.ContainsKey(key))
        {
            goals.Increase(key);
            GoalPanel?.UpdateSpecificClearCondition(tileType, tileColor, goals);
        }

        if (AwaitedCounts is { } awaited && awaited.ClearConditionDict.ContainsKey(key))
            awaited.Increase(key);
    }
}
