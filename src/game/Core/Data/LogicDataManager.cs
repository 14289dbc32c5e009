namespace Mellowtail.Core;

/// <summary>Owns the game-design tables. Only the texts and the scene table exist before <see cref="LoadLogicData"/>.</summary>
public sealed partial class LogicDataManager : TMonoSingleton<LogicDataManager>
{
    public const string DatabasePath = "LogicData/";

    private LogicTables? m_tables;

    /// <summary>The row of global constants.</summary>
    public static GameConstantsData Constants => Current.GameConstantsDataStorage.GameConstantsData;

    public StringBagStorage StringBagStorage { get; private set; } = null!;
    public SceneDataStorage SceneDataStorage { get; private set; } = null!;

    /// <summary>Whether the game-design tables have been loaded.</summary>
    public bool HasLogicData => m_tables != null;

    private LogicTables Tables =>
        m_tables ?? throw new InvalidOperationException("The logic data has not been loaded.");

    /// <summary>Builds every table, and the texts, afresh from the bundle. After a failure all are as they were.</summary>
    /// <exception cref="LogicDataException">A table is absent or faulty.</exception>
    public void LoadLogicData()
    {
        var bundle = new TextAssetBundleLoader();
        (m_tables, StringBagStorage) = (new LogicTables(bundle, Log.Warning), new StringBagStorage(bundle));
    }

    protected override void Initialize()
    {
        var builtIn = new TextResourcesLoader();
        StringBagStorage = new StringBagStorage(builtIn, DatabasePath);
        SceneDataStorage = new SceneDataStorage(builtIn, DatabasePath);
    }
}
