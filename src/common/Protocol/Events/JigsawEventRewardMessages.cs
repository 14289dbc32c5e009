/*
 * Names a jigsaw stage and its event to claim the reward, which comes back as a RewardResultInfo.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Claims the reward of a cleared jigsaw stage.</summary>
[ProtoContract]
public sealed class JigsawEventRewardRequestMessage : ProtoExtention<JigsawEventRewardRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kJigsawEventRewardRequest;

    [ProtoMember(1)]
    public int Stage { get; set; }

    [ProtoMember(2)]
    public int EventID { get; set; }
}

/// <summary>
/// Not marked IsAllowNull: a null payload decodes as null, so check the result before its
/// RewardResult.
/// </summary>
[ProtoContract]
public sealed class JigsawEventRewardResultMessage : ProtoExtention<JigsawEventRewardResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kJigsawEventRewardResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
