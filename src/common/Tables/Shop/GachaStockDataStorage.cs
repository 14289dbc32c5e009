namespace VQCore.Logic;

/// <summary>Gacha boxes by stock id.</summary>
public sealed class GachaStockDataStorage(LogicDataTextLoader loader, Action<string>? warn = null)
    : RowStorage<GachaStockData>(loader, FileName, GachaStockData.LoadFromPlist)
{
    public const string FileName = "GachaStock";

    public IReadOnlyDictionary<int, GachaStockData> GachaStockDataPack => Rows;

    public GachaStockData? GetGachaStockData(int id)
    {
        if (!Rows.TryGetValue(id, out var stock))
            warn?.Invoke($"Can't find gachaStockData {id}");
        return stock;
    }

    /// <summary>The boxes on sale, in file order. A box is still on sale at the moment it expires.</summary>
    public List<GachaStockData> GetAvailableGachaStockDataList(DateTime referenceTime) =>
        [.. Rows.Values.Where(stock => stock.startDate <= referenceTime && referenceTime <= stock.expireDate)];
}
