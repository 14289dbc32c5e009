using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using ProtoBufClientData;

namespace Mellowtail.Tools;

/// <summary>
/// Keeps what the goal panel has been told to show, so that it can be held against the goals themselves. It passes
/// everything on to the scene's own panel, if there is one.
/// </summary>
public sealed class RecordingGoalPanel(IGoalPanel? shown = null) : IGoalPanel
{
    private static readonly Vector2 s_somewhere = new(-560, 200);

    /// <summary>What the panel shows is left of each goal, by goal key.</summary>
    public Dictionary<int, int> Shown { get; } = [];

    public int RemainMoves { get; private set; }

    public Vector2 GetPosition(TileType tileType, TileColor tileColor) =>
        shown?.GetPosition(tileType, tileColor) ?? s_somewhere;

    public void DecreaseClearCondition(TileType tileType, TileColor tileColor)
    {
        var key = GoalsOf(tileType, tileColor)[0];
        Shown[key] = Shown.GetValueOrDefault(key) - 1;
        shown?.DecreaseClearCondition(tileType, tileColor);
    }

    public void UpdateSpecificClearCondition(
        TileType tileType,
        TileColor tileColor,
        IngameClearCondition totalClearCondition
    )
    {
        foreach (var key in GoalsOf(tileType, tileColor))
        {
            if (totalClearCondition.ClearConditionDict.ContainsKey(key))
                Shown[key] = totalClearCondition[key];
        }
        shown?.UpdateSpecificClearCondition(tileType, tileColor, totalClearCondition);
    }

    public void Initialize(int stageNumber, int remainMoves, IngameClearCondition totalClearCondition)
    {
        Shown.Clear();
        foreach (var (key, count) in totalClearCondition.ClearConditionDict)
            Shown[key] = count;
        RemainMoves = remainMoves;
        shown?.Initialize(stageNumber, remainMoves, totalClearCondition);
    }

    public void UpdateRemainMoveCount(int remainMoves, bool isFinalMatching)
    {
        RemainMoves = remainMoves;
        shown?.UpdateRemainMoveCount(remainMoves, isFinalMatching);
    }

    /// <summary>
    /// The goals that a kind counts for: its own, and for a power block or a pair also the goal of any. A box's colour
    /// is its table, which its goal does not name.
    /// </summary>
    private static int[] GoalsOf(TileType tileType, TileColor tileColor)
    {
        if (Tile.IsPowerBlock(tileType))
            return [PowerGoal(Tile.GoalColorOf(tileType)), PowerGoal(PowerBlockClearConditionColor.AnyPowerBlock)];
        if (
            tileType == TileType.PowerBlockInClearCondition
            && (int)tileColor > (int)PowerBlockClearConditionColor.Rainbow
        )
            return
            [
                PowerGoal((PowerBlockClearConditionColor)tileColor),
                PowerGoal(PowerBlockClearConditionColor.AnyPowerPower),
            ];
        return [ClearCondition.GetKey(tileType, tileType == TileType.RandomBox ? TileColor.None : tileColor)];
    }

    private static int PowerGoal(PowerBlockClearConditionColor color) =>
        ClearCondition.GetKey(TileType.PowerBlockInClearCondition, (TileColor)color);

    public Vector2 GetRemainMovePosition() => shown?.GetRemainMovePosition() ?? s_somewhere;
}
