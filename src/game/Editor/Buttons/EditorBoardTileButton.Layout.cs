namespace StageEditor;

public partial class EditorBoardTileButton
{
    /// <summary>One button of the block, tile or over-layer board.</summary>
    public static Template Template { get; } =
        new(() =>
            new Node("BaseBoardTile")
                .Sized(EditorMainBoard.kCellSize, EditorMainBoard.kCellSize)
                .With(new EditorBoardTileButton())
        );

    /// <summary>A slot of a side panel: a button of the board's look at the given size.</summary>
    public static Node Slot<T>(string name, float size)
        where T : EditorBoardTileButton, new() => throw new NotImplementedException();
}
