/*
 * Reads the rows under "stage" into a dictionary, where each row's id is both the key and the
 * record's stageNum.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The stages of an end-contents season.</summary>
public sealed class EndContentsStageGroupData(PList row)
{
    public IReadOnlyDictionary<int, EndContentsStageGroupStageData> stageData { get; } =
        row.GetRows("stage", EndContentsStageGroupStageData.LoadFromPlist);

    public static EndContentsStageGroupData LoadFromPlist(PList row) => new(row);
}
