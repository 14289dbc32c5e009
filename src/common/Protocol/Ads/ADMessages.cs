/*
 * Reports which placement's ad was watched, and returns the reward and any posts that come with
 * it.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Reports a watched ad.</summary>
[ProtoContract]
public sealed class ADRequest : ProtoExtention<ADRequest>, IMessage
{
    public MessageType MessageType => MessageType.kADRequest;

    /// <summary>
    /// Encode refuses a number outside the declared 0 to 9.
    /// </summary>
    [ProtoMember(1)]
    public ADType adType { get; set; }
}

[ProtoContract]
public sealed class ADResult : ProtoExtention<ADResult>, IMessage
{
    public MessageType MessageType => MessageType.kADResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }

    [ProtoMember(2)]
    public List<PostInfo> PostList { get; set; } = [];
}
