using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The one table without ids: its top dictionary is its only row.</summary>
public sealed class GameConstantsDataStorage : LogicDataStorageBase
{
    public const string FileName = "GameConstants";

    public GameConstantsDataStorage(LogicDataTextLoader loader)
        : base(loader) => Load(FileName);

    public GameConstantsData GameConstantsData { get; private set; } = null!;

    protected override void Load(PList plist) => GameConstantsData = GameConstantsData.LoadFromPlist(plist);
}
