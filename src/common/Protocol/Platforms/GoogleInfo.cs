/*
 * Pairs a Google id with an access token, for encoding into PlatformInfo.Payload.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Google credentials.</summary>
[ProtoContract]
public sealed class GoogleInfo : ProtoExtention<GoogleInfo>
{
    [ProtoMember(1)]
    public string? GoogleID { get; set; }

    [ProtoMember(2)]
    public string? AccessToken { get; set; }
}
