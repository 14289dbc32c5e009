using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A season of the power-block ranking: play until the end time, then claim until the reward time.</summary>
public sealed class RankingBoomerangData(int rowId, PList row)
{
    public int eventID { get; } = rowId;
    public DateTime startTime { get; } = row.GetEventTime("startTime");
    public DateTime endTime { get; } = row.GetEventTime("endTime");
    public DateTime rewardTime { get; } = row.GetEventTime("rewardTime");

    /// <summary>How many players compete in one group.</summary>
    public int people { get; } = row.GetInt("people");

    /// <summary>The ranking reward that applies.</summary>
    public int rewardRank { get; } = row.GetInt("rewardRank");

    /// <summary>The tile type that counts.</summary>
    public int powerBlockType { get; } = row.GetInt("powerBlockType");

    public static RankingBoomerangData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
