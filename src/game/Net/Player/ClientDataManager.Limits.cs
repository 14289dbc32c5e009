namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Purchases of each limited shop product in its present period. Null until the login.</summary>
    public List<IAPCountInfo>? IAPCountInfos { get; set; }

    /// <summary>The product's purchase count, started over when its period has passed; null for an unknown product.</summary>
    public IAPCountInfo? UpdateIAPCount(int id)
    {
        if (IAPCountInfos is null || GetIAPData(id) is not { } product)
            return null;

        var now = TimeUtility.ServerBaseUtcNow;
        var record = IAPCountInfos.Find(entry => entry.IapID == id);
        if (record is null)
            IAPCountInfos.Add(record = new IAPCountInfo { IapID = id, LastCheck = now });
        if (
            ResetClock.IsPurchaseCountOver(
                product.buy_type,
                record.LastCheck,
                now,
                LogicDataManager.Constants.DailyRefreshTime
            )
        )
            record.Count = 0;
        return record;
    }

    /// <summary>Whether the product may be bought now.</summary>
    public bool CheckIAPCount(int id)
    {
        if (GetIAPData(id) is not { } product)
            return false;
        return !(
            UpdateIAPCount(id) is { } record
            && product.buy_type != IAPBuyType.kNoLimit
            && record.Count >= product.buy_count
        );
    }

    public int GetIAPBuyCount(int id) => GetIAPData(id) is null ? 0 : UpdateIAPCount(id)?.Count ?? 0;

    /// <summary>Counts a completed purchase of the product.</summary>
    public void BuyIAPCount(int id)
    {
        if (UpdateIAPCount(id) is not { } record)
            return;
        record.Count++;
        record.LastCheck = TimeUtility.ServerBaseUtcNow;
    }

    private static IAPData? GetIAPData(int id) =>
        LogicDataManager.Current.IAPDataStorage.IAPDataDict.GetValueOrDefault(id);
}
