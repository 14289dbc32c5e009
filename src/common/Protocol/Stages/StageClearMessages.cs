/*
 * Reports the end of one play and returns what it earned. The request says which stage was played,
 * how it ended and which items were used. The result splits the rewards by source.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Ends a play, cleared or failed.</summary>
[ProtoContract]
public sealed class StageClearRequestMessage : ProtoExtention<StageClearRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageClearRequest;

    [ProtoMember(1)]
    public int Stage { get; set; }

    /// <summary>The moves left.</summary>
    [ProtoMember(2)]
    public int Score { get; set; }

    /// <summary>
    /// An omitted flag reads as false, so a clear has to be set.
    /// </summary>
    [ProtoMember(3)]
    public bool IsSuccess { get; set; }

    [ProtoMember(4)]
    public PlayType PlayType { get; set; }

    /// <summary>The in-game items used.</summary>
    [ProtoMember(5)]
    public List<ItemInfo> ItemUse { get; set; } = [];

    [ProtoMember(6)]
    public PlayLogInfo? PlayLog { get; set; }

    /// <summary>
    /// Stored beside PlayType in StageClearInfo too.
    /// </summary>
    [ProtoMember(7)]
    public int EventID { get; set; }

    /// <summary>Points for the power-block ranking.</summary>
    [ProtoMember(8)]
    public int Boomerang { get; set; }
}

[ProtoContract]
public sealed class StageClearResultMessage : ProtoExtention<StageClearResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageClearResult;

    /// <summary>
    /// One of five reward fields, each null when unset, so the full gain is the sum of those
    /// present.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? ClearReward { get; set; }

    [ProtoMember(2)]
    public RewardResultInfo? CostumeSkillReward { get; set; }

    [ProtoMember(3)]
    public RewardResultInfo? StageReward { get; set; }

    [ProtoMember(4)]
    public int CashChest { get; set; }

    /// <summary>
    /// The state of the box, while anything it gave is in GiftBoxReward.
    /// </summary>
    [ProtoMember(5)]
    public GiftBoxInfo? GiftBox { get; set; }

    [ProtoMember(6)]
    public RewardResultInfo? GiftBoxReward { get; set; }

    /// <summary>The new total.</summary>
    [ProtoMember(7)]
    public int EndContentsPoint { get; set; }

    /// <summary>The new total.</summary>
    [ProtoMember(8)]
    public int PiggyBank { get; set; }

    [ProtoMember(9)]
    public RewardResultInfo? JigsawEventReward { get; set; }
}
