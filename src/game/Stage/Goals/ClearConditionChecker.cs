using Mellowtail.Board;
using Mellowtail.Features;

namespace Mellowtail.Stage;

/// <summary>The stage's moves and goals: what is left of them, and what has been collected.</summary>
public sealed class ClearConditionChecker
{
    public int RemainMoves { get; set; }

    public IngameClearCondition totalClearCondition { get; private set; } = new();

    /// <summary>The totals that triggers wait for. Power blocks are not among them.</summary>
    public IngameClearCondition destroyedBlocks { get; private set; } = new();

    /// <summary>Starts the stage's count; an end-contents stage has fewer moves the more rounds have been played.</summary>
    public void Initialize(StageSpec stageSpec)
    {
        var endContents = EndContentManager.Instance;
        RemainMoves =
            StageManager.Instance?.PlayType == PlayType.kEndContents
                ? EndContentsMoves(
                    stageSpec.MoveLimit,
                    endContents?.EndContentsPlayInfo?.ClearCount ?? 0,
                    endContents?.EndContentsStageInfos?.Count ?? 0
                )
                : stageSpec.MoveLimit;
        (totalClearCondition, destroyedBlocks) = (new(stageSpec.GlobalClearCondition), new());
    }

    /// <summary>Each full cycle through the end contents costs some moves, up to a cap.</summary>
    public static int EndContentsMoves(int moveLimit, int clears, int cycle)
    {
        var constants = LogicDataManager.Constants;
        var cycles = cycle == 0 ? 0 : clears / cycle;
        return moveLimit - Math.Min(constants.EndContentsMoveDecrease * cycles, constants.EndContentsMoveDecreaseMax);
    }

    /// <summary>Whether every goal is met; so is a stage without goals.</summary>
    public bool IsClear() => totalClearCondition.ClearConditionDict.Values.All(count => count <= 0);

    public int GetRemainCount(TileType tileType, TileColor tileColor) =>
        totalClearCondition[KeyOf(tileType, tileColor)];

    public bool NeedThisTile(TileType tileType, TileColor tileColor) => GetRemainCount(tileType, tileColor) != 0;

    public bool NeedThisPowerBlock(TileType tileType) =>
        totalClearCondition[KeyOf(Tile.GoalColorOf(tileType))] != 0
        || totalClearCondition[KeyOf(PowerBlockClearConditionColor.AnyPowerBlock)] != 0;

    /// <param name="powerpower">The pair's goal colour.</param>
    public bool NeedThisPowerPower(PowerBlockClearConditionColor powerpower) =>
        (powerpower != PowerBlockClearConditionColor.AnyPowerPower && totalClearCondition[KeyOf(powerpower)] != 0)
        || totalClearCondition[KeyOf(PowerBlockClearConditionColor.AnyPowerPower)] != 0;

    /// <returns>Whether a goal went down.</returns>
    public bool AddMatchedTile(TileType tileType, TileColor tileColor)
    {
        if (Tile.IsPowerBlock(tileType))
            return AddPowerBlockTile(tileType);
        if (
            tileType == TileType.PowerBlockInClearCondition
            && (int)tileColor > (int)PowerBlockClearConditionColor.Rainbow
        )
            return AddPowerPowerTile((PowerBlockClearConditionColor)tileColor);

        var key = KeyOf(tileType, tileColor);
        destroyedBlocks.Increase(key);
        return totalClearCondition[key] != 0 && Lower(key, floor: int.MinValue);
    }

    public bool AddMatchedTile(Tile tile) => AddMatchedTile(tile.TileType, tile.TileColor);

    /// <summary>A power block counts both for its own goal and for the goal of any power block.</summary>
    public bool AddPowerBlockTile(TileType tileType) =>
        Lower(KeyOf(Tile.GoalColorOf(tileType))) | Lower(KeyOf(PowerBlockClearConditionColor.AnyPowerBlock));

    /// <summary>A pair counts for its own goal and for the goal of any pair, never for a single power block's.</summary>
    public bool AddPowerPowerTile(PowerBlockClearConditionColor powerpower) =>
        (powerpower != PowerBlockClearConditionColor.AnyPowerPower && Lower(KeyOf(powerpower)))
        | Lower(KeyOf(PowerBlockClearConditionColor.AnyPowerPower));

    // A box's colour is the number of its table.
    private static int KeyOf(TileType type, TileColor color) =>
        ClearCondition.GetKey(type, type == TileType.RandomBox ? TileColor.None : color);

    private static int KeyOf(PowerBlockClearConditionColor power) =>
        KeyOf(TileType.PowerBlockInClearCondition, (TileColor)power);

    private bool Lower(int key, int floor = 0)
    {
        if (totalClearCondition[key] <= floor)
            return false;

        totalClearCondition.ClearConditionDict[key]--;
        return true;
    }
}
