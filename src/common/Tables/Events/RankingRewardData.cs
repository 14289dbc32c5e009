using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The rewards of a ranking, in bands.</summary>
public sealed class RankingRewardData(PList row)
{
    public RankingType rankingType { get; } = (RankingType)row.GetInt("rankingType");

    /// <summary>Each band's reward by its last rank, in ascending order.</summary>
    public IReadOnlyDictionary<int, RewardData> rewardDataDict { get; } =
        row.GetRows("rankReward", (_, band) => RewardData.LoadFromPlist(band, "rewardValue"));

    public static RankingRewardData LoadFromPlist(PList row) => new(row);
}
