/*
 * Returns the friends as two lists: who they are, and the state of the lives sent between them.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Lists the player's friends.</summary>
[ProtoContract]
public sealed class FriendListRequest : ProtoExtention<FriendListRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendListRequest;
}

[ProtoContract]
public sealed class FriendListResult : ProtoExtention<FriendListResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendListResult;

    /// <summary>
    /// Does not say when a life was last sent; that is in RelationshipList, whose entries also
    /// carry a FriendUID.
    /// </summary>
    [ProtoMember(1)]
    public List<FriendInfo> FriendList { get; set; } = [];

    /// <summary>Both directions of each friendship.</summary>
    [ProtoMember(2)]
    public List<FriendRelationshipInfo> RelationshipList { get; set; } = [];
}
