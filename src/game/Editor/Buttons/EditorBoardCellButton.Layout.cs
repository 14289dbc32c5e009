namespace StageEditor;

public sealed partial class EditorBoardCellButton
{
    /// <summary>One button of the cell board.</summary>
    public static Template Template { get; } =
        new(() =>
            new Node("BaseBoardCell")
                .Sized(EditorMainBoard.kCellSize, EditorMainBoard.kCellSize)
                .With(new EditorBoardCellButton())
        );
}
