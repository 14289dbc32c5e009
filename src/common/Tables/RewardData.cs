using VQCore.Data;
using VQProtocol;

namespace VQCore.Logic;

/// <summary>The reward part of a row. <see cref="RewardType.kInvalid"/> means that there is no reward.</summary>
/// <param name="RewardId">The item, costume or package, for the kinds that have ids.</param>
/// <param name="RewardAmount">How many; minutes for unlimited lives.</param>
public sealed record RewardData(RewardType RewardType, int RewardId, int RewardAmount)
{
    /// <summary>Tables differ in what they call the amount and the id.</summary>
    public static RewardData LoadFromPlist(PList row, string amountKey, string idKey = "rewardID") =>
        new((RewardType)row.GetInt("rewardType"), row.GetInt(idKey), row.GetInt(amountKey));
}
