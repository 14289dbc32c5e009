using ProtoBuf;

namespace VQProtocol;

/// <summary>A player's entry in one season of the power-block ranking.</summary>
[ProtoContract]
public sealed class RankingBoomerangSeasonInfo
{
    [ProtoMember(1)]
    public int Season { get; set; }

    [ProtoMember(2)]
    public int Score { get; set; }

    [ProtoMember(3)]
    public bool IsRewardReceived { get; set; }

    [ProtoMember(4)]
    public int Group { get; set; }
}
