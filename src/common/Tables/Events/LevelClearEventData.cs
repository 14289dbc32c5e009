using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A season of rewards for clearing stages. It is over at its end time.</summary>
public sealed class LevelClearEventData(int rowId, PList row)
{
    public int eventID { get; } = rowId;
    public DateTime startTime { get; } = row.GetEventTime("startTime");
    public DateTime endTime { get; } = row.GetEventTime("endTime");
    public int rewardGroup { get; } = row.GetInt("rewardGroup");

    public static LevelClearEventData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
