/*
 * Reads the rows under "reward" into a dictionary by row id, passing each id on to the tier's own
 * loader as well.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The reward tiers of a level-clear season.</summary>
public sealed class LevelClearEventRewardGroupData(PList row)
{
    public IReadOnlyDictionary<int, LevelClearEventRewardGroupStageData> rewardData { get; } =
        row.GetRows("reward", LevelClearEventRewardGroupStageData.LoadFromPlist);

    public static LevelClearEventRewardGroupData LoadFromPlist(PList row) => new(row);
}
