using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A season of the mode for players past the last stage. It includes its end time.</summary>
public sealed class EndContentsEventData(int rowId, PList row)
{
    public int eventID { get; } = rowId;
    public DateTime startTime { get; } = row.GetEventTime("startTime");
    public DateTime endTime { get; } = row.GetEventTime("endTime");
    public int stageStart { get; } = row.GetInt("stageStart");
    public int stargeEnd { get; } = row.GetInt("stargeEnd");

    /// <summary>The stage group whose gifts apply.</summary>
    public int stageGroup { get; } = row.GetInt("stageGroup");

    /// <summary>The ranking reward for the top ranks.</summary>
    public int rewardRank { get; } = row.GetInt("rewardRank");

    /// <summary>The ranking reward for everyone below them.</summary>
    public int rewardPercent { get; } = row.GetInt("rewardPercent");

    public static EndContentsEventData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
