using System.Globalization;

namespace StageEditor;

/// <summary>
/// The over board's area locks, drawn over it, and the means of adding one: a kind, a count, and two corners clicked
/// on the over board. A lock joins the board only with its second corner, so no lock without cells is ever kept.
/// </summary>
public sealed partial class EditorAreaLockPanel : Component
{
    private readonly List<EditorAreaLockItem> m_editorAreaLockItemList = [];
    private List<AreaLock> m_areaLockList = [];
    private Node m_boardRect = null!;
    private Node? m_controls;
    private TextInput m_countInputField = null!;
    private EditorAreaTileButton m_editorAreaTileButton = null!;
    private Node m_addButton = null!;
    private bool m_isIntergral;

    // The kind and count of the lock whose corners are awaited.
    private AreaLock? m_pendingLock;

    /// <summary>A new lock waits for its two corners.</summary>
    public bool IsInput { get; set; }

    public bool IsIntergral => m_isIntergral;

    /// <summary>The locks of the board being edited, which is the board's own list.</summary>
    public IReadOnlyList<AreaLock> AreaLocks => m_areaLockList;

    /// <summary>The kind slot of a new lock.</summary>
    public EditorAreaTileButton KindSlot => Controls().m_editorAreaTileButton;

    /// <summary>The count input of a new lock.</summary>
    public TextInput CountInput => Controls().m_countInputField;

    /// <summary>
    /// Shows the locks of the board being edited, and forgets a lock whose corners were still awaited: its corners
    /// would be cells of another board. A stored lock without cells, which neither the editor nor the game can
    /// place, is dropped from the board.
    /// </summary>
    public void InitPanel()
    {
        var board = EditorManager.Current.CurrentTileBoardSpec!;
        m_areaLockList = board.AreaLockInfos ?? [];
        m_areaLockList.RemoveAll(areaLock => areaLock.LockPointList is not { Count: > 0 });
        CancelInput();
        Controls();
        m_editorAreaTileButton.SetTile(0, 0, 0);
        m_countInputField.Text = "0";
        updateArearLockItem();
    }

    /// <summary>Starts a new lock of the slot's kind and the typed count, and switches to the over board for its corners.</summary>
    public void OnClickAddItem()
    {
        Controls();
        if (IsInput || m_editorAreaTileButton.TileType == 0)
            return;
        if (
            !int.TryParse(m_countInputField.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || count == 0
        )
            return;

        IsInput = true;
        m_pendingLock = new AreaLock
        {
            TileType = m_editorAreaTileButton.TileType,
            TileColor = m_editorAreaTileButton.TileColor,
            ClearCount = count,
        };
        m_addButton.Require<Button>().Interactable = false;
        EditorManager.Current.BoardInfoPanel.SetToggleOn(BoardType.Over);
    }

    /// <summary>Completes the new lock with every cell of the rectangle of two corners, column by column.</summary>
    public void AddPoint(List<XY> corners)
    {
        if (m_pendingLock is not { } areaLock || corners.Count < 2)
            return;

        var (first, second) = (corners[0], corners[1]);
        for (var x = Math.Min(first.X, second.X); x <= Math.Max(first.X, second.X); x++)
        for (var y = Math.Min(first.Y, second.Y); y <= Math.Max(first.Y, second.Y); y++)
            areaLock.LockPointList.Add(new XY(x, y));
        m_areaLockList.Add(areaLock);
        CancelInput();
        m_editorAreaTileButton.SetTile(0, 0, 0);
        m_countInputField.Text = "0";
        updateArearLockItem();
    }

    /// <summary>Removes a lock; run by its item.</summary>
    public void RemoveAreaItem(AreaLock areaLock)
    {
        m_areaLockList.Remove(areaLock);
        updateArearLockItem();
    }

    /// <summary>Writes the locks back; a board without locks gets the panel's list.</summary>
    public void SavePanelInfos()
    {
        if (EditorManager.Current.CurrentTileBoardSpec is { } board)
            board.AreaLockInfos = m_areaLockList;
    }

    public void SetSizeForBoard(bool isIntegral)
    {
        m_isIntergral = isIntegral;
        m_boardRect.Size = EditorBoardFrame.Size(isIntegral);
        m_boardRect.Scale = new(EditorBoardFrame.Scale(isIntegral));
        // Between two stages no board is open and the locks held are the old stage's; the next board brings its own.
        if (EditorManager.Current.CurrentTileBoardSpec is not null)
            updateArearLockItem();
    }

    private void CancelInput()
    {
        IsInput = false;
        m_pendingLock = null;
        EditorManager.Current.AreaLockXys.Clear();
        if (m_controls is not null)
            m_addButton.Require<Button>().Interactable = true;
    }

    private EditorAreaLockPanel Controls()
    {
        if (m_controls is not null)
            return this;

        m_controls = Node.Parent!.Parent![$"MainInfo/{ControlsName}"];
        m_editorAreaTileButton = m_controls[$"Kind/{KindSlotName}"].Require<EditorAreaTileButton>();
        m_countInputField = m_controls["Count"].Require<TextInput>();
        m_addButton = m_controls["editor_lock_add"];
        return this;
    }

    private void updateArearLockItem()
    {
        Node.SetAsLastSibling();
        foreach (var item in m_editorAreaLockItemList)
            item.Node.SetActive(false);
        for (var i = 0; i < m_areaLockList.Count; i++)
        {
            if (m_editorAreaLockItemList.Count <= i)
                m_editorAreaLockItemList.Add(
                    EditorAreaLockItem.Template.Instantiate(m_boardRect).Require<EditorAreaLockItem>()
                );
            m_editorAreaLockItemList[i].SetInfo(this, m_areaLockList[i]);
        }
    }
}
