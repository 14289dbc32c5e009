/*
 * Reads a day's reward and highlight flag from its row; the day number is not kept here, as
 * AttendanceData uses it as the key.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>One day of a check-in event.</summary>
public sealed class AttendanceDayData(PList row)
{
    public RewardData reward { get; } = RewardData.LoadFromPlist(row, "rewardValue");
    public bool isHighlight { get; } = row.GetFlag("isHighlight");

    public static AttendanceDayData LoadFromPlist(PList row) => new(row);
}
