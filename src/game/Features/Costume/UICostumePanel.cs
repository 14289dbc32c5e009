/*
 * Binds sorted costume rows to a pool of list items that grows on demand and hides what it does
 * not need. RefreshCostumeScrollView remembers the pet and part, takes the rows from
 * SortLogicData, then fills item 0 with row 0, and so on. OnClickSortType changes the order and
 * refreshes with the remembered pair, so a first refresh has to come before it; until then the
 * pair holds its default values.
 */
using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>The wardrobe's scrolling list of one pet's costumes for one part: owned ones first, in the chosen order.</summary>
public sealed partial class UICostumePanel : Component
{
    /// <summary>
    /// Indexed by the number of the CostumeSortType, so the order here has to match the enum's
    /// values.
    /// </summary>
    private static readonly string[] s_sortTextKeys =
    [
        "ui_popup_cloth_order_list_grade",
        "ui_popup_cloth_order_list_level",
        "ui_popup_cloth_order_list_get_time",
    ];

    private readonly List<UICostumeItem> m_costumeItemList = [];
    private CostumeSortType m_sortType = CostumeSortType.Grade;
    private CharacterType m_currentCharacterType;
    private CostumePartsType m_lastPartsType;

    /// <summary>The items made so far, shown or not, in list order.</summary>
    public IReadOnlyList<UICostumeItem> CostumeItems => m_costumeItemList;

    public CostumeSortType SortType => m_sortType;

    /// <summary>Fills the list with the pet's costumes of one part and scrolls it to the top.</summary>
    public void RefreshCostumeScrollView(CharacterType characterType, CostumePartsType costumePartsType)
    {
        (m_currentCharacterType, m_lastPartsType) = (characterType, costumePartsType);
        var player = ClientDataManager.Current;
        var rows = SortLogicData(characterType, costumePartsType);
        foreach (var (index, row) in rows.Index())
        {
            // Each miss adds one item, so the index is at most equal to the count: with 3 items
            // and 5 rows, rows 3 and 4 each build one.
            if (index == m_costumeItemList.Count)
            {
                var made = UICostumeItem.Build();
                made.SetParent(m_costumeItemParent);
                m_costumeItemList.Add(made.Require<UICostumeItem>());
            }
            var item = m_costumeItemList[index];
            item.Node.Name = index.ToString(CultureInfo.InvariantCulture);
            item.Node.SetActive(true);

            if (player.GetCostumeInInventory(row.ID) is { } owned)
            {
                item.Set(owned);
                item.SetEquipMark(player.IsEquipped(row));
                // Read before the id is removed below, so the mark shows for this refresh.
                var isNew = player.IsNewGachaCostume(row.ID);
                item.SetNewMark(isNew);
                if (isNew)
                    player.RemoveNewCostumeID(row.ID);
            }
            else
            {
                item.SetGrayItem(row.ID);
            }
        }
        // Surplus items stay in the pool for a longer list: 5 items and 3 rows hide items 3 and 4.
        foreach (var surplus in m_costumeItemList.Skip(rows.Count))
            surplus.Node.SetActive(false);

        Layout.Rebuild(m_costumeScrollView.Node);
        m_costumeScrollView.NormalizedPosition = 1;
    }

    /// <summary>
    /// The pet's costumes of one part: those owned, in the chosen order, then the others, highest grade first.
    /// </summary>
    public List<CostumeData> SortLogicData(CharacterType characterType, CostumePartsType costumePartsType)
    {
        // A list of its own, since matched rows are taken out of it below and the rest is sorted
        // in place.
        var candidates = LogicDataManager
            .Current.CostumeDataStorage.CostumeDataDict.Values.Where(row =>
                row.parts == costumePartsType && row.char_id == characterType
            )
            .ToList();
        var inventory = ClientDataManager.Current.CostumeInventory;
        var owned = new List<(CostumeData Row, Costume Record)>();
        foreach (var record in inventory)
        {
            // A matched row leaves the candidates, so a second record with the same id finds
            // nothing and the costume is listed once. Records of other pets or parts drop out here
            // too.
            if (candidates.Find(row => row.ID == record.ID) is not { } row)
                continue;
            candidates.Remove(row);
            owned.Add((row, record));
        }
        candidates.Sort((a, b) => b.rare.CompareTo(a.rare));

        // The LINQ sorts are stable, so full ties keep the inventory's order. Reverse is called
        // through Enumerable because owned.Reverse() would pick the list's own method, which
        // returns nothing.
        var ordered = m_sortType switch
        {
            CostumeSortType.Level => owned
                .OrderByDescending(each => each.Record.Level)
                .ThenByDescending(each => each.Record.Count)
                .ThenByDescending(each => each.Row.rare),
            CostumeSortType.Get => Enumerable.Reverse(owned),
            _ => owned.OrderByDescending(each => each.Row.rare),
        };
        UpdateCurrentSortText();
        return [.. ordered.Select(each => each.Row), .. candidates];
    }

    public void UpdateCurrentSortText() => m_currentSortText.Text = Texts.Get(s_sortTextKeys[(int)m_sortType]);

    public void OnClickOpenSort() => m_sortDropDownBG.SetActive(!m_sortDropDownBG.ActiveSelf);

    /// <summary>
    /// The number must be a valid index into s_sortTextKeys, 0 to 2, because the refresh looks the
    /// label up with it.
    /// </summary>
    public void OnClickSortType(int sortType)
    {
        m_sortDropDownBG.SetActive(false);
        m_sortType = (CostumeSortType)sortType;
        RefreshCostumeScrollView(m_currentCharacterType, m_lastPartsType);
    }

    /// <summary>The item of a costume, hidden ones included, or none.</summary>
    public UICostumeItem? GetCostumeItem(int costumeID) =>
        m_costumeItemList.Find(item => item.CurrentCostumeData?.ID == costumeID);
}
