/*
 * Gives RowStorage the table's name and row reader, and shows the loaded rows under a typed name
 * without copying them.
 */
namespace VQCore.Logic;

/// <summary>Check-in events by id.</summary>
public sealed class AttendanceDataStorage(LogicDataTextLoader loader)
    : RowStorage<AttendanceData>(loader, FileName, AttendanceData.LoadFromPlist)
{
    public const string FileName = "Attendance";

    public IReadOnlyDictionary<int, AttendanceData> AttendanceDataDict => Rows;
}
