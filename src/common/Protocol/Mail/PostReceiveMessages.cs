/*
 * Claims several mails in one request and gets a single reward record back.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Claims the rewards of some mails.</summary>
[ProtoContract]
public sealed class PostReceiveRequestMessage : ProtoExtention<PostReceiveRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostReceiveRequest;

    /// <summary>The mails' ids.</summary>
    [ProtoMember(1)]
    public List<string> PostList { get; set; } = [];
}

/// <summary>
/// Does not carry the mail that remains; PostDataResultMessage lists that.
/// </summary>
[ProtoContract]
public sealed class PostReceiveResultMessage : ProtoExtention<PostReceiveResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPostReceiveResult;

    /// <summary>
    /// One total, with no split by mail.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
