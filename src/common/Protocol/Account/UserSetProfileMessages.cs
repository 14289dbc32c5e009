/*
 * Carries a player's nickname, picture and privacy choice in one request, answered by a result
 * that has no members.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Sets the nickname and the picture.</summary>
[ProtoContract]
public sealed class UserSetProfileRequestMessage : ProtoExtention<UserSetProfileRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserSetProfileRequest;

    [ProtoMember(1)]
    public string? Nickname { get; set; }

    /// <summary>The picture's number, as text.</summary>
    [ProtoMember(2)]
    public string? ProfileImage { get; set; }

    /// <summary>
    /// Cannot be null, so a request that leaves it unset asks for false and not for "unchanged".
    /// </summary>
    [ProtoMember(3)]
    public bool IsPrivate { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class UserSetProfileResultMessage : ProtoExtention<UserSetProfileResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserSetProfileResult;
}
