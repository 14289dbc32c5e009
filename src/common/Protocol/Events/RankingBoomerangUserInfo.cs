using ProtoBuf;

namespace VQProtocol;

/// <summary>One member of a power-block ranking group.</summary>
[ProtoContract]
public sealed class RankingBoomerangUserInfo
{
    [ProtoMember(1)]
    public string? UID { get; set; }

    [ProtoMember(2)]
    public int Group { get; set; }

    [ProtoMember(3)]
    public string? Nickname { get; set; }

    [ProtoMember(4)]
    public int Score { get; set; }

    /// <summary>When the score was reached. The earlier wins a tie.</summary>
    [ProtoMember(5)]
    public DateTime Lastcheck { get; set; }

    [ProtoMember(6)]
    public ulong RankingIndex { get; set; }
}
