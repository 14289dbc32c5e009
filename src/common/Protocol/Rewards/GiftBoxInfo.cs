using ProtoBuf;

namespace VQProtocol;

/// <summary>The growing gift box.</summary>
[ProtoContract]
public sealed class GiftBoxInfo
{
    [ProtoMember(1)]
    public int GiftBoxStage { get; set; }

    [ProtoMember(2)]
    public int KeyStage { get; set; }

    [ProtoMember(3)]
    public DateTime ExpiredTime { get; set; }

    [ProtoMember(4)]
    public int Level { get; set; }

    /// <summary>When it can be opened.</summary>
    [ProtoMember(5)]
    public DateTime GiftTime { get; set; }

    /// <summary>A box from before the last daily reset counts as an open box of level 1.</summary>
    [ProtoMember(6)]
    public DateTime CreateTime { get; set; }

    [ProtoMember(7)]
    public RewardInfo? RewardInfo { get; set; }
}
