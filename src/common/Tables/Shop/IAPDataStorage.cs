/*
 * Loads the shop products on construction; IAPData does not hold its id, so callers need the key.
 */
namespace VQCore.Logic;

/// <summary>Shop products by id.</summary>
public sealed class IAPDataStorage(LogicDataTextLoader loader)
    : RowStorage<IAPData>(loader, FileName, (_, row) => IAPData.LoadFromPlist(row))
{
    public const string FileName = "IAP";

    public IReadOnlyDictionary<int, IAPData> IAPDataDict => Rows;
}
