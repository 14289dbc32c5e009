/*
 * Carries the credentials and device data that start a session, and the snapshot of player state
 * that comes back. Both classes are plain data: Encode checks their enums, then writes the members
 * marked with ProtoMember, each under its number. In the result, nested records such as the
 * CountInfo counters may be null, while lists start empty, so a list that is absent on the wire
 * reads as an empty one.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Starts a session. The result is the player's whole state.</summary>
[ProtoContract]
public sealed class UserLoginRequestMessage : ProtoExtention<UserLoginRequestMessage>, IMessage
{
    /// <summary>
    /// Has no ProtoMember and so stays out of the payload. MessagePacket.PackMessage copies it into
    /// the envelope beside the encoded bytes.
    /// </summary>
    public MessageType MessageType => MessageType.kUserLoginRequest;

    [ProtoMember(1)]
    public string? ID { get; set; }

    [ProtoMember(2)]
    public string? Password { get; set; }

    /// <summary>
    /// Encode throws a ProtoException for a number that DevicePlatformType does not declare, such
    /// as 3. An unset value is kInvalid, which is declared and passes.
    /// </summary>
    [ProtoMember(3)]
    public DevicePlatformType Platform { get; set; }

    [ProtoMember(4)]
    public string? DeviceID { get; set; }

    [ProtoMember(5)]
    public string? Region { get; set; }

    [ProtoMember(6)]
    public PlatformInfo? PlatformInfo { get; set; }

    [ProtoMember(7)]
    public string? Version { get; set; }

    /// <summary>In-game items used in a play whose end was never reported.</summary>
    [ProtoMember(8)]
    public List<ItemInfo> ItemUse { get; set; } = [];
}

[ProtoContract]
public sealed class UserLoginResultMessage : ProtoExtention<UserLoginResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserLoginResult;

    [ProtoMember(1)]
    public string? UID { get; set; }

    /// <summary>
    /// The count as of its LastRefreshTime; RefreshableInfo.Refresh brings it forward. With one
    /// life per 600 seconds, a call 1500 seconds later adds 2, within the maximum, and moves the
    /// time by 1200, so 300 seconds already count towards the next.
    /// </summary>
    [ProtoMember(2)]
    public RefreshableInfo? LifeInfo { get; set; }

    [ProtoMember(3)]
    public List<ItemInfo> ItemInfos { get; set; } = [];

    [ProtoMember(4)]
    public int LastClearStage { get; set; }

    [ProtoMember(5)]
    public PlatformType Platform { get; set; }

    [ProtoMember(6)]
    public string? SessionKey { get; set; }

    [ProtoMember(7)]
    public int CurrentCharacter { get; set; }

    /// <summary>
    /// The numbers have gaps, as here from 7 to 9. Protobuf matches fields by number, so a new
    /// member needs one that no other member of this class uses.
    /// </summary>
    [ProtoMember(9)]
    public int Gold { get; set; }

    [ProtoMember(11)]
    public DateTime LastDailyRewardClaimTime { get; set; }

    [ProtoMember(13)]
    public List<StageClearInfo> StageClearInfos { get; set; } = [];

    [ProtoMember(15)]
    public LifeSendInfo? LifeSendInfo { get; set; }

    [ProtoMember(17)]
    public DateTime DailyRewardExpireTime { get; set; }

    [ProtoMember(18)]
    public List<RewardInfo> DailyRewardList { get; set; } = [];

    /// <summary>When unlimited lives end.</summary>
    [ProtoMember(20)]
    public DateTime UnlimitedLife { get; set; }

    [ProtoMember(24)]
    public DateTime ShareLastCheck { get; set; }

    [ProtoMember(25)]
    public int ShareCount { get; set; }

    [ProtoMember(26)]
    public List<IAPCountInfo> IAPCountInfo { get; set; } = [];

    [ProtoMember(27)]
    public DateTime JoinDate { get; set; }

    [ProtoMember(28)]
    public DateTime ServerTime { get; set; }

    [ProtoMember(29)]
    public List<AttendanceInfo> AttendanceList { get; set; } = [];

    [ProtoMember(33)]
    public string? Nickname { get; set; }

    [ProtoMember(34)]
    public string? ProfileImage { get; set; }

    /// <summary>
    /// The wire holds the number 35 and not the name, so the spelling matters only to C# callers.
    /// </summary>
    [ProtoMember(35)]
    public int NicknameChnageCount { get; set; }

    [ProtoMember(36)]
    public bool ProfilePrivate { get; set; }

    [ProtoMember(37)]
    public int CashChest { get; set; }

    [ProtoMember(38)]
    public GiftBoxInfo? GiftBox { get; set; }

    [ProtoMember(39)]
    public List<ADRequestInfo> ADRequestInfoList { get; set; } = [];

    [ProtoMember(40)]
    public int Star { get; set; }

    [ProtoMember(41)]
    public List<QuestClearInfo> QuestClearList { get; set; } = [];

    /// <summary>Furniture owned.</summary>
    [ProtoMember(42)]
    public List<HousingInfo> HousingList { get; set; } = [];

    /// <summary>Furniture placed.</summary>
    [ProtoMember(43)]
    public List<HousingGroupInfo> HousingGroupList { get; set; } = [];

    [ProtoMember(44)]
    public int Chapter { get; set; }

    /// <summary>The public id by which friends find the player.</summary>
    [ProtoMember(45)]
    public string? CSID { get; set; }

    [ProtoMember(46)]
    public DateTime ProfileChangeAvailableTime { get; set; }

    [ProtoMember(47)]
    public List<CostumeInfo> CostumeList { get; set; } = [];

    [ProtoMember(48)]
    public List<RankingBoomerangSeasonInfo> RankingBoomerangSeasonList { get; set; } = [];

    /// <summary>
    /// Views for all time, whereas ADRequestInfoList holds those that count against a placement's
    /// limit.
    /// </summary>
    [ProtoMember(49)]
    public List<ADCountInfo> ADCountList { get; set; } = [];

    /// <summary>
    /// The count means little without its LastCheckTime: once a daily reset has passed since then,
    /// the counter starts over.
    /// </summary>
    [ProtoMember(50)]
    public CountInfo? LifeReceiveCountInfo { get; set; }

    [ProtoMember(51)]
    public CountInfo? FriendRequestCountInfo { get; set; }

    [ProtoMember(52)]
    public List<LevelClearEventSeasonInfo> LevelClearEventSeasonList { get; set; } = [];

    [ProtoMember(53)]
    public int PiggyBank { get; set; }

    [ProtoMember(54)]
    public CountInfo? SubCharacterCountInfo { get; set; }

    /// <summary>Tickets left, unlike the other counters.</summary>
    [ProtoMember(55)]
    public CountInfo? JigsawTicketInfo { get; set; }

    /// <summary>Tickets left to buy with coins.</summary>
    [ProtoMember(56)]
    public CountInfo? JigsawGoldTicketInfo { get; set; }
}
