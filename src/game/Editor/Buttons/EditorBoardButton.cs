namespace StageEditor;

/// <summary>A cell of a board, a brush, or a slot of a panel: something that a brush can paint.</summary>
public abstract class EditorBoardButton : Component
{
    public BoardType BoardType => throw new NotImplementedException();

    /// <summary>Whether this button accepts the brush.</summary>
    public abstract bool CheckTile(EditorBoardButton brush);

    /// <summary>Redraws the button from its record.</summary>
    public abstract void UpdateTileSprite();

    public virtual void SetTile(EditorBoardButton brush) => throw new NotImplementedException();

    public virtual void OnClickBoardTile() => throw new NotImplementedException();

    public void Initialize(BoardType type) => throw new NotImplementedException();
}
