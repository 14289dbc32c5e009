using ProtoBuf;

namespace VQProtocol;

/// <summary>A session and the place of a request in it.</summary>
[ProtoContract]
public sealed class AuthenticationSessionInfo : ProtoExtention<AuthenticationSessionInfo>
{
    [ProtoMember(1)]
    public string? UID { get; set; }

    [ProtoMember(2)]
    public string? SessionKey { get; set; }

    /// <summary>Counts from 1. A retry repeats its number.</summary>
    [ProtoMember(3)]
    public int RequestNum { get; set; }
}
