using VQCore.Data;

namespace VQCore.Logic;

/// <summary>One level of the gift box.</summary>
public sealed class GiftBoxData(PList row)
{
    public RewardData rewardData { get; } = RewardData.LoadFromPlist(row, "amount");

    /// <summary>Minutes until the box is ready.</summary>
    public int time { get; } = row.GetInt("time");

    /// <summary>Minutes that a watched ad takes off the wait.</summary>
    public int adReduce { get; } = row.GetInt("adReduce");

    public static GiftBoxData LoadFromPlist(PList row) => new(row);
}
