using Mellowtail.Board;

namespace StageEditor;

/// <summary>One area lock drawn over the over board: its rectangle, the kind to collect and how many.</summary>
public sealed partial class EditorAreaLockItem : Component
{
    private Image m_tileImage = null!;
    private Label m_textCount = null!;
    private Node m_removeButton = null!;
    private EditorAreaLockPanel? m_editorAreaLockPanel;

    /// <summary>The lock shown.</summary>
    public AreaLock? AreaLock { get; private set; }

    public void SetInfo(EditorAreaLockPanel panel, AreaLock areaLock)
    {
        (m_editorAreaLockPanel, AreaLock) = (panel, areaLock);
        m_tileImage.Picture = TileSpriteManager.Current.GetSprite(
            (TileType)areaLock.TileType,
            (TileColor)areaLock.TileColor,
            0
        );
        m_textCount.Text = areaLock.ClearCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var (first, last) = (areaLock.LockPointList[0], areaLock.LockPointList[^1]);
        var board = EditorManager.Current.CurrentTileBoardSpec!;
        Node.Size = new(
            (last.X - first.X + 1) * EditorMainBoard.kCellSize,
            (last.Y - first.Y + 1) * EditorMainBoard.kCellSize
        );
        var at = EditorBoardFrame.CellPosition(panel.IsIntergral, board.XSize, board.YSize, first.X, first.Y);
        Node.Docked(Anchor.BottomLeft, at.X, at.Y);

        // The frame is drawn at half size in integral display; the kind, count and button keep their own size.
        var k = 1 / EditorBoardFrame.Scale(panel.IsIntergral);
        m_tileImage.Node.Docked(Anchor.TopLeft, 2 * k, -2 * k).Scale = new(k);
        m_textCount.Node.Docked(Anchor.TopLeft, 2 * k, -38 * k).Scale = new(k);
        m_removeButton.Docked(Anchor.TopRight, -3 * k, -3 * k).Scale = new(k);
        Node.SetActive(true);
    }

    public void OnClickRemove()
    {
        if (AreaLock is not null)
            m_editorAreaLockPanel?.RemoveAreaItem(AreaLock);
    }
}
