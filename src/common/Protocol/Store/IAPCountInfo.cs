using ProtoBuf;

namespace VQProtocol;

/// <summary>How often a limited product was bought, and when last.</summary>
[ProtoContract]
public sealed class IAPCountInfo
{
    [ProtoMember(1)]
    public int IapID { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }

    [ProtoMember(3)]
    public DateTime LastCheck { get; set; }
}
