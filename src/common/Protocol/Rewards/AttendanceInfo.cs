using ProtoBuf;

namespace VQProtocol;

/// <summary>The state of one attendance board.</summary>
[ProtoContract]
public sealed class AttendanceInfo
{
    [ProtoMember(1)]
    public int AttendanceID { get; set; }

    /// <summary>The last day stamped, or 0.</summary>
    [ProtoMember(2)]
    public int Day { get; set; }

    [ProtoMember(3)]
    public int Continuous { get; set; }

    [ProtoMember(4)]
    public DateTime RewardLastcheck { get; set; }
}
