/*
 * Fetches the mail with a request that has no fields, and so no paging or filter.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Lists the player's mail.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class PostDataRequestMessage : ProtoExtention<PostDataRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostDataRequest;
}

[ProtoContract]
public sealed class PostDataResultMessage : ProtoExtention<PostDataResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostDataResult;

    /// <summary>
    /// An entry's UID is what PostReceiveRequestMessage lists to claim it.
    /// </summary>
    [ProtoMember(1)]
    public List<PostInfo> PostList { get; set; } = [];
}
