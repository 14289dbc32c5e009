/*
 * Names one friend to drop and gets a result without fields.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Ends a friendship.</summary>
[ProtoContract]
public sealed class FriendRemoveRequest : ProtoExtention<FriendRemoveRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRemoveRequest;

    /// <summary>
    /// Only the other side is named; the player who ends the friendship is not in the message.
    /// </summary>
    [ProtoMember(1)]
    public string? FriendUID { get; set; }
}

[ProtoContract]
public sealed class FriendRemoveResult : ProtoExtention<FriendRemoveResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRemoveResult;
}
