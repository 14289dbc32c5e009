using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A jigsaw event. It includes its end time.</summary>
public sealed class JigsawEventData(int rowId, PList row)
{
    public int eventID { get; } = rowId;
    public DateTime startTime { get; } = row.GetEventTime("startTime");
    public DateTime endTime { get; } = row.GetEventTime("endTime");

    /// <summary>The stages in the order of play.</summary>
    public IReadOnlyList<JigsawEventStageData> jigsawEventStageDataList { get; } =
    [.. row.GetRows("jigsawEventStage", JigsawEventStageData.LoadFromPlist).Values];

    public static JigsawEventData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
