/*
 * Loads the skills through RowStorage and offers them as a whole dictionary or one at a time.
 */
namespace VQCore.Logic;

/// <summary>Costume skills by id.</summary>
public sealed class SkillDataStorage(LogicDataTextLoader loader)
    : RowStorage<SkillData>(loader, FileName, SkillData.LoadFromPlist)
{
    public const string FileName = "SkillData";

    public IReadOnlyDictionary<int, SkillData> SkillDataDict => Rows;

    /// <summary>
    /// An id without a row gives null, so callers have to handle a missing skill.
    /// </summary>
    public SkillData? GetSkillData(int ID) => Rows.GetValueOrDefault(ID);
}
