namespace VQCore.Logic;

/// <summary>Whom a check-in event is for. Only a new player's schedules a reminder.</summary>
public enum AttendanceType
{
    kInvalid = 0,
    kNewUser = 1,
    kNormal = 2,
    kEvent = 3,
}
