/*
 * Claims from one board per request and gets back what was given.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Claims today's reward of an attendance board.</summary>
[ProtoContract]
public sealed class AttendanceRewardRequest : ProtoExtention<AttendanceRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kAttendanceRewardRequest;

    /// <summary>
    /// Only the board is named; the day is not sent, and AttendanceInfo.Day holds the last one
    /// stamped.
    /// </summary>
    [ProtoMember(1)]
    public int AttendanceID { get; set; }
}

[ProtoContract]
public sealed class AttendanceRewardResult : ProtoExtention<AttendanceRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kAttendanceRewardResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
