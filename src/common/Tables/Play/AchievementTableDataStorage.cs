/*
 * Loads the achievement rows on construction and finds them by level, which is the row id.
 */
namespace VQCore.Logic;

/// <summary>Platform achievements by level.</summary>
public sealed class AchievementTableDataStorage(LogicDataTextLoader loader)
    : RowStorage<AchievementTableData>(loader, FileName, AchievementTableData.LoadFromPlist)
{
    public const string FileName = "AchievementTable";

    public IReadOnlyDictionary<int, AchievementTableData> AchievementTableDataDict => Rows;

    /// <summary>
    /// Gives null for a level without a row.
    /// </summary>
    public AchievementTableData? GetAchievementTableData(int level) => Rows.GetValueOrDefault(level);
}
