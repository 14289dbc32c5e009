using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A stage of the jigsaw catalogue and the reward, if any, for clearing it.</summary>
public sealed class JigsawEventStageData(int rowId, PList row)
{
    public int jigsawEventStage { get; } = rowId;
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "rewardValue");

    public static JigsawEventStageData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
