/*
 * Spins the wheel and returns both the prize as described and what it gave the player.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Spins the daily wheel. Part of the protocol, but the game never sends it.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class DailyRewardClaimRequest : ProtoExtention<DailyRewardClaimRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDailyRewardClaimRequest;

    [ProtoMember(1)]
    public bool IsGold { get; set; }
}

[ProtoContract]
public sealed class DailyRewardClaimResult : ProtoExtention<DailyRewardClaimResult>, IMessage
{
    public MessageType MessageType => MessageType.kDailyRewardClaimResult;

    /// <summary>
    /// The amounts given, sorted into gold, lives, items and costumes.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }

    /// <summary>
    /// A kind, an id and an amount, like the entries of DailyRewardRefreshResult.RoulletteList.
    /// </summary>
    [ProtoMember(2)]
    public RewardInfo? ResultRewardInfo { get; set; }
}
