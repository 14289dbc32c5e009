using ProtoBuf;

namespace VQProtocol;

/// <summary>The furniture that stands in one slot of a room.</summary>
[ProtoContract]
public sealed class HousingGroupInfo
{
    [ProtoMember(1)]
    public int HousingGroupID { get; set; }

    [ProtoMember(2)]
    public int HousingID { get; set; }

    [ProtoMember(3)]
    public int HousingState { get; set; }
}
