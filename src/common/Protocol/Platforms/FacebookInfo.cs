/*
 * Pairs a Facebook id with an access token, for encoding into PlatformInfo.Payload.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Facebook credentials.</summary>
[ProtoContract]
public sealed class FacebookInfo : ProtoExtention<FacebookInfo>
{
    [ProtoMember(1)]
    public string? FBID { get; set; }

    [ProtoMember(2)]
    public string? AccessToken { get; set; }
}
