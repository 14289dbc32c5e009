using VQCore.Data;
using VQProtocol;

namespace VQCore.Logic;

/// <summary>How often one kind of rewarded ad may be watched, and what it gives.</summary>
public sealed class ADPolicyData(PList row)
{
    public int count { get; } = row.GetInt("count");

    /// <summary>Minutes between two views.</summary>
    public int delay { get; } = row.GetInt("delay");
    public ADRefreshType refreshType { get; } = (ADRefreshType)row.GetInt("refreshType");
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "rewardAmount");

    public static ADPolicyData LoadFromPlist(PList row) => new(row);
}
