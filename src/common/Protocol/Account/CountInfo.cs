using ProtoBuf;

namespace VQProtocol;

/// <summary>A counter that starts over at the daily reset.</summary>
[ProtoContract]
public sealed class CountInfo
{
    [ProtoMember(1)]
    public DateTime LastCheckTime { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }
}
