/*
 * Copies one gold-shop entry out of its row at construction, with its price, sale window and
 * reward.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>Items or lives that are sold for gold.</summary>
public sealed class StoreStockData(PList row)
{
    /// <summary>Text key.</summary>
    public string name { get; } = row.GetString("name");

    /// <summary>Text key; {0} is the name.</summary>
    public string description { get; } = row.GetString("description");
    public int priceType { get; } = row.GetInt("priceType");
    public int priceValue { get; } = row.GetInt("priceValue");
    /// <summary>
    /// Comes from the same key as the reward's RewardAmount, so the two are equal.
    /// </summary>
    public int amount { get; } = row.GetInt("amount");
    public DateTime startDate { get; } = row.GetStockTime("startDate", open: DateTime.MinValue);
    public DateTime expireDate { get; } = row.GetStockTime("expireDate", open: DateTime.MaxValue);
    public TimeSpan period { get; } = row.GetStockSpan("period");
    public TimeSpan duration { get; } = row.GetStockSpan("duration");
    /// <summary>
    /// This table spells the key rewardId, while LoadFromPlist defaults to rewardID; without the
    /// explicit idKey the wrong key would be read.
    /// </summary>
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "amount", idKey: "rewardId");
    public int limitStar { get; } = row.GetInt("limitStar");
    public int limitStage { get; } = row.GetInt("limitStage");

    public static StoreStockData LoadFromPlist(PList row) => new(row);
}
