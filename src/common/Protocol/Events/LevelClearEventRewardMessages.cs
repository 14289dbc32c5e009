/*
 * Names a season and a clear count, which together pick the step to claim, and returns the reward
 * as a RewardResultInfo.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Claims one step of a level-clear season.</summary>
[ProtoContract]
public sealed class LevelClearEventRewardRequestMessage : ProtoExtention<LevelClearEventRewardRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kLevelClearEventRewardRequest;

    [ProtoMember(1)]
    public int Season { get; set; }

    [ProtoMember(2)]
    public int ClearCount { get; set; }
}

[ProtoContract]
public sealed class LevelClearEventRewardResultMessage : ProtoExtention<LevelClearEventRewardResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kLevelClearEventRewardResult;

    /// <summary>
    /// Null when the reply leaves it out, unlike the protocol's lists, which then read as empty.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
