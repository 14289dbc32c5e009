namespace VQCore.Logic;

public interface ILogicDataStorage
{
    /// <summary>Replaces what the storage holds with the table at <paramref name="path"/>.</summary>
    /// <exception cref="LogicDataException">The table is absent or faulty.</exception>
    void Load(string path);
}
