namespace StageEditor;

/// <summary>The four layer boards, in the order in which the editor walks them.</summary>
public enum BoardType
{
    Block = 0,
    Cell = 1,
    Tile = 2,
    Over = 3,
}
