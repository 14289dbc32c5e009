using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A run of daily check-in rewards. Both of its time windows include their ends.</summary>
public sealed class AttendanceData(int rowId, PList row)
{
    public int dataID { get; } = rowId;
    public AttendanceType type { get; } = (AttendanceType)row.GetInt("type");

    /// <summary>The event to finish first; 0 for none.</summary>
    public int preAttendanceID { get; } = row.GetInt("preAttendance");

    /// <summary>The event is for accounts made between this and <see cref="joinEndTime"/>.</summary>
    public DateTime joinStartTime { get; } = row.GetEventTime("joinStartTime");
    public DateTime joinEndTime { get; } = row.GetEventTime("joinEndTime");
    public DateTime startTime { get; } = row.GetEventTime("startTime");
    public DateTime endTime { get; } = row.GetEventTime("endTime");
    public string name { get; } = row.GetString("name");

    /// <summary>The run starts again after its last day.</summary>
    public bool repeat { get; } = row.GetFlag("repeat");
    public IReadOnlyDictionary<int, AttendanceDayData> dayData { get; } =
        row.GetRows("AttendanceReward", (_, day) => AttendanceDayData.LoadFromPlist(day));

    public static AttendanceData LoadFromPlist(int rowId, PList row) => new(rowId, row);

    public int maxDay => dayData.Keys.Append(0).Max();
}
