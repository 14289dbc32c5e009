namespace StageEditor;

/// <summary>The facet of a cell that the cell brush paints; the first five are cell types of the same numbers.</summary>
public enum EditorCellType
{
    Empty = 0,
    Normal = 1,
    SpawnPoint = 2,
    CheckPoint = 3,
    EndPoint = 4,
    Drection = 5,
    Wall = 6,
    Portal = 7,
    Generator = 8,
}
