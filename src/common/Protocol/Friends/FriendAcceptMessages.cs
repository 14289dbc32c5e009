/*
 * Answers an invitation either way, with a result that has no fields.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Accepts or declines an invitation.</summary>
[ProtoContract]
public sealed class FriendAcceptRequest : ProtoExtention<FriendAcceptRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAcceptRequest;

    [ProtoMember(1)]
    public string? FriendUID { get; set; }

    /// <summary>
    /// False declines, and an omitted field also reads as false, so acceptance has to be set.
    /// </summary>
    [ProtoMember(2)]
    public bool IsAccept { get; set; }
}

[ProtoContract]
public sealed class FriendAcceptResult : ProtoExtention<FriendAcceptResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAcceptResult;
}
