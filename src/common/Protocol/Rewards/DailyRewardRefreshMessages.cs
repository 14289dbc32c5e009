using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Refills the daily wheel. Part of the protocol, but the game never sends it.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class DailyRewardRefreshRequest : ProtoExtention<DailyRewardRefreshRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDailyRewardRefreshRequest;
}

[ProtoContract]
public sealed class DailyRewardRefreshResult : ProtoExtention<DailyRewardRefreshResult>, IMessage
{
    public MessageType MessageType => MessageType.kDailyRewardRefreshResult;

    [ProtoMember(1)]
    public List<RewardInfo> RoulletteList { get; set; } = [];

    [ProtoMember(2)]
    public DateTime ExpireTime { get; set; }
}
