using ProtoBuf;

namespace VQProtocol;

/// <summary>A reward as described, before it is given.</summary>
[ProtoContract]
public sealed class RewardInfo
{
    [ProtoMember(1)]
    public RewardType RewardType { get; set; }

    [ProtoMember(2)]
    public int TypeID { get; set; }

    [ProtoMember(3)]
    public int Amount { get; set; }
}
