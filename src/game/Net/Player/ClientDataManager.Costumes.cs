namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    public List<Costume> CostumeInventory { get; private set; } = [];

    /// <summary>The costumes each character wears, head first.</summary>
    public Dictionary<CharacterType, List<int>> EquippedCostume { get; private set; } = [];

    /// <summary>The character that plays the stages and whose skills apply.</summary>
    public int CurrentCharacterID { get; set; }

    /// <summary>The parts that each character has new costumes for.</summary>
    public Dictionary<CharacterType, List<CostumePartsType>> IsNewAvailable { get; private set; } = [];

    /// <summary>Costumes newly obtained and not yet looked at.</summary>
    public List<int> NewCostumeIDList { get; private set; } = [];

    /// <summary>Takes the login's wardrobe. A worn costume that the game data lacks is left out.</summary>
    public void InitCostumeList(List<CostumeInfo>? costumes)
    {
        CostumeInventory = [];
        EquippedCostume = [];
        foreach (var info in costumes ?? [])
        {
            var costume = new Costume(info.CostumeID, info.Count, info.Level);
            if (info.IsEquip)
            {
                if (LogicDataManager.Current.CostumeDataStorage.GetCostumeData(info.CostumeID) is not { } row)
                    continue;
                Equip(row);
            }
            CostumeInventory.Add(costume);
        }
    }

    /// <summary>Adds a costume; one already owned only gains a copy, and the answer is false.</summary>
    public bool AddCostume(Costume costume)
    {
        if (GetCostumeInInventory(costume.ID) is { } owned)
        {
            owned.Count++;
            return false;
        }
        CostumeInventory.Add(costume);
        return true;
    }

    public void CostumeLevelUp(int costumeID, int level, int count)
    {
        if (GetCostumeInInventory(costumeID) is { } owned)
            (owned.Level, owned.Count) = (level, count);
    }

    /// <summary>Puts a costume on, taking off what it replaces: a one-piece replaces everything.</summary>
    public List<int> Equip(CostumeData row)
    {
        if (!EquippedCostume.TryGetValue(row.char_id, out var worn))
            EquippedCostume[row.char_id] = worn = [];

        if (row.parts == CostumePartsType.Onepiece)
            worn.Clear();
        else
            worn.RemoveAll(id =>
                LogicDataManager.Current.CostumeDataStorage.GetCostumeData(id) is { } other
                && (other.parts == CostumePartsType.Onepiece || other.parts == row.parts)
            );

        if (row.parts == CostumePartsType.Head)
            worn.Insert(0, row.ID);
        else
            worn.Add(row.ID);
        return worn;
    }

    public List<int>? Unequip(CostumeData row)
    {
        if (!EquippedCostume.TryGetValue(row.char_id, out var worn))
            return null;
        worn.Remove(row.ID);
        return worn;
    }

    public bool IsEquipped(CostumeData row) =>
        EquippedCostume.TryGetValue(row.char_id, out var worn) && worn.Contains(row.ID);

    public Costume? GetCostumeInInventory(int id) => CostumeInventory.Find(costume => costume.ID == id);

    public void SetNewCostumeAvailable(CharacterType characterType, CostumePartsType partType)
    {
        if (!IsNewAvailable.TryGetValue(characterType, out var parts))
            IsNewAvailable[characterType] = parts = [];
        if (!parts.Contains(partType))
            parts.Add(partType);
    }

    public bool IsNewCostumeAvailable(CharacterType characterType) =>
        IsNewAvailable.TryGetValue(characterType, out var parts) && parts.Count > 0;

    public bool IsNewCostumeAvailable(CharacterType characterType, CostumePartsType partType) =>
        IsNewAvailable.TryGetValue(characterType, out var parts) && parts.Contains(partType);

    public void RemoveNewCostume(CharacterType characterType, CostumePartsType partType)
    {
        if (IsNewAvailable.TryGetValue(characterType, out var parts))
            parts.Remove(partType);
    }

    public void AddNewCostumeInfo(int costumeID)
    {
        if (!NewCostumeIDList.Contains(costumeID))
            NewCostumeIDList.Add(costumeID);
    }

    public bool IsNewGachaCostume(int costumeID) => NewCostumeIDList.Contains(costumeID);

    public void RemoveNewCostumeID(int costumeID) => NewCostumeIDList.Remove(costumeID);

    /// <summary>The two dogs share some skills' rules.</summary>
    public bool CurrentCharacterIsDog() =>
        CurrentCharacterID is (int)CharacterType.Waffle or (int)CharacterType.Pretzel;
}
