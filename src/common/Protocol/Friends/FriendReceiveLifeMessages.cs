/*
 * Names several friends in one request and gets a single reward record back.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Collects the lives that some friends sent.</summary>
[ProtoContract]
public sealed class FriendReceiveLifeRequest : ProtoExtention<FriendReceiveLifeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendReceiveLifeRequest;

    [ProtoMember(1)]
    public List<string> FriendUIDList { get; set; } = [];
}

[ProtoContract]
public sealed class FriendReceiveLifeResult : ProtoExtention<FriendReceiveLifeResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendReceiveLifeResult;

    /// <summary>
    /// One total for the whole request, since RewardResultInfo has no field that tells which friend
    /// a life came from.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
