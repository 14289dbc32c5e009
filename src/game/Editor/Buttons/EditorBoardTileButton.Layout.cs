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
}
