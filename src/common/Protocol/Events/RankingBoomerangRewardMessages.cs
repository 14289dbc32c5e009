/*
 * Sends the number of a season and gets back what its reward gave the player.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Claims the reward of a finished power-block season.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class RankingBoomerangRewardRequestMessage
    : ProtoExtention<RankingBoomerangRewardRequestMessage>,
        IMessage
{
    public MessageType MessageType => MessageType.kRankingBoomerangRewardRequest;

    /// <summary>
    /// protobuf-net leaves an int of 0 off the wire, so an unset season and season 0 read the same.
    /// </summary>
    [ProtoMember(1)]
    public int Season { get; set; }
}

[ProtoContract]
public sealed class RankingBoomerangRewardResultMessage : ProtoExtention<RankingBoomerangRewardResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kRankingBoomerangRewardResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
