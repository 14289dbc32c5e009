/*
 * Asks for suggestions without giving any criteria.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Asks for players to invite.</summary>
[ProtoContract]
public sealed class FriendRecommendRequest : ProtoExtention<FriendRecommendRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRecommendRequest;
}

[ProtoContract]
public sealed class FriendRecommendResult : ProtoExtention<FriendRecommendResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRecommendResult;

    /// <summary>
    /// Uses the friend list's record, so an entry's FriendUID can go straight into a
    /// FriendAddRequest.
    /// </summary>
    [ProtoMember(1)]
    public List<FriendInfo> RecommendList { get; set; } = [];
}
