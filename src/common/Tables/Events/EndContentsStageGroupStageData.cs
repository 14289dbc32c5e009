using VQCore.Data;

namespace VQCore.Logic;

/// <summary>An end-contents stage and the gift, if any, for clearing it.</summary>
public sealed class EndContentsStageGroupStageData(int rowId, PList row)
{
    public int stageNum { get; } = rowId;
    public int stageDifficulty { get; } = row.GetInt("stageDifficulty");
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "rewardValue");

    public static EndContentsStageGroupStageData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
