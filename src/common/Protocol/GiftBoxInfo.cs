using ProtoBuf;

namespace VQProtocol;

/// <summary>The growing gift box.</summary>
[ProtoContract]
public sealed class GiftBoxInfo
{
    [ProtoMember(4)]
    public int Level { get; set; }

    /// <summary>When it can be opened.</summary>
    [ProtoMember(5)]
    public DateTime GiftTime { get; set; }

    [ProtoMember(6)]
    public DateTime CreateTime { get; set; }
}
