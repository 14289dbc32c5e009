using ProtoBuf;

namespace VQProtocol;

/// <summary>How many ads of one placement were ever watched.</summary>
[ProtoContract]
public sealed class ADCountInfo
{
    [ProtoMember(1)]
    public ADType ADType { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }
}
