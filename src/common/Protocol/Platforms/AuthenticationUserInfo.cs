/*
 * Pairs an account id with its password; PlatformChangeRequestMessage sends it beside a platform
 * identity.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>An account's credentials.</summary>
[ProtoContract]
public sealed class AuthenticationUserInfo : ProtoExtention<AuthenticationUserInfo>
{
    [ProtoMember(1)]
    public string? ID { get; set; }

    [ProtoMember(2)]
    public string? Password { get; set; }
}
