using System.Globalization;

namespace StageEditor;

/// <summary>
/// A board's spawn tables, one shown at a time. Between opening and saving a board the tables live only in the
/// items; table numbers are positions, so adding or removing a table renumbers the ones after it.
/// </summary>
public sealed partial class EditorTileSpawnInfoPanel : Component
{
    /// <summary>Slots of a table.</summary>
    public const int kSpawnMaxSize = 20;

    private readonly List<TileSpawnInfoItem> m_tileSpwanInfoItemList = [];
    private Dropdown m_creatorDropDown = null!;
    private Node m_itemHolder = null!;
    private Node m_controls = null!;
    private Node m_keptHint = null!;
    private TileBoardSpec? m_tileBoardSpec;
    private int m_currentIndex;
    private bool m_isKept;

    /// <summary>The drop-down's options: one per table, labelled with its number.</summary>
    public IReadOnlyList<string> m_optionDataList => m_creatorDropDown.Options;

    /// <summary>The items, those in use first in the drop-down's order.</summary>
    public IReadOnlyList<TileSpawnInfoItem> Items => m_tileSpwanInfoItemList;

    /// <summary>The position of the table shown.</summary>
    public int CurrentIndex => m_currentIndex;

    /// <summary>
    /// The board's tables are more than the panel can show, so they are kept as stored: the panel shows none of them
    /// and writes nothing back.
    /// </summary>
    public bool IsKept => m_isKept;

    /// <summary>
    /// Shows a board's tables; a board without a map has the single table 0 of all its entries. Tables that the
    /// panel cannot show whole (more entries than slots, numbers with gaps, or positions that name no entry) are
    /// kept as the file has them rather than written back shortened.
    /// </summary>
    public void SetSpawnInfo(TileBoardSpec board)
    {
        m_tileBoardSpec = board;
        var options = new List<string>();
        foreach (var item in m_tileSpwanInfoItemList)
        {
            item.UseTable = false;
            item.Node.SetActive(false);
        }

        board.TileSpawnInfos ??= [];
        var tables = board.SpawnTables is { Count: > 0 } map
            ? map
            : new() { [0] = [.. Enumerable.Range(0, board.TileSpawnInfos.Count)] };
        m_isKept = !Fits(tables, board.TileSpawnInfos.Count);
        m_controls.SetActive(!m_isKept);
        m_keptHint.SetActive(m_isKept);
        if (m_isKept)
        {
            m_creatorDropDown.Options = [];
            m_currentIndex = 0;
            return;
        }

        for (var n = 0; n < tables.Count; n++)
        {
            if (m_tileSpwanInfoItemList.Count <= n)
                createTileSpwanTableItem();
            var item = m_tileSpwanInfoItemList[n];
            item.SetBase();
            item.Node.SetActive(n == 0);
            item.UseTable = true;
            options.Add(Number(options.Count));

            foreach (var (k, position) in (tables[n] ?? []).Index())
                item.SetEntry(k, board.TileSpawnInfos[position]);
        }

        m_creatorDropDown.Options = options;
        m_currentIndex = 0;
        m_creatorDropDown.SetValueSilently(0);
    }

    /// <summary>
    /// Writes the tables back: table 0's entries first, then table 1's and so on, and no map for a single table.
    /// Every number is read before the board changes, so a bad one leaves the board as it was.
    /// </summary>
    /// <returns>Whether the tables were written.</returns>
    public bool SaveSpawnInfo()
    {
        if (m_tileBoardSpec is not { } board || m_isKept)
            return true;

        var tables = new List<List<TileSpawnInfo>>();
        foreach (var item in m_tileSpwanInfoItemList.Where(item => item.UseTable))
        {
            if (item.ReadEntries() is not { } entries)
                return false;
            tables.Add(entries);
        }

        board.TileSpawnInfos = [];
        var map = new Dictionary<int, List<int>>();
        foreach (var entries in tables)
        {
            map[map.Count] = [.. Enumerable.Range(board.TileSpawnInfos.Count, entries.Count)];
            board.TileSpawnInfos.AddRange(entries);
        }
        board.SpawnTables = map.Count > 1 ? map : null;
        return true;
    }

    /// <summary>Puts an empty table right after the one shown, and shows it.</summary>
    public void OnClickAdd()
    {
        if (m_isKept)
            return;
        var options = m_creatorDropDown.Options.ToList();
        options.Add(Number(options.Count));
        if (m_tileSpwanInfoItemList.Count < options.Count)
            createTileSpwanTableItem();

        var item = m_tileSpwanInfoItemList[options.Count - 1];
        item.UseTable = true;
        ShownItem?.Node.SetActive(false);
        m_currentIndex++;
        m_tileSpwanInfoItemList.Remove(item);
        m_tileSpwanInfoItemList.Insert(m_currentIndex, item);
        item.SetBase();
        item.Node.SetActive(true);
        m_creatorDropDown.Options = options;
        m_creatorDropDown.SetValueSilently(m_currentIndex);
    }

    /// <summary>Removes the table shown, unless it is the board's last; the tables after it move down one number.</summary>
    public void OnClickRemove()
    {
        var count = m_creatorDropDown.Options.Count;
        if (count <= 1)
            return;

        var item = m_tileSpwanInfoItemList[m_currentIndex];
        item.SetBase();
        item.UseTable = false;
        m_tileSpwanInfoItemList.RemoveAt(m_currentIndex);
        m_tileSpwanInfoItemList.Add(item);
        m_currentIndex = Math.Min(m_currentIndex, count - 2);
        m_tileSpwanInfoItemList[m_currentIndex].Node.SetActive(true);
        m_creatorDropDown.Options = [.. Enumerable.Range(0, count - 1).Select(Number)];
        m_creatorDropDown.SetValueSilently(m_currentIndex);
    }

    /// <summary>Shows the table at a position of the drop-down.</summary>
    public void OnClickDropDown(int value)
    {
        if (value == m_currentIndex || value >= m_creatorDropDown.Options.Count)
            return;
        ShownItem?.Node.SetActive(false);
        m_currentIndex = value;
        m_tileSpwanInfoItemList[value].Node.SetActive(true);
    }

    // Tables numbered 0 .. n - 1, each of at most a slot row of entries that the board holds.
    private static bool Fits(Dictionary<int, List<int>> tables, int entries) =>
        Enumerable.Range(0, tables.Count).All(tables.ContainsKey)
        && tables.Values.All(positions =>
            (positions?.Count ?? 0) <= kSpawnMaxSize && (positions ?? []).All(p => p >= 0 && p < entries)
        );

    private TileSpawnInfoItem? ShownItem => m_tileSpwanInfoItemList.ElementAtOrDefault(m_currentIndex);

    private void createTileSpwanTableItem()
    {
        var item = TileSpawnInfoItem.Template.Instantiate(m_itemHolder).Require<TileSpawnInfoItem>();
        m_tileSpwanInfoItemList.Add(item);
        item.Initialize();
        item.SetBase();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
