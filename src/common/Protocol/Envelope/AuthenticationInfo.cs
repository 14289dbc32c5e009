using ProtoBuf;

namespace VQProtocol;

/// <summary>Who sends a request.</summary>
[ProtoContract]
public sealed class AuthenticationInfo
{
    [ProtoMember(1)]
    public AuthenticaionType AuthType { get; set; }

    /// <summary>An encoded <see cref="AuthenticationSessionInfo"/>.</summary>
    [ProtoMember(2)]
    public byte[]? Payload { get; set; }
}
