using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>One end of a portal; the other end has the same id.</summary>
[ProtoContract]
public sealed class PortalInfo
{
    [ProtoMember(1)]
    public PortalType PortalType { get; set; }

    [ProtoMember(2)]
    public int PortalID { get; set; }
}
