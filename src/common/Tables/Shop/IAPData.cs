/*
 * Copies one shop product out of its property-list row once, at construction, into read-only
 * properties.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A product with a price in real money.</summary>
public sealed class IAPData(PList row)
{
    /// <summary>Text key.</summary>
    public string title { get; } = row.GetString("title");
    public string google { get; } = row.GetString("google");
    public string apple { get; } = row.GetString("apple");
    public int base_price { get; } = row.GetInt("base_price");
    public string price_kr { get; } = row.GetString("price_kr");
    public string price_en { get; } = row.GetString("price_en");
    public string price_jp { get; } = row.GetString("price_jp");
    public string price_tw { get; } = row.GetString("price_tw");
    public int sortingOrder { get; } = row.GetInt("sortingOrder");
    /// <summary>
    /// The cast does not check the range: a 7 in the table would be kept as an unnamed value, not
    /// turned into kNone.
    /// </summary>
    public ShopBalloonType balloonType { get; } = (ShopBalloonType)row.GetInt("balloonType");
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "amount");
    /// <summary>
    /// The table's keys are buyType and buyCount, unlike the property names.
    /// </summary>
    public IAPBuyType buy_type { get; } = (IAPBuyType)row.GetInt("buyType");

    /// <summary>Purchases allowed in each period.</summary>
    public int buy_count { get; } = row.GetInt("buyCount");
    /// <summary>
    /// The open values are the extremes of DateTime, so a comparison with an open start or end
    /// holds for any time.
    /// </summary>
    public DateTime start_time { get; } = row.GetSaleTime("startTime", open: DateTime.MinValue);
    public DateTime end_time { get; } = row.GetSaleTime("endTime", open: DateTime.MaxValue);

    public static IAPData LoadFromPlist(PList row) => new(row);
}
