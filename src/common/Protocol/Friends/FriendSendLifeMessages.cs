/*
 * Names the receivers in one batch; the result has no fields, so it lists no outcome per friend.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Sends a life to each of some friends.</summary>
[ProtoContract]
public sealed class FriendSendLifeRequest : ProtoExtention<FriendSendLifeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSendLifeRequest;

    /// <summary>
    /// Receivers here, whereas the same list in FriendReceiveLifeRequest names senders.
    /// </summary>
    [ProtoMember(1)]
    public List<string> FriendUIDList { get; set; } = [];
}

[ProtoContract]
public sealed class FriendSendLifeResult : ProtoExtention<FriendSendLifeResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSendLifeResult;
}
