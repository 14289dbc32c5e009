/*
 * Exchanges a platform identity for the id and password of the account bound to it.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Asks for credentials to the account bound to a platform identity.</summary>
[ProtoContract]
public sealed class PlatformLoadAccountRequestMessage : ProtoExtention<PlatformLoadAccountRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformLoadAccountRequest;

    [ProtoMember(1)]
    public PlatformInfo? PlatformInfo { get; set; }
}

/// <summary>
/// Has no flag for a missing account, unlike PlatformCheckResultMessage; an unset id reads as null.
/// </summary>
[ProtoContract]
public sealed class PlatformLoadAccountResultMessage : ProtoExtention<PlatformLoadAccountResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformLoadAccountResult;

    /// <summary>
    /// Forms the same pair as AuthenticationUserInfo, sent as two separate fields.
    /// </summary>
    [ProtoMember(1)]
    public string? ID { get; set; }

    [ProtoMember(2)]
    public string? Password { get; set; }
}
