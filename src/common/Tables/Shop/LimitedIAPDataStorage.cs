namespace VQCore.Logic;

/// <summary>Limited offers by id.</summary>
public sealed class LimitedIAPDataStorage(LogicDataTextLoader loader)
    : RowStorage<LimitedIAPData>(loader, FileName, LimitedIAPData.LoadFromPlist)
{
    public const string FileName = "LimitedIAPData";

    public IReadOnlyDictionary<int, LimitedIAPData> LimitedIAPDataDict => Rows;

    /// <summary>The first offer of a product. The argument is a product id, not an offer id.</summary>
    public LimitedIAPData? GetLimitedIAPData(int iapID) => Rows.Values.FirstOrDefault(offer => offer.iapID == iapID);
}
