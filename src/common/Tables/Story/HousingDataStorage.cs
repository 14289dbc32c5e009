/*
 * Keeps the furniture rows by id and, built from them on each load, a second index by groupID, so
 * that the alternatives for one place are found without a scan.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>Furniture by id.</summary>
public sealed class HousingDataStorage(LogicDataTextLoader loader)
    : RowStorage<HousingData>(loader, FileName, HousingData.LoadFromPlist)
{
    public const string FileName = "HousingData";

    private Dictionary<int, HousingData[]> m_groups = [];

    public IReadOnlyDictionary<int, HousingData> HousingDataDict => Rows;

    public HousingData? GetHousingData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>The group's items in file order, or null when it has none.</summary>
    public IReadOnlyList<HousingData>? GetGorupItemList(int groupID) => m_groups.GetValueOrDefault(groupID);

    protected override void Load(PList plist)
    {
        base.Load(plist);
        // Rows with groupID 5, 7 and 5 give two entries, one of two items and one of one.
        m_groups = Rows.Values.GroupBy(item => item.groupID).ToDictionary(group => group.Key, group => group.ToArray());
    }
}
