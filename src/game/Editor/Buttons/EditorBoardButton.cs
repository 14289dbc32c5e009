namespace StageEditor;

/// <summary>
/// A cell of a board, a brush, or a slot of a panel: something that a brush can paint. A press paints it, and so does
/// entering it while the primary button is held, so that a drag paints every button it crosses.
/// </summary>
public abstract class EditorBoardButton : Component, IPressHandler, IHoverHandler
{
    private BoardType m_boardType;

    /// <summary>The piece or cell picture.</summary>
    private protected Image? m_tileImage;

    /// <summary>The count or number shown on the button.</summary>
    private protected Label? m_textInfo;

    /// <summary>The board that the button belongs to, or whose brush it is.</summary>
    public BoardType BoardType => m_boardType;

    /// <summary>Whether this button accepts the brush.</summary>
    public abstract bool CheckTile(EditorBoardButton brush);

    /// <summary>Redraws the button from its record.</summary>
    public abstract void UpdateTileSprite();

    /// <summary>Takes the brush's picture and label; the classes below take its record.</summary>
    public virtual void SetTile(EditorBoardButton brush)
    {
        if (m_tileImage != null && brush.m_tileImage != null)
            m_tileImage.Picture = brush.m_tileImage.Picture;
        if (m_textInfo != null && brush.m_textInfo != null)
        {
            m_textInfo.Text = brush.m_textInfo.Text;
            m_textInfo.Node.SetActive(brush.m_textInfo.Node.ActiveSelf);
        }
    }

    /// <summary>
    /// With a shift key held, the button becomes its board's brush; while the line-clear panel is shown it picks a
    /// line; else it takes the current brush, if it accepts it.
    /// </summary>
    public virtual void OnClickBoardTile()
    {
        var editor = EditorManager.Current;
        if (World.Input.IsKeyHeld(KeyCode.Shift))
        {
            editor.SetCurrentTile(this);
            return;
        }
        if (editor.IsEditAbleReadyItemLineclaer)
        {
            editor.SetLineClearIndex(this);
            return;
        }
        if (editor.CurrentEditorButton is not { } current)
            return;
        var brush = editor.GetCurrentTile(current.BoardType);
        if (CheckTile(brush))
            SetTile(brush);
    }

    public void Initialize(BoardType type) => m_boardType = type;

    public void OnPointerDown() => OnClickBoardTile();

    public void OnPointerEnter()
    {
        if (World.Input.PointerHeld)
            OnClickBoardTile();
    }

    void IPressHandler.OnPress() => OnPointerDown();

    void IPressHandler.OnRelease(bool isClick) { }

    void IHoverHandler.OnPointerExit() { }
}
