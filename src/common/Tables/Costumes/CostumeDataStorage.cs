namespace VQCore.Logic;

/// <summary>The costumes, and what it costs to upgrade one.</summary>
public sealed class CostumeDataStorage : RowStorage<CostumeData>
{
    public const string FileName = "CostumeData";
    public const string LevelFileName = "CostumeLevelData";

    public CostumeDataStorage(LogicDataTextLoader loader)
        : base(loader, FileName, CostumeData.LoadFromPlist) =>
        Load(LevelFileName, plist => CostumeLevelDataDict = plist.ToRows(CostumeLevelData.LoadFromPlist));

    public IReadOnlyDictionary<int, CostumeData> CostumeDataDict => Rows;

    /// <summary>One row for each level from 1, so their number is the highest level.</summary>
    public IReadOnlyDictionary<int, CostumeLevelData> CostumeLevelDataDict { get; private set; } =
        new Dictionary<int, CostumeLevelData>();

    public CostumeData? GetCostumeData(int ID) => Rows.GetValueOrDefault(ID);

    public CostumeLevelData? GetLevelData(int level) => CostumeLevelDataDict.GetValueOrDefault(level);
}
