using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A character. The game loads these rows and has no use for them.</summary>
public sealed class CharacterData(int rowId, PList row)
{
    public int ID { get; } = rowId;
    public string name { get; } = row.GetString("name");
    public int get_level { get; } = row.GetInt("get_level");

    public static CharacterData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
