/*
 * Exposes the game-design tables as properties that pass straight through to the loaded set held
 * by the manager. Until LoadLogicData has succeeded once, reading any of them throws an
 * InvalidOperationException, so code that may run earlier should ask HasLogicData first. The texts
 * and the scene table are kept apart from this set and can be read before that.
 */
using VQCore.Logic;

namespace Mellowtail.Core;

public sealed partial class LogicDataManager
{
    /// <summary>
    /// The static Constants property reads through this one, so it needs both a live manager and
    /// loaded tables.
    /// </summary>
    public GameConstantsDataStorage GameConstantsDataStorage => Tables.GameConstantsDataStorage;
    public HousingDataStorage HousingDataStorage => Tables.HousingDataStorage;
    public QuestDataStorage QuestDataStorage => Tables.QuestDataStorage;
    public ChapterDataStorage ChapterDataStorage => Tables.ChapterDataStorage;
    public CharacterDataStorage CharacterDataStorage => Tables.CharacterDataStorage;
    public CostumeDataStorage CostumeDataStorage => Tables.CostumeDataStorage;
    public InGameTutorialDataStorage InGameTutorialDataStorage => Tables.InGameTutorialDataStorage;
    public TutorialDataStorage TutorialDataStorage => Tables.TutorialDataStorage;
    public StoreStockDataStorage StoreStockDataStorage => Tables.StoreStockDataStorage;
    public AttendanceDataStorage AttendanceDataStorage => Tables.AttendanceDataStorage;
    public GachaStockDataStorage GachaStockDataStorage => Tables.GachaStockDataStorage;
    public StageContinueDataStorage StageContinueDataStorage => Tables.StageContinueDataStorage;
    public NavigateDataStorage NavigateDataStorage => Tables.NavigateDataStorage;
    public SkillDataStorage SkillDataStorage => Tables.SkillDataStorage;
    public EndContentsEventDataStorage EndContentsEventDataStorage => Tables.EndContentsEventDataStorage;
    public EndContentsStageGroupDataStorage EndContentsStageGroupDataStorage => Tables.EndContentsStageGroupDataStorage;
    public RankingRewardDataStorage RankingRewardDataStorage => Tables.RankingRewardDataStorage;
    public PackageTableDataStorage PackageTableDataStorage => Tables.PackageTableDataStorage;
    public RankingBoomerangDataStorage RankingBoomerangDataStorage => Tables.RankingBoomerangDataStorage;
    public IAPDataStorage IAPDataStorage => Tables.IAPDataStorage;
    public GiftBoxDataStorage GiftBoxDataStorage => Tables.GiftBoxDataStorage;
    public ADPolicyDataStorage ADPolicyDataStorage => Tables.ADPolicyDataStorage;
    public AchievementTableDataStorage AchievementTableDataStorage => Tables.AchievementTableDataStorage;
    public LimitedIAPDataStorage LimitedIAPDataStorage => Tables.LimitedIAPDataStorage;
    public LevelClearEventDataStorage LevelClearEventDataStorage => Tables.LevelClearEventDataStorage;
    public LevelClearEventRewardGroupDataStorage LevelClearEventRewardGroupDataStorage =>
        Tables.LevelClearEventRewardGroupDataStorage;
    /// <summary>
    /// Looked up at each read, like its neighbours, so a repeated load shows at once. A caller that
    /// keeps the returned storage goes on seeing the tables of the earlier load.
    /// </summary>
    public JigsawEventDataStorage JigsawEventDataStorage => Tables.JigsawEventDataStorage;
}
