/*
 * Builds the whole set of game tables in one constructor call, handing the same loader to each
 * storage. The storages derived from RowStorage read their file while they are being constructed,
 * so the loader must be able to serve files before this object is created. A file that the loader
 * answers with null, or that fails to parse, surfaces as a LogicDataException out of this
 * constructor, and the caller then gets no LogicTables at all. FileNames is a separate static list
 * that nothing ties to the properties, so a new table needs an entry in both.
 */
namespace VQCore.Logic;

/// <summary>Every game-design table, loaded from one source in the order below. Client and server both use it.</summary>
/// <param name="warn">Receives the warnings of failed look-ups.</param>
/// <exception cref="LogicDataException">A table is absent or faulty.</exception>
public class LogicTables(LogicDataTextLoader loader, Action<string>? warn = null)
{
    /// <summary>The files that the tables are read from.</summary>
    public static IReadOnlyList<string> FileNames { get; } =
    [
        GameConstantsDataStorage.FileName,
        HousingDataStorage.FileName,
        QuestDataStorage.FileName,
        ChapterDataStorage.FileName,
        CharacterDataStorage.FileName,
        CostumeDataStorage.FileName,
        CostumeDataStorage.LevelFileName,
        InGameTutorialDataStorage.FileName,
        TutorialDataStorage.FileName,
        StoreStockDataStorage.FileName,
        AttendanceDataStorage.FileName,
        GachaStockDataStorage.FileName,
        StageContinueDataStorage.FileName,
        NavigateDataStorage.FileName,
        SkillDataStorage.FileName,
        EndContentsEventDataStorage.FileName,
        EndContentsStageGroupDataStorage.FileName,
        RankingRewardDataStorage.FileName,
        PackageTableDataStorage.FileName,
        RankingBoomerangDataStorage.FileName,
        IAPDataStorage.FileName,
        GiftBoxDataStorage.FileName,
        ADPolicyDataStorage.FileName,
        AchievementTableDataStorage.FileName,
        LimitedIAPDataStorage.FileName,
        LevelClearEventDataStorage.FileName,
        LevelClearEventRewardGroupDataStorage.FileName,
        JigsawEventDataStorage.FileName,
    ];

    /// <summary>
    /// Property initializers run from top to bottom, so this order is the load order, and the first
    /// table that throws keeps the later ones from being read.
    /// </summary>
    public GameConstantsDataStorage GameConstantsDataStorage { get; } = new(loader);
    public HousingDataStorage HousingDataStorage { get; } = new(loader);
    public QuestDataStorage QuestDataStorage { get; } = new(loader);
    public ChapterDataStorage ChapterDataStorage { get; } = new(loader);
    public CharacterDataStorage CharacterDataStorage { get; } = new(loader);
    /// <summary>
    /// The one storage here with two entries in FileNames, FileName and LevelFileName.
    /// </summary>
    public CostumeDataStorage CostumeDataStorage { get; } = new(loader);
    public InGameTutorialDataStorage InGameTutorialDataStorage { get; } = new(loader);
    public TutorialDataStorage TutorialDataStorage { get; } = new(loader);
    public StoreStockDataStorage StoreStockDataStorage { get; } = new(loader);
    public AttendanceDataStorage AttendanceDataStorage { get; } = new(loader);
    /// <summary>
    /// The only storage that receives warn. GetGachaStockData sends it a message for an unknown
    /// stock id and still returns null; without a warn callback the miss is silent.
    /// </summary>
    public GachaStockDataStorage GachaStockDataStorage { get; } = new(loader, warn);
    public StageContinueDataStorage StageContinueDataStorage { get; } = new(loader);
    public NavigateDataStorage NavigateDataStorage { get; } = new(loader);
    public SkillDataStorage SkillDataStorage { get; } = new(loader);
    public EndContentsEventDataStorage EndContentsEventDataStorage { get; } = new(loader);
    public EndContentsStageGroupDataStorage EndContentsStageGroupDataStorage { get; } = new(loader);
    public RankingRewardDataStorage RankingRewardDataStorage { get; } = new(loader);
    /// <summary>
    /// Derives from LogicDataStorageBase directly instead of RowStorage, because its entries are
    /// arrays, but it too loads in its constructor.
    /// </summary>
    public PackageTableDataStorage PackageTableDataStorage { get; } = new(loader);
    public RankingBoomerangDataStorage RankingBoomerangDataStorage { get; } = new(loader);
    public IAPDataStorage IAPDataStorage { get; } = new(loader);
    public GiftBoxDataStorage GiftBoxDataStorage { get; } = new(loader);
    public ADPolicyDataStorage ADPolicyDataStorage { get; } = new(loader);
    public AchievementTableDataStorage AchievementTableDataStorage { get; } = new(loader);
    public LimitedIAPDataStorage LimitedIAPDataStorage { get; } = new(loader);
    public LevelClearEventDataStorage LevelClearEventDataStorage { get; } = new(loader);
    public LevelClearEventRewardGroupDataStorage LevelClearEventRewardGroupDataStorage { get; } = new(loader);
    public JigsawEventDataStorage JigsawEventDataStorage { get; } = new(loader);
}
