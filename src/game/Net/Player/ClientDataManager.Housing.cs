namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    private const int StateChangeItemType = 2;
    private const int ChoiceItemType = 1;

    private Dictionary<int, HousingGroupInfo> m_housingGroupItemDict = [];

    /// <summary>The furnished places of the rooms. Null until the login.</summary>
    public List<HousingGroupInfo>? HousingGroupList { get; set; }

    /// <summary>Every piece of furniture ever placed. Null until the login.</summary>
    public List<HousingInfo>? HousingList { get; set; }

    public IReadOnlyDictionary<int, HousingGroupInfo> HousingGroupItemDict => m_housingGroupItemDict;

    /// <summary>The places that the running quest script has furnished, for its quest clear.</summary>
    public List<HousingGroupInfo> QuestHousingGroupItems { get; private set; } = [];

    /// <summary>Indexes the furnished places by group. A group given twice keeps its last record.</summary>
    public void InitHousingDict()
    {
        m_housingGroupItemDict.Clear();
        foreach (var group in HousingGroupList ?? [])
            m_housingGroupItemDict[group.HousingGroupID] = group;
    }

    public bool HasHousingItemGroup(int groupID) => m_housingGroupItemDict.ContainsKey(groupID);

    public bool HasHousingItem(int itemID) => HousingList?.Exists(item => item.HousingID == itemID) ?? false;

    public HousingGroupInfo? GetHousingItemInfo(int groupID) => m_housingGroupItemDict.GetValueOrDefault(groupID);

    /// <summary>Shows another owned piece in a furnished place.</summary>
    public void ChangeHousingItem(HousingData row)
    {
        if (GetHousingItemInfo(row.groupID) is { } group)
            group.HousingID = row.id;
    }

    /// <summary>Records a placed piece, or a changed state of what stands there.</summary>
    /// <param name="isQuest">The running quest script placed it.</param>
    public void AddSettingHousingItem(HousingData row, int state, bool isQuest)
    {
        HousingList ??= [];
        if (!HasHousingItem(row.id))
            HousingList.Add(new HousingInfo { HousingID = row.id });

        if (GetHousingItemInfo(row.groupID) is { } group)
        {
            if (row.type == StateChangeItemType)
                group.HousingState = state;
            else
                group.HousingID = row.id;
        }
        else
        {
            group = new HousingGroupInfo
            {
                HousingGroupID = row.groupID,
                HousingID = row.id,
                HousingState = state,
            };
            m_housingGroupItemDict[row.groupID] = group;
            (HousingGroupList ??= []).Add(group);
        }

        if (isQuest)
            QuestHousingGroupItems.Add(group);
    }

    public void ClearQuestHousingGroupItems() => QuestHousingGroupItems.Clear();

    /// <summary>Whether the place has a piece that the story so far lets the player choose.</summary>
    public bool isSettingItem(int groupID)
    {
        var tables = LogicDataManager.Current;
        if (
            tables.QuestDataStorage.GetQuestData(GetLastQuestID()) is not { } quest
            || tables.HousingDataStorage.GetGorupItemList(groupID) is not { Count: > 0 } rows
        )
            return false;

        return rows.Any(row => row.questScriptID <= quest.endScriptID && row.type == ChoiceItemType);
    }
}
