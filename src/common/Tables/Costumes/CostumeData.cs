using VQCore.Data;
using VQProtocol;

namespace VQCore.Logic;

/// <summary>A costume for one of the pets.</summary>
public sealed class CostumeData(int rowId, PList row)
{
    public int ID { get; } = rowId;

    /// <summary>Text key.</summary>
    public string name { get; } = row.GetString("name");
    public CharacterType char_id { get; } = (CharacterType)row.GetInt("char_id");
    public CostumePartsType parts { get; } = (CostumePartsType)row.GetInt("parts");

    /// <summary>The grade, from 1 to 3 stars.</summary>
    public int rare { get; } = row.GetInt("rare");
    public IReadOnlyList<int> skills { get; } = row.GetList<int>("skills");

    /// <summary>The skin in the pet's rig.</summary>
    public string resource { get; } = row.GetString("resource");

    /// <summary>The picture under "Costume/Sprites/".</summary>
    public string icon_resource { get; } = row.GetString("icon_resource");

    public static CostumeData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
