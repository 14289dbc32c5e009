using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The tile board's below-tile objects, drawn over it. The panel keeps its own map of them from opening the board to
/// saving it, when the board gets a new list.
/// </summary>
public sealed partial class EditorBelowTileObjectPanel : Component
{
    private static readonly System.Numerics.Vector2 m_kBelowTileEditorScaleVector = new(0.8f, 0.8f);

    private readonly Dictionary<BelowTileObjectInfo, Node> m_belowTileObjectDict = [];
    private Node m_boardRect = null!;
    private bool m_isIntergral;

    /// <summary>The number of objects on the board being edited.</summary>
    public int EditingBelowTileCount => m_belowTileObjectDict.Count;

    /// <summary>The objects, in the order in which they were placed.</summary>
    public IEnumerable<BelowTileObjectInfo> Objects => m_belowTileObjectDict.Keys;

    public void InitPanel()
    {
        foreach (var drawing in m_belowTileObjectDict.Values)
            drawing.Destroy();
        m_belowTileObjectDict.Clear();
        Node.SetAsLastSibling();
        foreach (var info in EditorManager.Current.CurrentTileBoardSpec!.BelowTileObjectInfos ?? [])
            createBelowTileObject(info);
    }

    /// <summary>Places an object of a size with its lower-left cell at (minX, minY), unless it leaves the board or overlaps another.</summary>
    public void AddBelowTileObject(int minX, int minY, int bSize)
    {
        if (((BelowTileObjectSize)bSize).ToString() is not ['x', var width, var height])
            return;
        createBelowTileObject(
            new BelowTileObjectInfo
            {
                minX = minX,
                minY = minY,
                maxX = minX + (width - '0') - 1,
                maxY = minY + (height - '0') - 1,
                belowTileObjectSize = bSize,
            }
        );
    }

    /// <summary>Removes the object whose lower-left cell is (minX, minY); a click elsewhere in it removes nothing.</summary>
    public void RemoveBelowTileObject(int minX, int minY)
    {
        var info = m_belowTileObjectDict.Keys.FirstOrDefault(info => info.minX == minX && info.minY == minY);
        if (info is null)
            return;
        m_belowTileObjectDict[info].Destroy();
        m_belowTileObjectDict.Remove(info);
    }

    public void SaveBelowTileObject()
    {
        if (EditorManager.Current.CurrentTileBoardSpec is { } board)
            board.BelowTileObjectInfos = [.. m_belowTileObjectDict.Keys];
    }

    public void SetSizeForBoard(bool isIntegral)
    {
        m_isIntergral = isIntegral;
        m_boardRect.Size = EditorBoardFrame.Size(isIntegral);
        m_boardRect.Scale = new(EditorBoardFrame.Scale(isIntegral));
        // Between two stages no board is open and the objects held are the old stage's; the next board brings its own.
        if (EditorManager.Current.CurrentTileBoardSpec is not { } board)
            return;
        foreach (var (info, drawing) in m_belowTileObjectDict)
            Place(drawing, info, board);
    }

    private void createBelowTileObject(BelowTileObjectInfo info)
    {
        var board = EditorManager.Current.CurrentTileBoardSpec!;
        if (info.minX < 0 || info.minY < 0 || info.maxX >= board.XSize || info.maxY >= board.YSize)
            return;
        if (m_belowTileObjectDict.Keys.Any(other => Overlaps(info, other)))
            return;

        var image = new Image(
            TileSpriteManager.Current.GetBelowTileObjectSprite((BelowTileObjectSize)info.belowTileObjectSize)
        );
        var drawing = new Node("BelowTileObject").With(image);
        image.SetNativeSize();
        drawing.Scale = m_kBelowTileEditorScaleVector;
        drawing.SetParent(m_boardRect);
        Place(drawing, info, board);
        m_belowTileObjectDict[info] = drawing;
    }

    private void Place(Node drawing, BelowTileObjectInfo info, TileBoardSpec board)
    {
        var at = EditorBoardFrame.CellPosition(m_isIntergral, board.XSize, board.YSize, info.minX, info.minY);
        drawing.Docked(Anchor.BottomLeft, at.X, at.Y);
    }

    private static bool Overlaps(BelowTileObjectInfo a, BelowTileObjectInfo b) =>
        a.minX <= b.maxX && b.minX <= a.maxX && a.minY <= b.maxY && b.minY <= a.maxY;
}
