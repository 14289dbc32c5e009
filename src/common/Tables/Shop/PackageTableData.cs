/*
 * Turns a package's array into rewards, in array order and read once; an empty array gives an
 * empty list.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>Several rewards that are given as one.</summary>
public sealed class PackageTableData(IReadOnlyList<PList> rewards)
{
    public IReadOnlyList<RewardData> rewardList { get; } =
    [.. rewards.Select(reward => RewardData.LoadFromPlist(reward, "amount"))];

    public static PackageTableData LoadFromPlist(IReadOnlyList<PList> rewards) => new(rewards);
}
