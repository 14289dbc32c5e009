using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The reward for a number of stages cleared in one season.</summary>
public sealed class LevelClearEventRewardGroupStageData(int rowId, PList row)
{
    public int clearCount { get; } = rowId;
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "rewardValue");

    public static LevelClearEventRewardGroupStageData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
