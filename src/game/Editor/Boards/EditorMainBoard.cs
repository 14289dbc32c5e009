using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// One layer board: a grid of buttons, button i being the cell at index i of the board's flat arrays, x = i mod XSize
/// and y = i div XSize from the bottom left. A board smaller than the frame is centred in it.
/// </summary>
public abstract partial class EditorMainBoard : Component
{
    /// <summary>A button's side.</summary>
    public const float kCellSize = 59.0f;

    public const float BoardMarginX = 5.5f;
    public const float BoardMarginY = 9.5f;

    /// <summary>The grid's size in normal display, which fits 11 by 9 cells.</summary>
    public const float kBoardSizeX = 660.0f;

    public const float kBoardSizeY = 550.0f;

    private readonly List<EditorBoardButton> m_boardTileList = [];
    private Node? m_gridLayout;
    private Image? m_backPanelImage;
    private bool m_isIntegral;

    /// <summary>The layer that the board edits.</summary>
    public abstract BoardType BoardType { get; }

    /// <summary>The buttons in cell-index order.</summary>
    public IReadOnlyList<EditorBoardButton> BoardTileList => m_boardTileList;

    /// <summary>The record being edited: the editor's current board.</summary>
    protected static TileBoardSpec Spec => EditorManager.Current.CurrentTileBoardSpec!;

    /// <summary>Shows the record's layer on the buttons.</summary>
    public abstract void InitMainboard();

    /// <summary>Writes the buttons back into the record.</summary>
    public abstract void SaveBoardData();

    /// <summary>The button's position in the list; -1 when it is not on this board.</summary>
    public int GetIndex(EditorBoardButton button) => m_boardTileList.IndexOf(button);

    public EditorBoardButton GetBaordButton(int index) => m_boardTileList[index];

    /// <summary>
    /// Fits the buttons to the record's size: surplus buttons go from the front of the list, missing ones are made
    /// at its end; then every button is placed at its cell.
    /// </summary>
    public void UpdateBoardSize()
    {
        var count = Spec.XSize * Spec.YSize;
        if (m_boardTileList.Count > count)
        {
            foreach (var surplus in m_boardTileList.Take(m_boardTileList.Count - count))
                surplus.Node.Destroy();
            m_boardTileList.RemoveRange(0, m_boardTileList.Count - count);
        }
        while (m_boardTileList.Count < count)
        {
            var button = EditorManager.Current.CreateEditorBoardTile(BoardType != BoardType.Cell);
            button.Node.SetParent(m_gridLayout);
            button.Initialize(BoardType);
            m_boardTileList.Add(button);
        }
        PlaceButtons();
    }

    /// <summary>The normal display of 11 x 9 cells at scale 1, or the integral one of 22 x 18 at half scale.</summary>
    public void SetBoardSize(bool isIntegral)
    {
        m_isIntegral = isIntegral;
        m_gridLayout!.Size = EditorBoardFrame.Size(isIntegral);
        m_gridLayout.Scale = new Vector2(EditorBoardFrame.Scale(isIntegral));
        if (EditorManager.Current.CurrentTileBoardSpec != null)
            PlaceButtons();
    }

    /// <summary>Every cell button shows the cell; the portal pairs go with the old cells.</summary>
    public void SetAllCells(CellInfo info)
    {
        if (BoardType == BoardType.Cell)
            EditorManager.Current.PortalList.Clear();
        foreach (var button in m_boardTileList.OfType<EditorBoardCellButton>())
            button.SetCell(info);
    }

    /// <summary>
    /// Paints a brush on the whole board. The cell board takes it wherever a cell accepts it; a layer board on every
    /// cell that is there, except a below-tile-object brush, which fills nothing, and the power-block goal kind on
    /// the block board, which is no piece.
    /// </summary>
    public void SetAllTiles(EditorBoardButton brush)
    {
        if (BoardType == BoardType.Cell)
        {
            foreach (var button in m_boardTileList)
            {
                if (button.CheckTile(brush))
                    button.SetTile(brush);
            }
            return;
        }
        if (brush is not EditorBoardTileButton tile || tile.TileType == (int)TileType.BelowTileObject)
            return;
        if (BoardType == BoardType.Block && tile.TileType == (int)TileType.PowerBlockInClearCondition)
            return;
        var editor = EditorManager.Current;
        for (var i = 0; i < m_boardTileList.Count; i++)
        {
            if (!editor.IsCellEmpty(i))
                ((EditorBoardTileButton)m_boardTileList[i]).SetTile(tile.TileType, tile.TileColor, tile.TileCount);
        }
    }

    /// <summary>The piece at a position goes, and the button takes the greyed look of a cell that is not there.</summary>
    public void SetTileEmpty(int index)
    {
        if (index < 0 || index >= m_boardTileList.Count || m_boardTileList[index] is not EditorBoardTileButton tile)
            return;
        tile.SetTile(0, 0, 0);
        tile.SetBackBoardItem(true);
    }

    /// <summary>The board's type toggles and brush come up.</summary>
    public void EnablePanel()
    {
        EditorManager.Current.TypePanel.EnableEditorTypeToggle(BoardType);
        EditorManager.Current.EnableCurrentTile(BoardType);
    }

    public void SetAcitveBackPanel(bool isActive) => m_backPanelImage?.Node.SetActive(isActive);

    /// <summary>Greys every button whose cell is not there, or every one when the board lies behind another.</summary>
    public void SetBackGroundPanelForOver(bool isBack)
    {
        var editor = EditorManager.Current;
        for (var i = 0; i < m_boardTileList.Count; i++)
        {
            if (m_boardTileList[i] is EditorBoardTileButton tile)
                tile.SetBackBoardItem(isBack || editor.IsCellEmpty(i));
        }
    }

    /// <summary>
    /// The look of a layer in the stack of the tile, block and over layers: over the bottom one only the pieces show,
    /// with neither the buttons' backs nor the marks of empty places, so that every layer below reads.
    /// </summary>
    public void ShowStacked(bool isBottom)
    {
        SetBackGroundPanelForOver(false);
        if (isBottom)
            return;
        foreach (var tile in m_boardTileList.OfType<EditorBoardTileButton>())
            tile.SetStackedLook();
    }

    private void PlaceButtons()
    {
        var (width, height) = (Spec.XSize, Spec.YSize);
        for (var i = 0; i < m_boardTileList.Count; i++)
        {
            var position = EditorBoardFrame.CellPosition(m_isIntegral, width, height, i % width, i / width);
            m_boardTileList[i].Node.AtFrame(position);
        }
    }
}
