using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The stage's goals: what is left of them, and what has been collected.</summary>
public sealed class ClearConditionChecker
{
    public IngameClearCondition totalClearCondition { get; private set; } = new();

    /// <summary>The totals that triggers wait for. Power blocks are not among them.</summary>
    public IngameClearCondition destroyedBlocks { get; private set; } = new();

    public void Initialize(StageSpec stageSpec) =>
        (totalClearCondition, destroyedBlocks) = (new(stageSpec.GlobalClearCondition), new());

    public int GetRemainCount(TileType tileType, TileColor tileColor) =>
        totalClearCondition[KeyOf(tileType, tileColor)];

    public bool NeedThisTile(TileType tileType, TileColor tileColor) => GetRemainCount(tileType, tileColor) != 0;

    public bool NeedThisPowerBlock(TileType tileType) =>
        totalClearCondition[KeyOf(Tile.GoalColorOf(tileType))] != 0
        || totalClearCondition[KeyOf(PowerBlockClearConditionColor.AnyPowerBlock)] != 0;

    /// <returns>Whether a goal went down.</returns>
    public bool AddMatchedTile(TileType tileType, TileColor tileColor)
    {
        if (Tile.IsPowerBlock(tileType))
            return AddPowerBlockTile(tileType);

        var key = KeyOf(tileType, tileColor);
        destroyedBlocks.Increase(key);
        return Lower(key);
    }

    /// <summary>A power block counts both for its own goal and for the goal of any power block.</summary>
    public bool AddPowerBlockTile(TileType tileType) =>
        Lower(KeyOf(Tile.GoalColorOf(tileType))) | Lower(KeyOf(PowerBlockClearConditionColor.AnyPowerBlock));

    // A box's colour is the number of its table.
    private static int KeyOf(TileType type, TileColor color) =>
        ClearCondition.GetKey(type, type == TileType.RandomBox ? TileColor.None : color);

    private static int KeyOf(PowerBlockClearConditionColor power) =>
        KeyOf(TileType.PowerBlockInClearCondition, (TileColor)power);

    private bool Lower(int key)
    {
        if (totalClearCondition[key] <= 0)
            return false;

        totalClearCondition.ClearConditionDict[key]--;
        return true;
    }
}
