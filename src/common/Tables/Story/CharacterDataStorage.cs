/*
 * Loads the characters on construction, with the row id as both key and ID.
 */
namespace VQCore.Logic;

/// <summary>Characters by id.</summary>
public sealed class CharacterDataStorage(LogicDataTextLoader loader)
    : RowStorage<CharacterData>(loader, FileName, CharacterData.LoadFromPlist)
{
    public const string FileName = "CharacterData";

    public IReadOnlyDictionary<int, CharacterData> CharacterDataDict => Rows;

    /// <summary>
    /// Gives null for an unknown id.
    /// </summary>
    public CharacterData? GetCharacterData(int id) => Rows.GetValueOrDefault(id);
}
