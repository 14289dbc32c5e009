/*
 * Loads the reward groups through RowStorage; a group doesn't know its own id, since the lambda
 * drops it, so keep the key when passing one on.
 */
namespace VQCore.Logic;

/// <summary>Level-clear reward groups by id.</summary>
public sealed class LevelClearEventRewardGroupDataStorage(LogicDataTextLoader loader)
    : RowStorage<LevelClearEventRewardGroupData>(
        loader,
        FileName,
        (_, row) => LevelClearEventRewardGroupData.LoadFromPlist(row)
    )
{
    public const string FileName = "LevelClearEventRewardGroupData";

    public IReadOnlyDictionary<int, LevelClearEventRewardGroupData> LevelClearEventRewardGroupDataDict => Rows;
}
