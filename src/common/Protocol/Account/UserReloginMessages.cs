/*
 * Trades the player's credentials and last session key for a new key, without the full state that
 * a login returns.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Replaces a session that the server no longer knows.</summary>
[ProtoContract]
public sealed class UserReloginRequestMessage : ProtoExtention<UserReloginRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserReloginRequest;

    [ProtoMember(1)]
    public string? ID { get; set; }

    [ProtoMember(2)]
    public string? Password { get; set; }

    [ProtoMember(3)]
    public string? LastSessionKey { get; set; }
}

/// <summary>
/// Not marked IsAllowNull, so a null payload decodes as null, while zero bytes give an object whose
/// SessionKey is null.
/// </summary>
[ProtoContract]
public sealed class UserReloginResultMessage : ProtoExtention<UserReloginResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserReloginResult;

    [ProtoMember(1)]
    public string? SessionKey { get; set; }
}
