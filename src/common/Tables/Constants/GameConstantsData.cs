/*
 * Copies the single row of global values into typed properties when it is constructed. Each
 * initializer looks up a key equal to its property's name, so the property names are part of the
 * table's format. The values are stored as read, without range checks or conversion, and
 * GameConstantsDataStorage keeps the resulting object. The properties can also be set after
 * loading, and such a change is seen by everyone who holds that object.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The global balance values. content/tables/GameConstants.jsonc says what each one means.</summary>
public sealed class GameConstantsData(PList row)
{
    /// <summary>
    /// Since nameof supplies the key, renaming a property here also changes the key that is looked
    /// up, and the table must be renamed with it. The same holds for the properties below.
    /// </summary>
    public int LastChapter { get; set; } = row.GetInt(nameof(LastChapter));
    public int MaxLife { get; set; } = row.GetInt(nameof(MaxLife));
    public int RewardMaxLife { get; set; } = row.GetInt(nameof(RewardMaxLife));
    /// <summary>
    /// The number stays a plain int in the unit that the name gives; nothing here turns it into a
    /// TimeSpan.
    /// </summary>
    public int LifeRefreshMinute { get; set; } = row.GetInt(nameof(LifeRefreshMinute));
    public int LifeRefreshAmount { get; set; } = row.GetInt(nameof(LifeRefreshAmount));
    public int ClearRewardCoin { get; set; } = row.GetInt(nameof(ClearRewardCoin));
    public int ClearRewardCoinPerMove { get; set; } = row.GetInt(nameof(ClearRewardCoinPerMove));
    public int DailyRefreshTime { get; set; } = row.GetInt(nameof(DailyRefreshTime));
    public int StageContinuePrice { get; set; } = row.GetInt(nameof(StageContinuePrice));
    public int InGameItemEnableLevel { get; set; } = row.GetInt(nameof(InGameItemEnableLevel));
    public int ReadyItemEnableLevel { get; set; } = row.GetInt(nameof(ReadyItemEnableLevel));
    public int CharacterSkillEnableLevel { get; set; } = row.GetInt(nameof(CharacterSkillEnableLevel));
    public int PowerBlockRankingEnableLevel { get; set; } = row.GetInt(nameof(PowerBlockRankingEnableLevel));
    public int QuestClearPrice { get; set; } = row.GetInt(nameof(QuestClearPrice));
    /// <summary>
    /// The key has exactly this spelling, so the table has to spell it the same way.
    /// </summary>
    public int QuestClearBaseMiniute { get; set; } = row.GetInt(nameof(QuestClearBaseMiniute));
    public int EndContentsWinPoints { get; set; } = row.GetInt(nameof(EndContentsWinPoints));
    public int EndContentsWinContMaxPoints { get; set; } = row.GetInt(nameof(EndContentsWinContMaxPoints));
    public int EndContentsMoveDecrease { get; set; } = row.GetInt(nameof(EndContentsMoveDecrease));
    public int EndContentsMoveDecreaseMax { get; set; } = row.GetInt(nameof(EndContentsMoveDecreaseMax));
    public int ADBoostMoveIncrease { get; set; } = row.GetInt(nameof(ADBoostMoveIncrease));
    public int ADContinueMoveIncrease { get; set; } = row.GetInt(nameof(ADContinueMoveIncrease));
    public int ADBoostEnableLevel { get; set; } = row.GetInt(nameof(ADBoostEnableLevel));
    /// <summary>
    /// The name gives no unit, so look it up in the table's own notes before doing arithmetic with
    /// it.
    /// </summary>
    public int FriendsRequestExpireTime { get; set; } = row.GetInt(nameof(FriendsRequestExpireTime));
    public int FriendsRequestMax { get; set; } = row.GetInt(nameof(FriendsRequestMax));
    public int FriendsReceiveMax { get; set; } = row.GetInt(nameof(FriendsReceiveMax));
    public int FriendsRequestDailyMax { get; set; } = row.GetInt(nameof(FriendsRequestDailyMax));
    public int FriendsLifeSendDailyMax { get; set; } = row.GetInt(nameof(FriendsLifeSendDailyMax));
    public int FriendsLifeReceiveDailyMax { get; set; } = row.GetInt(nameof(FriendsLifeReceiveDailyMax));
    public int FriendsMax { get; set; } = row.GetInt(nameof(FriendsMax));
    public int PiggyBankMaxGold { get; set; } = row.GetInt(nameof(PiggyBankMaxGold));
    public int PiggyBankMinLevel { get; set; } = row.GetInt(nameof(PiggyBankMinLevel));
    public int PiggyBankLevelClearRewardPer { get; set; } = row.GetInt(nameof(PiggyBankLevelClearRewardPer));
    public int SubCharacterRewardGold { get; set; } = row.GetInt(nameof(SubCharacterRewardGold));
    public int SubCharacterRewardGoldAD { get; set; } = row.GetInt(nameof(SubCharacterRewardGoldAD));
    public int SubCharacterRewardDailyLimit { get; set; } = row.GetInt(nameof(SubCharacterRewardDailyLimit));
    public int JigsawEventDailyTicket { get; set; } = row.GetInt(nameof(JigsawEventDailyTicket));
    public int JigsawEventGoldTicket { get; set; } = row.GetInt(nameof(JigsawEventGoldTicket));
    public int JigsawEventGoldTicketPrice { get; set; } = row.GetInt(nameof(JigsawEventGoldTicketPrice));
    public int JigsawEventEnableLevel { get; set; } = row.GetInt(nameof(JigsawEventEnableLevel));

    /// <summary>
    /// Takes no row id, unlike the loaders of tables with many rows, because the table's top
    /// dictionary is passed in whole.
    /// </summary>
    public static GameConstantsData LoadFromPlist(PList row) => new(row);
}
