using VQCore.Data;
using VQCore.Logic;

namespace VQClient.Logic;

/// <summary>The scene table. It is built into the app, since it is needed before anything is downloaded.</summary>
public sealed class SceneDataStorage : LogicDataStorageBase
{
    public const string FileName = "Scene";

    /// <param name="path">Put in front of the file name, such as "LogicData/".</param>
    public SceneDataStorage(LogicDataTextLoader loader, string path = "")
        : base(loader) => Load(path + FileName);

    public IReadOnlyDictionary<SceneType, SceneData> SceneDataDict { get; private set; } =
        new Dictionary<SceneType, SceneData>();

    protected override void Load(PList plist) =>
        SceneDataDict = plist
            .ToRows((_, row) => SceneData.LoadFromPlist(row))
            .ToDictionary(row => (SceneType)row.Key, row => row.Value);
}
