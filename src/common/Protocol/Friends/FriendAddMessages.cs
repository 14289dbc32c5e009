/*
 * Invites one player by id and gets back a result without fields.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Invites a player.</summary>
[ProtoContract]
public sealed class FriendAddRequest : ProtoExtention<FriendAddRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequest;

    /// <summary>
    /// The id from FriendInfo.FriendUID, not the CSID that a search takes.
    /// </summary>
    [ProtoMember(1)]
    public string? FriendUID { get; set; }
}

[ProtoContract]
public sealed class FriendAddResult : ProtoExtention<FriendAddResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddResult;
}
