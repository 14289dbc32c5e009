/*
 * Pairs an Apple player id with a JWT, for encoding into PlatformInfo.Payload.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Apple credentials.</summary>
[ProtoContract]
public sealed class AppleInfo : ProtoExtention<AppleInfo>
{
    [ProtoMember(1)]
    public string? PlayerID { get; set; }

    [ProtoMember(2)]
    public string? JWT { get; set; }
}
