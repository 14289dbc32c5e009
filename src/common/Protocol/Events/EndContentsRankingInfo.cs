using ProtoBuf;

namespace VQProtocol;

/// <summary>One row of the end-contents ranking.</summary>
[ProtoContract]
public sealed class EndContentsRankingInfo
{
    /// <summary>From 1, or 0 for a player without points.</summary>
    [ProtoMember(1)]
    public long Rank { get; set; }

    [ProtoMember(2)]
    public string? Nickname { get; set; }

    [ProtoMember(3)]
    public string? Profile { get; set; }

    [ProtoMember(4)]
    public string? UID { get; set; }

    [ProtoMember(5)]
    public double Score { get; set; }
}
