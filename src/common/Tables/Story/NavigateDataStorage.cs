/*
 * Looks up navigator seasons by id, and the areas of a season through the season's own dictionary.
 */
namespace VQCore.Logic;

/// <summary>The seasons of the area navigator by id.</summary>
public sealed class NavigateDataStorage(LogicDataTextLoader loader)
    : RowStorage<NavigateData>(loader, FileName, NavigateData.LoadFromPlist)
{
    public const string FileName = "NavigateData";

    public IReadOnlyDictionary<int, NavigateData> NavigateDataDict => Rows;

    public NavigateData? GetNavigateData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>
    /// An unknown season and an unknown area both give null.
    /// </summary>
    public NavigateData.BgData? GetNavigateBgData(int seasonID, int bgID) => GetNavigateData(seasonID)?.GetBgData(bgID);
}
