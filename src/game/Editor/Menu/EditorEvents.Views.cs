namespace StageEditor;

public sealed partial class EditorEvents
{
    private static readonly BoardType[] s_totalOrder = [BoardType.Tile, BoardType.Block, BoardType.Over];

    private readonly Dictionary<BoardType, Placement> m_editingPlaces = [];

    /// <summary>The layer board shown, or picked in the overview.</summary>
    private BoardType m_currentPanelIndex;

    private static Node Canvas => World.Scene.Roots.Single(root => root.Name == "Canvas");

    private static Node Views => Canvas["BoardViews"];

    /// <summary>The overview of the four boards that Shift+Tab shows.</summary>
    private static Node m_chnageTapGridLayout => Views["Overview"];

    private static Node m_currentChnageTapCursor => m_chnageTapGridLayout["Cursor"];

    /// <summary>The block, tile and over boards on top of each other, which Shift+T shows.</summary>
    private static Node m_totalTransform => Views["Total"];

    /// <summary>Where a board is shown for editing.</summary>
    private static Node m_mainPanelTransform => Canvas["MainPanels"];

    private static IReadOnlyDictionary<BoardType, EditorMainBoard> m_panelTranform => EditorManager.Current.MainBoards;

    /// <summary>
    /// Shift+Tab: the first press shows every board side by side, with the shown board selected; each further press
    /// selects the next board. Letting Shift go brings the selected board up.
    /// </summary>
    public void ChangeCurrentPanel()
    {
        if (isFirstTab)
        {
            isFirstTab = false;
            foreach (var (type, board) in m_panelTranform)
            {
                MoveTo(type, board, m_chnageTapGridLayout[$"Slot ({(int)type})"]);
                board.Node.SiblingIndex = 0;
                board.SetAcitveBackPanel(true);
                if (type != BoardType.Cell)
                    board.SetBackGroundPanelForOver(false);
            }
            m_chnageTapGridLayout.SetActive(true);
        }
        else
        {
            m_currentPanelIndex = (BoardType)(((int)m_currentPanelIndex + 1) % m_panelTranform.Count);
        }

        var cursor = m_currentChnageTapCursor;
        var slot = m_chnageTapGridLayout[$"Slot ({(int)m_currentPanelIndex})"];
        cursor.Offset = slot.Offset;
        cursor.SetAsLastSibling();
        EditorManager.Current.SetToggleLineClearOff();
    }

    /// <summary>Shift let go: the next Shift+Tab opens the overview again, and the selected board comes up.</summary>
    public void EndChangePanel()
    {
        isFirstTab = true;
        EditorManager.Current.OnBoardInfoToggle(m_currentPanelIndex);
    }

    /// <summary>Shift+T: the tile, block and over layers on top of each other, as the game draws them.</summary>
    public void ShowTotalPanel()
    {
        foreach (var type in s_totalOrder)
        {
            var board = m_panelTranform[type];
            MoveTo(type, board, m_totalTransform);
            board.SetAcitveBackPanel(type == BoardType.Tile);
            board.ShowStacked(isBottom: type == BoardType.Tile);
        }
        EditorManager.Current.SetToggleLineClearOff();
        m_totalTransform.SetActive(true);
    }

    /// <summary>
    /// Shows one layer board for editing, back in its place. The over layer is edited on top of the blocks, which show
    /// dimmed under it.
    /// </summary>
    public void OnChangeBoard(BoardType bType)
    {
        m_currentPanelIndex = bType;
        ReturnAll();
        foreach (var (type, board) in m_panelTranform)
        {
            board.Node.SetActive(type == bType);
            board.SetAcitveBackPanel(type != BoardType.Over);
            if (type != BoardType.Cell)
                board.SetBackGroundPanelForOver(false);
        }
        m_panelTranform[bType].EnablePanel();
        if (bType == BoardType.Over)
        {
            var blocks = m_panelTranform[BoardType.Block];
            blocks.Node.SetActive(true);
            blocks.SetBackGroundPanelForOver(true);
        }
        m_totalTransform.SetActive(false);
        m_chnageTapGridLayout.SetActive(false);
    }

    // A board keeps its place for editing while it is shown elsewhere, and goes back to it exactly. The places are
    // taken before any board leaves, as each one that leaves moves those after it up.
    private void MoveTo(BoardType type, EditorMainBoard board, Node holder)
    {
        foreach (var (other, shown) in m_panelTranform)
        {
            var place = shown.Node;
            if (place.Parent == m_mainPanelTransform && !m_editingPlaces.ContainsKey(other))
                m_editingPlaces[other] = new(place.Anchors, place.Pivot, place.Offset, place.SiblingIndex);
        }
        var node = board.Node;
        node.SetParent(holder);
        (node.Anchors, node.Pivot, node.Offset) = (new Rect(Anchor.TopLeft, Anchor.TopLeft), Anchor.TopLeft, default);
        node.SetActive(true);
    }

    private void ReturnAll()
    {
        var editing = m_mainPanelTransform;
        foreach (var (type, place) in m_editingPlaces.OrderBy(entry => entry.Value.SiblingIndex))
        {
            var node = m_panelTranform[type].Node;
            node.SetParent(editing);
            node.SiblingIndex = place.SiblingIndex;
            (node.Anchors, node.Pivot, node.Offset) = (place.Anchors, place.Pivot, place.Offset);
        }
        m_editingPlaces.Clear();
    }

    private readonly record struct Placement(Rect Anchors, Vector2 Pivot, Vector2 Offset, int SiblingIndex);
}
