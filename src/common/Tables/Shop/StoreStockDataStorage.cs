/*
 * Loads the gold-shop stock on construction; the stock id is only the dictionary key, not part of
 * StoreStockData.
 */
namespace VQCore.Logic;

/// <summary>What gold buys, by stock id.</summary>
public sealed class StoreStockDataStorage(LogicDataTextLoader loader)
    : RowStorage<StoreStockData>(loader, FileName, (_, row) => StoreStockData.LoadFromPlist(row))
{
    public const string FileName = "StoreStock";

    public IReadOnlyDictionary<int, StoreStockData> StoreStockDataDict => Rows;
}
