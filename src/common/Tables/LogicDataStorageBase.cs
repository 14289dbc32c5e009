using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The base of every table: fetches its property list, and names the table in whatever goes wrong.</summary>
public abstract class LogicDataStorageBase(LogicDataTextLoader loader) : ILogicDataStorage
{
    public virtual void Load(string path) => Load(path, Load);

    protected abstract void Load(PList plist);

    /// <summary>Hands the table at <paramref name="path"/> to <paramref name="read"/>.</summary>
    protected void Load(string path, Action<PList> read)
    {
        try
        {
            read(LoadPList(path));
        }
        catch (Exception error)
        {
            throw new LogicDataException(path, error);
        }
    }

    private PList LoadPList(string path) =>
        PList.Parse(loader.LoadTextAsset(path) ?? throw new FileNotFoundException("There is no such table.", path));
}
