namespace StageEditor;

/// <summary>
/// The row and column that the line-clear ready item clears, marked over the board by two bars three cells thick:
/// the chosen line with its neighbours. The first line, the one cleared when the item is not powered up, is red.
/// </summary>
public sealed partial class EditorReadyItemLineClearPanel : Component
{
    private static readonly Color firstItemColor = new(1, 0, 0, 0.15f);
    private static readonly Color SecondItemColor = new(0, 0, 1, 0.15f);

    /// <summary>A stored row is its number plus this.</summary>
    private const int RowBase = 100;

    private Image m_horizontalmage = null!;
    private Node m_horizontalAeraRect = null!;
    private Image m_verticalImage = null!;
    private Node m_verticalRect = null!;
    private int m_horizontalValue;
    private int m_verticalValue;
    private bool m_isHorizontalFrist;
    private bool m_isIntergral;

    /// <summary>The chosen row, plus 100.</summary>
    public int HorizontalValue => m_horizontalValue;

    /// <summary>The chosen column.</summary>
    public int VerticalValue => m_verticalValue;

    /// <summary>The row is the first line.</summary>
    public bool IsHorizontalFirst => m_isHorizontalFrist;

    /// <summary>Shows the stage's two lines; a stage without any gets row 1 first and the last column but one.</summary>
    public void InitReadyLineClear()
    {
        var editor = EditorManager.Current;
        if (editor.CurrentTileBoardSpec is not { } board)
            return;
        var stage = editor.CurrentStageSpec;
        m_horizontalValue = RowBase + 1;
        m_verticalValue = Math.Max(board.XSize - 2, 0);
        if (stage.ReadyItemLineClearFirstSlot == 0 && stage.ReadyItemLineClearSecondSlot == 0)
            (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot) = (
                (byte)m_horizontalValue,
                (byte)m_verticalValue
            );

        // The second slot first, so that the first slot's line ends up first.
        int second = stage.ReadyItemLineClearSecondSlot,
            first = stage.ReadyItemLineClearFirstSlot;
        SetFirstReadyLineClearIndex(second >= RowBase, second % RowBase);
        SetFirstReadyLineClearIndex(first >= RowBase, first % RowBase);
    }

    /// <summary>Makes a row (or a column) the chosen one and the first line.</summary>
    public void SetFirstReadyLineClearIndex(bool isHorizontal, int index)
    {
        m_horizontalmage.Color = isHorizontal ? firstItemColor : SecondItemColor;
        m_verticalImage.Color = isHorizontal ? SecondItemColor : firstItemColor;
        if (EditorManager.Current.CurrentTileBoardSpec is { } board)
        {
            // A bar starts a line before the chosen one: the item clears the line with its two neighbours.
            var at = EditorBoardFrame.CellPosition(m_isIntergral, board.XSize, board.YSize, index - 1, index - 1);
            if (isHorizontal)
                m_horizontalAeraRect.Docked(Anchor.BottomLeft, 0, at.Y);
            else
                m_verticalRect.Docked(Anchor.BottomLeft, at.X, 0);
        }
        if (isHorizontal)
            m_horizontalValue = index + RowBase;
        else
            m_verticalValue = index;
        m_isHorizontalFrist = isHorizontal;
    }

    /// <summary>Writes the two lines into the stage, the first line first.</summary>
    public void SaveReadyItemLineClear()
    {
        var stage = EditorManager.Current.CurrentStageSpec;
        var (row, column) = ((byte)m_horizontalValue, (byte)m_verticalValue);
        (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot) = m_isHorizontalFrist
            ? (row, column)
            : (column, row);
    }

    /// <summary>The frame takes the integral display's size and scale; the bars run across all of it.</summary>
    public void SetSizeForBoard(bool isIntegral)
    {
        m_isIntergral = isIntegral;
        var size = EditorBoardFrame.Size(isIntegral);
        Node.Size = size;
        Node.Scale = new(EditorBoardFrame.Scale(isIntegral));
        m_horizontalAeraRect.Size = m_horizontalAeraRect.Size with { X = size.X };
        m_verticalRect.Size = m_verticalRect.Size with { Y = size.Y };
        if (EditorManager.Current.CurrentTileBoardSpec is not null)
        {
            var (row, column, isRowFirst) = (m_horizontalValue, m_verticalValue, m_isHorizontalFrist);
            SetFirstReadyLineClearIndex(!isRowFirst, isRowFirst ? column : row - RowBase);
            SetFirstReadyLineClearIndex(isRowFirst, isRowFirst ? row - RowBase : column);
        }
    }
}
