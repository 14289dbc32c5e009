using VQCore.Data;

namespace VQCore.Logic;

/// <summary>Reward packages by id. Unlike in other tables, each entry is an array.</summary>
public sealed class PackageTableDataStorage : LogicDataStorageBase
{
    public const string FileName = "PackageTable";

    public PackageTableDataStorage(LogicDataTextLoader loader)
        : base(loader) => Load(FileName);

    public IReadOnlyDictionary<int, PackageTableData> PackageTableDataDict { get; private set; } =
        new Dictionary<int, PackageTableData>();

    protected override void Load(PList plist) =>
        PackageTableDataDict = plist.ById((_, key) => PackageTableData.LoadFromPlist(plist.GetList<PList>(key)));
}
