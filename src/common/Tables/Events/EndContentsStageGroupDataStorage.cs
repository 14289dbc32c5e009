/*
 * Loads the stage groups through RowStorage; the lambda drops the row id, which the group doesn't
 * store, so it survives only as the key.
 */
namespace VQCore.Logic;

/// <summary>End-contents stage groups by id.</summary>
public sealed class EndContentsStageGroupDataStorage(LogicDataTextLoader loader)
    : RowStorage<EndContentsStageGroupData>(loader, FileName, (_, row) => EndContentsStageGroupData.LoadFromPlist(row))
{
    public const string FileName = "EndContentsStageGroupData";

    public IReadOnlyDictionary<int, EndContentsStageGroupData> EndContentsStageGroupDataDict => Rows;
}
