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

    /// <summary>
    /// Counts a newly built request in the session and gives the envelope's credentials for it. The two account
    /// checks repeat the number of the request before them.
    /// </summary>
    public AuthenticationInfo Authenticate(MessageType request)
    {
        if (request is not (MessageType.kPlatformLoadAccountRequest or MessageType.kPlatformCheckRequest))
            RequestNum++;
        return new AuthenticationInfo { AuthType = AuthenticaionType.kSession, Payload = Encode() };
    }
}
