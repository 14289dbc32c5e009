using ProtoBuf;

namespace VQProtocol;

/// <summary>A piece of furniture that the player owns.</summary>
[ProtoContract]
public sealed class HousingInfo
{
    [ProtoMember(1)]
    public int HousingID { get; set; }
}
