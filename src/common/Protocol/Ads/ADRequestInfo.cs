using ProtoBuf;

namespace VQProtocol;

/// <summary>The views that count against the limit of one ad placement.</summary>
[ProtoContract]
public sealed class ADRequestInfo
{
    [ProtoMember(1)]
    public ADType ADType { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }

    [ProtoMember(3)]
    public DateTime LastCheck { get; set; }

    /// <summary>The next view is refused before this.</summary>
    [ProtoMember(4)]
    public DateTime AvailableTime { get; set; }
}
